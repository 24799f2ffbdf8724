namespace Ostrel;

/// <summary>Shortcuts that share a picture to a WeChat chat.</summary>
public static class SocialShareUtils
{
    /// <param name="needCachePic">False shares the picture that was stored before, in any run, if there is one.</param>
    public static void SharePicByWXSession(Texture picture, bool needCachePic, Action<int>? callback)
    {
        var path = DataFolders.Persistent + "/share_img.png";
        if (needCachePic || !File.Exists(path))
            AtomicFile.Replace(path, picture.EncodePng());
        SocialShareMgr.S.ShareImageByPath(ShareType.WeChat, SharePlace.Session, path, callback);
    }

    public static void SharePicBytesByWXSession(byte[] bytes, Action<int>? callback) =>
        SocialShareMgr.S.ShareImageBytes(ShareType.WeChat, SharePlace.Session, bytes, callback);

    /// <param name="callback">Runs on the helper's thread.</param>
    public static void SharePicBytesByWXSessionDirect(byte[] bytes, Action<int>? callback) =>
        SocialShareMgr.S.ShareImageBytesDirect(ShareType.WeChat, SharePlace.Session, bytes, callback);
}

namespace Mistova.Game;

/// <summary>Knows where on the file server each kind of reward artwork lies.</summary>
public sealed class CdnImageMgr : TSingleton<CdnImageMgr>
{
    public void SetActivityCDNIcon(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"activity/{name}", isNativeSize, folder);

    public void SetCashCouponIcon(Image image, string amount, bool isNativeSize, string folder) =>
        SetArtwork(image, $"cashcoupon/cashcoupon{amount}.png", isNativeSize, folder);

    public void SetRedPacketIcon(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"redpacket/{name}", isNativeSize, folder);

    public void SetPreRedeemCDNIcon(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"preredeem/{name}", isNativeSize, folder);

    public void SetDividendPngImage(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"dividend/0317/{name}.png", isNativeSize, folder);

    public void SetNewDividendPngImage(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"dividend/0326/{name}.png", isNativeSize, folder);

    public void SetGoldExchangePngImage(Image image, string name, bool isNativeSize, string folder) =>
        SetArtwork(image, $"goldexchange/0320/{name}.png", isNativeSize, folder);

    public void SetWechatHeadIcon(Image image, string? url, bool isNativeSize, string folder) =>
        CacheImageMgr.S.SetIcon(image, url, isNativeSize, folder);

    /// <summary>Shows a packed sprite, or makes the image clear when there is none.</summary>
    /// <param name="path">The sprite's name.</param>
    /// <param name="pictureName">The sheet that holds it.</param>
    public void LoadLocalImage(Image image, string path, bool isNativeSize, string? pictureName)
    {
        if (string.IsNullOrEmpty(pictureName) || GameplayMgr.S.ResLoader?.FindSprite(path, pictureName) is not { } sprite)
        {
            image.Color = Color.White with { A = 0 };
            return;
        }

        image.Sprite = sprite;
        if (isNativeSize)
            image.SetNativeSize();
    }

    private static void SetArtwork(Image image, string file, bool isNativeSize, string folder) => CacheImageMgr.S.SetIcon(
        image, $"{ResUpdateConfig.Settings?.Tables}/Vorsel/remoteconf_files/Quindle/img/{file}", isNativeSize, folder);
}

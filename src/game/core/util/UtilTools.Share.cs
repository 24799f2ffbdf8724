namespace Mistova.Game;

public sealed partial class UtilTools
{
    private const string PosterPath = "UI/sharebasepic";

    /// <summary>
    /// Shares the player's invitation link to a WeChat chat, as a QR code on a poster. The result is only heard once
    /// <see cref="SocialShareMgr.Init"/> has run.
    /// </summary>
    public static void DoQRCodeShare()
    {
        if (!CashOut.RequireWallet())
            return;

        RewardsMgr.S.ReportStartShare();
        var address = SDKConfig.S.rewardsConfig.rewardsShareConfig.shareUrl;
        RewardsMgr.S.GenShareUrl(address, new() { ["uid"] = RewardsSaveDataHandler.UserId }, static answer =>
        {
            if (answer.success)
                ShareLink(answer.result);
            else
                FloatMessage.S.ShowMsg("服务器没准备好，请稍后再试");
        });
    }

    // The link carries the player's user id, so it is not logged.
    private static void ShareLink(string link)
    {
        var picture = Assets.LoadResource(PosterPath) is Sprite poster
            ? QRCodeHelper.GenNestedQRCodeTexture(
                poster.Texture, link, QRCodeHelper.QRCodeNestPosEnum.RightBottom, 374, 245, 256, 256)
            : QRCodeHelper.GenQRCodeTexture(link, 256, 256);
        if (picture is null)
            return;

        SocialShareUtils.SharePicBytesByWXSessionDirect(picture.EncodePng(), static code =>
        {
            if (code == SocialShareMgr.Success)
                RewardsMgr.S.ReportShareSuccess();
        });
        picture.Destroy();
    }
}

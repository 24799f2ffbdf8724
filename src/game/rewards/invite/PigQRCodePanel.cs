namespace Mistova.Game;

/// <summary>The game's share link as a QR code, for a friend to scan off the screen.</summary>
public sealed class PigQRCodePanel : PopUpPanel
{
    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private RawImage m_ImgCode = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose2.Clicked += HideSelfWithAnim;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_ImgCode.Texture = QRCodeHelper.GenQRCodeTexture(SDKConfig.S.rewardsConfig.rewardsShareConfig.shareUrl, 256, 256);
    }

    protected override void OnClose() => m_ImgCode.Texture?.Destroy();
}

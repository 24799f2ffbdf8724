namespace Ostrel;

/// <summary>For a test screen: draws a picture into the top left of a view and a QR code into the bottom right.</summary>
public sealed class QRCodeDrawDemo : Component
{
    private const int Gap = 10;
    private const int CodeSize = 256;

    [Authored] private Button DrawButton = null!;
    [Authored] private string QRCodeText = "";
    [Authored] private RawImage QRCode = null!;
    [Authored] private Texture m_TextTest = null!;

    private Texture? m_Drawn;

    protected override void OnAwake() => DrawButton.Clicked += Draw;

    protected override void OnDestroy() => m_Drawn?.Destroy();

    private void Draw()
    {
        var size = QRCode.Transform.Rect.Size;
        var sheet = new Texture((int)size.X, (int)size.Y);
        sheet.SetPixels([.. Enumerable.Repeat(Color.White, sheet.Width * sheet.Height)]);
        sheet.SetPixels(Gap, sheet.Height - Gap - m_TextTest.Height, m_TextTest.Width, m_TextTest.Height, m_TextTest.GetPixels());

        m_Drawn?.Destroy();
        QRCode.Texture = m_Drawn = QRCodeHelper.GenNestedQRCodeTexture(
            sheet, QRCodeText, QRCodeHelper.QRCodeNestPosEnum.RightBottom, Gap, Gap, CodeSize, CodeSize);
        sheet.Destroy();
    }
}

/*
 * Draws QR codes, plain and laid over a background, and checks them by decoding them and by
 * looking at pixels. Decoding alone doesn't prove position or orientation, so those are read from
 * pixel rows, which count from the bottom. The last test joins both directions: the draw demo's
 * picture becomes the camera image for the scan demo.
 */
using ZXing.QrCode;
using static Ostrel.QRCodeHelper;

namespace Calvorn.StandIns.Tests;

public sealed class QRCodeTests : PlatformTest
{
    private const string Words = "你好，Calvorn";

    [Fact]
    public void A_code_holds_its_text_and_is_not_mirrored()
    {
        var code = Assert.IsType<Texture>(GenQRCodeTexture(Words, 256, 256));
        Assert.Equal(Words, Decode(code));

        // A reader forgives a mirrored code, so look for the solid edges of the finder squares: there is none at bottom right.
        var edge = Enumerable.Range(0, 128).First(i => code.GetPixel(i, i) == Color.Black);
        // Each call reads 50 pixels, starting 2 to the right of x, in a row one pixel inside the
        // code's edge. For the left squares that is edge + 2 to edge + 51, which stays within the
        // black border of a finder square.
        Assert.True(IsSolid(edge, 255 - edge - 1) && IsSolid(255 - edge - 55, 255 - edge - 1) && IsSolid(edge, edge + 1));
        Assert.False(IsSolid(255 - edge - 55, edge + 1));

        bool IsSolid(int x, int y) => code.GetPixels(x + 2, y, 50, 1).All(pixel => pixel == Color.Black);
    }

    [Fact]
    public void Options_of_another_size_still_fill_the_texture()
    {
        var code = Assert.IsType<Texture>(GenQRCodeTexture("abc", 300, 300, new QrCodeEncodingOptions { Margin = 4 }));
        Assert.Equal((300, "abc"), (code.Width, Decode(code)));
    }

    [Fact]
    public void What_cannot_be_drawn_is_refused_with_an_error()
    {
        Assert.Null(GenQRCodeTexture(Words, 255, 300));
        Assert.Equal(["二维码分辨率不可低于256"], TakeErrors());

        Assert.Null(GenQRCodeTexture("", 256, 256));
        // These 2000 characters take 6000 bytes in UTF-8, more than the largest QR code can hold.
        Assert.Null(GenQRCodeTexture(new string('猪', 2000), 256, 256));
        // An offset of 45 and a width of 256 need 301 pixels, one more than the background has.
        Assert.Null(GenNestedQRCodeTexture(new Texture(300, 300), Words, QRCodeNestPosEnum.LeftBottom, 45, 0, 256, 256));
        Assert.Equal(3, TakeErrors().Count);
    }

    [Theory]
    [InlineData(QRCodeNestPosEnum.LeftBottom, 74)]
    [InlineData(QRCodeNestPosEnum.RightBottom, 170)]
    [InlineData((QRCodeNestPosEnum)2, -1)]
    public void A_nested_code_lies_at_its_offsets_on_an_opaque_copy(QRCodeNestPosEnum corner, int left)
    {
        var background = new Texture(500, 400);
        var pixels = GenNestedQRCodeTexture(background, Words, corner, 74, 45, 256, 256)?.GetPixels() ?? [];

        // The first white pixel is the lower left corner of the code's margin, at row 45 of 500
        // pixels plus left. From the right, left is 500 - 74 - 256 = 170. An unknown corner yields
        // a copy with no code on it, hence -1.
        Assert.Equal(left < 0 ? -1 : 45 * 500 + left, Array.IndexOf(pixels, Color.White));
        Assert.Equal(Color.Black, pixels[0]);
        Assert.DoesNotContain(background.GetPixels(), pixel => pixel.A > 0);
    }

    [Fact]
    public void The_scan_demo_reads_what_the_draw_demo_drew()
    {
        var screen = Assets.Load<SceneObject>("QRCodeDemo").Instantiate();
        var draw = Assert.IsType<QRCodeDrawDemo>(screen.GetComponent<QRCodeDrawDemo>());
        var scan = Assert.IsType<QRCodeScanDemo>(screen.GetComponent<QRCodeScanDemo>());
        Step(0.1);
        Press(draw, "DrawButton");
        // The camera's picture is taken from this file, so it must be written before the scan
        // starts.
        File.WriteAllBytes(Path.Combine(StandIns.Folder, "camera.png"),
            Field<RawImage>(draw, "QRCode").Texture?.EncodePng() ?? []);

        Press(scan, "Sacnning");
        Step(0.1);
        Assert.Contains(Words, Texts);

        // Only the first scan comes at once.
        Press(scan, "Sacnning");
        // The second result is due between 2.5 and 3.5 seconds after the press.
        Step(2.5);
        Assert.DoesNotContain(Words, Texts);
        Step(1);
        Assert.Contains(Words, Texts);
        Assert.Equal(4, SentBy("camera").Length);
    }
}

namespace Ostrel;

public static class UICenterHelper
{
    /// <summary>Centres an icon and the text to its right on x = 0. The text's pivot must be on its left edge.</summary>
    public static void CenterImageWithText(Image image, Text text, float offset)
    {
        var imageWidth = image.PreferredWidth;
        var left = -(text.PreferredWidth + imageWidth + offset) / 2;
        image.Transform.LocalPosition = image.Transform.LocalPosition with { X = left + imageWidth / 2 };
        text.Transform.LocalPosition = text.Transform.LocalPosition with { X = left + imageWidth + offset };
    }
}

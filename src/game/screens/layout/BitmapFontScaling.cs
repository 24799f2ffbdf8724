namespace Mistova.Game;

/// <summary>Scales a text whose glyphs are pictures of one fixed size, so that it follows its font size all the same.</summary>
public sealed class BitmapFontScaling : Component
{
    private int? textSize;

    /// <summary>The text on its own object, unless set.</summary>
    [Authored]
    public Text? targetText { get; set; }

    /// <summary>The line height of the pictures. 0 stands for the engine's font, which draws every size by itself.</summary>
    [Authored]
    public float bitmapFontOriginScale { get; set; }

    public int GetFontSize() => (targetText ??= GetComponent<Text>())?.FontSize ?? 0;

    public void UpdateScale()
    {
        var size = GetFontSize();
        textSize = size;
        Transform.LocalScale = new Vector3(size >= 1 && bitmapFontOriginScale > 0 ? size / bitmapFontOriginScale : 1);
    }

    protected override void OnUpdate()
    {
        if (bitmapFontOriginScale > 0 && GetFontSize() != textSize && targetText is not null)
            UpdateScale();
    }
}

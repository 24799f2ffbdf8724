namespace Ostrel.Engine;

/// <summary>Draws a sprite at its own size, standing on its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    private protected override Rect LocalBounds => Sprite?.Bounds ?? default;

    internal override void Draw(Painter painter)
    {
        if (Sprite is { } sprite)
            painter.DrawPatches(sprite.Texture, [new Patch(sprite.Bounds, sprite.Uv(Patch.Whole))], Color);
    }
}

using SkiaSharp;

namespace Ostrel.Engine;

internal sealed partial class Painter
{
    private readonly SKPaint m_MaskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKRoundRect m_Cut = new();

    /// <summary>Remembers the clip, for <see cref="Restore"/> to go back to.</summary>
    public int Save() => m_Canvas.Save();

    /// <summary>Also finishes the layers begun since. The pose must be set again afterwards.</summary>
    public void Restore(int saved) => m_Canvas.RestoreToCount(saved);

    public void Clip(Rect area) => m_Canvas.ClipRect(area.ToSkia(), SKClipOperation.Intersect, antialias: !IsUpright);

    public void Clip(SKPath shape) => m_Canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);

    /// <summary>Collects what is drawn from here on, so that it can be cut to a shape.</summary>
    public void BeginLayer() => m_Canvas.SaveLayer(null);

    /// <summary>What is drawn from here on is the shape that the current layer keeps.</summary>
    public void BeginLayerShape() => m_Canvas.SaveLayer(m_MaskPaint);
}

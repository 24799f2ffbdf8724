using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Draws one thing at a time, in that thing's own space, under the pose, opacity and material set for it.</summary>
internal sealed partial class Painter : IDisposable
{
    private const int MaxTints = 2048;

    private static readonly SKSamplingOptions s_PatchSampling = new(SKFilterMode.Linear);

    private readonly SKPaint m_Paint = new();
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> m_Tints = [];
    private readonly SKSamplingOptions m_MeshSampling;
    private readonly SKCanvas m_Canvas;
    private readonly ReducedPictures m_Reduced;
    private SKColorFilter? m_Filter;
    private Matrix3x2 m_Pose;
    private Color m_Tint = Color.White;
    private bool m_IsGrey;

    public Painter(SKCanvas canvas, ReducedPictures reduced)
    {
        (m_Canvas, m_Reduced) = (canvas, reduced);

        // Blending two mip levels is free on a graphics card and doubles the work without one.
        m_MeshSampling = new SKSamplingOptions(SKFilterMode.Linear, reduced.IsOnGpu ? SKMipmapMode.Linear : SKMipmapMode.Nearest);
    }

    /// <summary>From the world to the pixels of the surface.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the space being drawn in to the pixels of the surface.</summary>
    public Matrix3x2 Pose
    {
        get => m_Pose;
        set
        {
            // Things are handed over with y up and drawn with y down, so that pictures need no flipping.
            m_Pose = value;
            m_Canvas.SetMatrix(new SKMatrix(value.M11, -value.M21, value.M31, value.M12, -value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>The pixels that one unit of the space being drawn in covers.</summary>
    public float Density => MathF.Max(new Vector2(m_Pose.M11, m_Pose.M12).Length(), new Vector2(m_Pose.M21, m_Pose.M22).Length());

    public bool IsUpright => MathF.Abs(m_Pose.M12) + MathF.Abs(m_Pose.M21) < 1e-4f;

    public bool CanSee(Rect area) => !m_Canvas.QuickReject(area.ToSkia());

    /// <summary>Without a texture the patches are filled with the colour.</summary>
    public void DrawPatches(Texture? texture, ReadOnlySpan<Patch> patches, Color color)
    {
        if (texture is { IsAlive: false } || !Prepare(color, textured: texture is not null))
            return;

        // Smoothed edges would show as seams between neighbouring patches.
        m_Paint.IsAntialias = patches.Length == 1 && !IsUpright;
        (SKImage Image, SKRectI Place)? picture = null;
        foreach (var patch in patches)
        {
            var (area, uv) = (patches.Length > 1 && IsUpright ? OnWholePixels(patch.Area) : patch.Area, patch.Uv);
            if (texture is null)
            {
                m_Canvas.DrawRect(area.ToSkia(), m_Paint);
            }
            else if (texture.IsLoaded || CanSee(area))
            {
                var (image, place) = picture ??= m_Reduced.At(texture, Density * LeastStretch(texture, patches));
                var (width, height) = (place.Width, place.Height);
                var source = new SKRect(uv.X * width, (1 - uv.YMax) * height, uv.XMax * width, (1 - uv.Y) * height);
                source.Offset(place.Left, place.Top);
                m_Canvas.DrawImage(image, source, area.ToSkia(), s_PatchSampling, m_Paint);
            }
        }
    }

    public void DrawMesh(Texture? texture, Mesh mesh, MeshCache cache)
    {
        if (texture is { IsAlive: false } || mesh.Triangles.IsEmpty || !Prepare(Color.White, textured: true))
            return;
        cache.Update(mesh.Triangles, texture?.Image, m_MeshSampling);
        m_Paint.Shader = cache.Picture;
        m_Canvas.DrawVertices(cache.Vertices, SKBlendMode.Modulate, m_Paint);
        m_Paint.Shader = null;
    }

    public void Dispose()
    {
        ForgetTints();
        m_Paint.Dispose();
        m_MaskPaint.Dispose();
        m_Cut.Dispose();
    }

    /// <summary>The units that a pixel of the texture covers; in a sliced frame, that of the corners.</summary>
    private static float LeastStretch(Texture texture, ReadOnlySpan<Patch> patches)
    {
        var least = float.PositiveInfinity;
        foreach (var (area, uv) in patches)
        {
            var stretch = Vector2.Abs(area.Size / (uv.Size * texture.Size));
            least = float.MinNumber(least, MathF.Max(stretch.X, stretch.Y));
        }

        return least;
    }

    // Left between pixels, a frame would lose part of its outline on some sides and not on others.
    private Rect OnWholePixels(Rect area)
    {
        var (scale, shift) = (new Vector2(m_Pose.M11, m_Pose.M22), m_Pose.Translation);
        return Rect.FromCorners(Snap(area.Min), Snap(area.Max));

        Vector2 Snap(Vector2 point) => (Vector2.Round(point * scale + shift) - shift) / scale;
    }

    private bool Prepare(Color color, bool textured)
    {
        var tint = (color * m_Tint).ToSkia();
        if (tint.Alpha == 0)
            return false;

        m_Paint.Color = textured ? SKColors.White.WithAlpha(tint.Alpha) : tint;
        var filter = FilterFor(textured ? tint.WithAlpha(255) : SKColors.White);
        if (filter != m_Filter)
            m_Paint.ColorFilter = m_Filter = filter;
        return true;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !m_IsGrey)
            return null;
        if (m_Tints.TryGetValue((tint, m_IsGrey), out var filter))
            return filter;
        if (m_Tints.Count == MaxTints)
            ForgetTints();
        return m_Tints[(tint, m_IsGrey)] =
            m_IsGrey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter GreyFilter(SKColor tint)
    {
        var (r, g, b) = (0.299f * tint.Red / 255, 0.587f * tint.Green / 255, 0.114f * tint.Blue / 255);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0]);
    }

    private void ForgetTints()
    {
        foreach (var filter in m_Tints.Values)
            filter.Dispose();
        m_Tints.Clear();
    }
}

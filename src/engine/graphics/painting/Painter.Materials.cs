/*
 * Turns a material into painter state for one drawing: tint, greyness, blend mode and, for three
 * of the shaders, a clip. Viewport and View must be set before Begin, which cuts in screen space
 * first and sets the pose of the transform last, since the cutting methods overwrite it. End takes
 * the clip off again, using the save count that Begin returned.
 */
using SkiaSharp;

namespace Ostrel.Engine;

internal sealed partial class Painter
{
    private const float FullIris = 0.46f;

    /// <summary>
    /// Mirrors the blend mode of m_Paint, which starts as SrcOver, so that Begin touches the paint
    /// just when the mode changes.
    /// </summary>
    private bool m_IsAdditive;

    /// <summary>The size in screen pixels of what the camera sees, and the way from those to the pixels of the surface.</summary>
    public (Vector2 Size, Matrix3x2 ToSurface) Viewport { get; set; }

    /// <summary>Sets up for one thing. The answer goes to <see cref="End"/> once it is drawn.</summary>
    public int? Begin(Transform transform, Material? material, float opacity)
    {
        var shader = material?.Shader;
        m_Tint = (material?.Color ?? Color.White) * (Color.White with { A = opacity });
        m_IsGrey = shader == Shader.Grey;
        if (m_IsAdditive != (shader == Shader.Additive))
        {
            m_IsAdditive = !m_IsAdditive;
            m_Paint.BlendMode = m_IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        }

        int? saved = null;
        if (material is not null && (shader == Shader.Clipped || shader == Shader.Iris || shader == Shader.Hole))
        {
            saved = Save();
            if (shader == Shader.Clipped)
                ClipToRect(material);
            else if (shader == Shader.Iris)
                CutIris(material);
            else
                CutHole(material);
        }

        Pose = transform.LocalToWorld.Flatten() * View;
        return saved;
    }

    public void End(int? saved)
    {
        if (saved is { } count)
            Restore(count);
    }

    /// <summary>
    /// The bounds are measured from the middle of the view with y up. At 10 pixels to the unit in a
    /// view 200 wide, a _MinX of -5 falls on pixel 50. Without _MaxX nothing is clipped.
    /// </summary>
    private void ClipToRect(Material material)
    {
        if (!material.Has("_MaxX"))
            return;
        var unit = Sprite.UnitsPerWorldUnit * Viewport.Size.X / Screen.DesignSize.X;
        Pose = Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(Viewport.Size / 2) * Viewport.ToSurface;
        Clip(Rect.FromCorners(
            new Vector2(material.GetFloat("_MinX"), material.GetFloat("_MinY")),
            new Vector2(material.GetFloat("_MaxX"), material.GetFloat("_MaxY"))));
    }

    /// <summary>
    /// Removes a circle around the middle. At FullIris its radius is half the diagonal, so it
    /// reaches the corners; in a 300 by 400 view, a _Radium of 0.23 gives 125 pixels.
    /// </summary>
    private void CutIris(Material material)
    {
        var radius = new Vector2(material.GetFloat("_Radium") / FullIris * Viewport.Size.Length() / 2);
        Cut(new Rect(Viewport.Size / 2 - radius, radius * 2), radius.X);
    }

    private void CutHole(Material material)
    {
        var view = Viewport.Size;
        var centre = new Vector2(material.GetFloat("_CenterX"), material.GetFloat("_CenterY")) * view;
        // Sizes are fractions of the view, and count from the centre: a _Width of 0.1 in a view
        // 1000 wide makes a hole 200 across.
        var half = new Vector2(material.GetFloat("_Width"), material.GetFloat("_Height")) * view;
        var corner = 0f;
        switch ((int)material.GetFloat("_Shape"))
        {
            case 1:
                break;

            case 2:
                corner = MathF.Max(half.X, half.Y);
                half = new Vector2(corner);
                break;

            case 3:
                corner = material.GetFloat("_Radium") * (half.X / view.X < half.Y / view.Y ? view.X : view.Y);
                break;

            default:
                return;
        }

        var (min, max) = (centre - half, centre + half);
        if (material.GetFloat("_CheckEdge") > 0)
        {
            var edge = material.GetVector("_Edge");
            min = Vector2.Max(min, new Vector2(edge.X, edge.Y) * view);
            max = Vector2.Min(max, new Vector2(edge.Z, edge.W) * view);
        }

        Cut(new Rect(min, max - min), corner);
    }

    /// <summary>
    /// Keeps what lies outside the rounded rectangle. An empty one, such as an iris of radius zero
    /// or a hole wholly beyond its edges, cuts nothing.
    /// </summary>
    private void Cut(Rect onScreen, float cornerRadius)
    {
        if (onScreen.Width <= 0 || onScreen.Height <= 0)
            return;
        Pose = Viewport.ToSurface;
        m_Cut.SetRect(onScreen.ToSkia(), cornerRadius, cornerRadius);
        m_Canvas.ClipRoundRect(m_Cut, SKClipOperation.Difference, antialias: true);
    }
}

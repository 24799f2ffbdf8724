/*
 * Paints what DrawList collects, in its back-to-front order, once per camera and once more for the
 * overlay canvases. DrawScreen and DrawCamera collect first; DrawView then sets the painter's
 * viewport and view, picks the items that belong to the camera, and switches to an item's clip
 * before drawing it. The stack of open masks outlives single items, so consecutive ones under the
 * same mask share its clip and layer. DrawView empties the stack before it returns, because the
 * entries are indexes into the collected list.
 */
using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Paints the scene onto one native canvas: camera by camera, and then the overlay canvases.</summary>
internal sealed class FrameRenderer(SKCanvas canvas, ReducedPictures reduced) : IDisposable
{
    private readonly Painter m_Painter = new(canvas, reduced);
    private readonly DrawList m_List = new();
    private readonly List<Camera> m_Cameras = [];

    // The masks in force, outermost first, each with the canvas state from before it.
    private readonly List<(int Clip, int Saved)> m_OpenClips = [];

    /// <summary>Paints the screen into <paramref name="area"/>, in pixels from the top left, and black around it.</summary>
    public void DrawScreen(SKRect area)
    {
        SortCameras();
        foreach (var camera in m_Cameras)
        {
            if (camera.TargetTexture is not null)
                camera.Render();
        }

        m_List.Collect(withRenderers: true);
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        foreach (var camera in m_Cameras)
        {
            if (camera.TargetTexture is null)
                DrawView(camera, area);
        }

        DrawView(null, area);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints what one camera sees, on a clear ground.</summary>
    public void DrawCamera(Camera camera, SKRect area)
    {
        m_List.Collect(withRenderers: true);
        canvas.Clear(SKColors.Empty);
        DrawView(camera, area);
    }

    public void Dispose() => m_Painter.Dispose();

    /// <summary>
    /// Inserts by ascending depth. The strict comparison keeps cameras of equal depth in their
    /// listed order: depths 1, 0, 1 give the second, the first, the third.
    /// </summary>
    private void SortCameras()
    {
        m_Cameras.Clear();
        for (var i = 0; i < Camera.AllEnabled.Count; i++)
        {
            var (camera, at) = (Camera.AllEnabled[i], i);
            while (at > 0 && m_Cameras[at - 1].Depth > camera.Depth)
                at--;
            m_Cameras.Insert(at, camera);
        }
    }

    private void DrawView(Camera? camera, SKRect area)
    {
        var size = camera?.PixelSize ?? Screen.Size;
        // Screen pixels count up from the bottom left, surface pixels down from the top left. With
        // a 100 by 50 view in an area of 200 by 100 at the origin, (0, 0) lands on (0, 100) and
        // (100, 50) on (200, 0).
        var toSurface = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.Left, area.Bottom);
        m_Painter.Viewport = (size, toSurface);
        m_Painter.View = camera is null ? toSurface : camera.WorldToScreen * toSurface;
        if (camera is { Background.A: > 0 })
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);

        foreach (ref readonly var item in m_List.Items)
        {
            if (item.Opacity > 0 && (camera is null ? item.IsOverlay : item.IsDrawnBy(camera)))
            {
                SwitchClip(item.Clip);
                Draw(item.Source, item.Opacity);
            }
        }

        SwitchClip(-1);
    }

    private void Draw(Component source, float opacity)
    {
        var material = source is Renderer renderer ? renderer.SharedMaterial : ((Graphic)source).Material;
        var saved = m_Painter.Begin(source.Transform, material, opacity);
        EngineConsole.Guard((source, m_Painter), static state =>
        {
            (state.source as Renderer)?.Draw(state.m_Painter);
            (state.source as Graphic)?.Draw(state.m_Painter);
        });
        m_Painter.End(saved);
    }

    /// <summary>
    /// Closes masks from the innermost until one encloses the wanted clip, then opens what is
    /// missing. If clips 1 and 2 both lie in 0, going from 1 to 2 closes 1 and leaves 0 open.
    /// </summary>
    private void SwitchClip(int wanted)
    {
        while (m_OpenClips.Count > 0 && !IsWithin(wanted, m_OpenClips[^1].Clip))
            CloseClip();
        OpenClip(wanted);
    }

    private bool IsWithin(int clip, int outer) => clip == outer || (clip >= 0 && IsWithin(m_List.Clips[clip].Outer, outer));

    private void OpenClip(int clip)
    {
        if (clip < 0 || (m_OpenClips.Count > 0 && m_OpenClips[^1].Clip == clip))
            return;
        var node = m_List.Clips[clip];
        // Outer masks go first, so that clips nest; the recursion stops at the innermost one
        // already open.
        OpenClip(node.Outer);

        m_OpenClips.Add((clip, m_Painter.Save()));
        m_Painter.Pose = node.Area.LocalToWorld.Flatten() * m_Painter.View;
        m_Painter.Clip(node.Area.Rect);
        if (node.Shape is { MainTexture: not null })
            m_Painter.BeginLayer();
    }

    private void CloseClip()
    {
        var (clip, saved) = m_OpenClips[^1];
        m_OpenClips.RemoveAt(m_OpenClips.Count - 1);
        if (m_List.Clips[clip].Shape is { MainTexture: not null } shape)
        {
            // The shape gets its own layer, which Restore blends into the content with DstIn, so
            // content stays where the shape is opaque. Full opacity lets a hidden mask graphic
            // still cut.
            m_Painter.BeginLayerShape();
            Draw(shape, 1f);
        }

        m_Painter.Restore(saved);
    }
}

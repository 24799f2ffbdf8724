/*
 * Asks the raycasters what lies under a screen point and compares the graphics found, topmost
 * first. HitsAt collects the answer of RaycastAll for a point measured from the centre. The cases
 * vary drawing order, masks, groups, poses and camera settings, since each of these can change
 * which graphic is hit.
 */
namespace Ostrel.Engine.Tests;

public sealed class RaycastTests : DrawingTest
{
    [Fact]
    public void Hits_come_topmost_first_across_orders_and_overlays()
    {
        var overlay = new SceneObject("Overlay").AddComponent<Canvas>();
        overlay.SceneObject.AddComponent<CanvasScaler>();
        overlay.SceneObject.AddComponent<Raycaster>();
        var onTop = Box(Red, parent: overlay);
        var (lifted, first, second) = (Box(Red), Box(Color.Clear), Box(Red));
        // Sorting order 10 lifts this box above the two siblings made after it, which would
        // otherwise cover it.
        var lift = lifted.SceneObject.AddComponent<Canvas>();
        (lift.OverrideSorting, lift.SortingOrder) = (true, 10);
        // Made last, this box would come before its siblings in the list if it were a target.
        Box(Red).RaycastTarget = false;
        // The camera now renders no layer, yet the hits stay the same. The transparent box is hit
        // as well.
        Camera.CullingMask = 0;

        Assert.Equal([onTop, lifted, second, first], HitsAt(0, 0));
    }

    [Fact]
    public void A_switched_off_raycaster_answers_only_a_direct_cast()
    {
        var behind = Box(Red);
        var panel = Add<Raycaster>();
        var button = Box(Red, parent: panel);
        panel.Enabled = false;
        var direct = new List<RaycastHit>();
        // Raycast on the component itself ignores its Enabled flag, while RaycastAll passes over
        // it and finds the box behind.
        panel.Raycast(OnScreen(0, 0), direct);

        Assert.Equal([behind], HitsAt(0, 0));
        Assert.Equal([new RaycastHit(button, panel)], direct);
    }

    [Fact]
    public void Clips_groups_and_poses_decide_what_is_hit()
    {
        var mask = Add<RectMask>();
        var row = Box(Red, size: 400, parent: mask);
        Assert.Equal([row], HitsAt(40, 40));
        Assert.Empty(HitsAt(60, 0));

        mask.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // Turned by 45 degrees, the mask reaches about 70 along the axes but only 50 along the
        // diagonal. The point (40, 40) is about 57 out, so it falls outside, and (60, 0) falls
        // inside.
        Assert.Empty(HitsAt(40, 40));
        Assert.Equal([row], HitsAt(60, 0));

        // A scale of zero leaves no area to hit and cannot be inverted, so the graphic must simply
        // be missed.
        row.Transform.LocalScale = Vector3.Zero;
        Assert.Empty(HitsAt(0, 0));

        row.Transform.LocalScale = Vector3.One;
        mask.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.Empty(HitsAt(0, 0));
    }

    [Fact]
    public void A_root_canvas_covers_its_cameras_view_whatever_the_zoom()
    {
        Assert.Equal((Screen.DesignSize, 0.01f), (Canvas.Transform.Size, MathF.Round(Canvas.Transform.LocalScale.X, 5)));

        Canvas.SceneObject.AddComponent<CanvasScaler>().ReferenceResolution = Screen.DesignSize / 2;
        Camera.OrthographicSize = 3;
        Camera.Transform.Position = new Vector3(7, 7, -10);
        var box = Box(Red, x: 100, size: 10);
        StepFrames();

        // Halving the reference resolution doubles everything on screen, so the box at 100 is
        // centred on 200. The point (208, 8) is then 4 units from its centre each way, within its
        // half size of 5, whatever the camera's zoom and position.
        Assert.Equal([box], HitsAt(208, 8));
        Assert.True(Vector2.Distance(new Vector2(4), Canvas.ScreenToLocalPoint(box.Transform, OnScreen(208, 8))) < 0.01f);
    }

    private static List<Graphic> HitsAt(float x, float y)
    {
        var hits = new List<RaycastHit>();
        Raycaster.RaycastAll(OnScreen(x, y), hits);
        return hits.ConvertAll(hit => hit.Graphic);
    }
}

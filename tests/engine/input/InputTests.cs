/*
 * Feeds queued presses, keys and pointer moves through the frame loop and checks what game code
 * sees of them. The tests cover three levels: polled Input state, events delivered to handlers on
 * UI nodes, and touches that pick colliders in the scene. Input takes effect only as frames are
 * stepped, and the nested Listener records handler calls in order so that a whole sequence can be
 * compared at once.
 */
namespace Ostrel.Engine.Tests;

public class InputTests : PointerTest
{
    [Fact]
    public void Presses_that_arrive_within_one_frame_are_each_seen_where_they_happened()
    {
        // Two clicks and a tap make five visible states: down, up, down, up, back. The sixth frame
        // must be idle, and "stuck" would show a key still held after its press frame.
        InputQueue.Click(new(10, 10));
        InputQueue.Click(new(20, 20));
        InputQueue.TapKey(KeyCode.Escape);

        var seen = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            StepFrames();
            seen.Add(
                Input.PointerPressed ? $"down {Input.PointerPosition.X}" : Input.PointerReleased ? $"up {Input.PointerPosition.X}"
                : Input.KeyPressed(KeyCode.Escape) && Input.KeyHeld(KeyCode.Escape) ? "back"
                : Input.KeyHeld(KeyCode.Escape) ? "stuck" : "-");
        }

        Assert.Equal(["down 10", "up 10", "down 20", "up 20", "back", "-"], seen);
    }

    [Fact]
    public void A_held_key_goes_down_once_however_often_the_system_repeats_it()
    {
        InputQueue.PressKey(KeyCode.Escape);
        InputQueue.PressKey(KeyCode.Escape);
        // The second frame is the one that matters: a repeat counted as a new press would make
        // KeyPressed true there.
        StepFrames(2);

        Assert.False(Input.KeyPressed(KeyCode.Escape));
        Assert.True(Input.KeyHeld(KeyCode.Escape));
    }

    /// <summary>
    /// The listener reaches 50 units from its centre. A move of 5 is small enough to remain a
    /// click, 40 is a drag inside the box, and 200 also leaves it, so Exit comes before BeginDrag.
    /// </summary>
    [Theory]
    [InlineData(5, "Enter Down Up Click")]
    [InlineData(40, "Enter Down BeginDrag Drag Up EndDrag")]
    [InlineData(200, "Enter Down Exit BeginDrag Drag Up EndDrag")]
    public void Events_rise_to_the_nearest_handler_and_a_drag_is_no_click(float distance, string expected)
    {
        var listener = Box(100, 100).AddComponent<Listener>();
        // This child lies under the pointer but handles nothing, so the events have to rise to its
        // parent.
        Box(50, 50, listener.Transform);

        Press(0, 0);
        MoveTo(distance, 0);
        Release();

        Assert.Equal(expected, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void An_event_sent_from_code_goes_to_that_node_only()
    {
        var listener = Box(100, 100).AddComponent<Listener>();

        // The child has no click handler and a sent event does not rise, so the parent hears only
        // the Down sent to it directly.
        PointerEvents.Send(Box(50, 50, listener.Transform), PointerAction.Click);
        PointerEvents.Send(listener.SceneObject, PointerAction.Down);

        Assert.Equal(["Down"], listener.Heard);
    }

    [Fact]
    public void A_touch_picks_the_nearest_collider_and_says_when_it_is_over_the_UI()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new(0, 0, -100);
        TouchInput.AddCamera(camera);
        // From the camera at z = -100, Near is 95 away and Far 100, while Behind lies at its back.
        // Far is created first, so creation order would give the wrong pick.
        foreach (var (name, z) in new[] { ("Far", 0), ("Near", -5), ("Behind", -200) })
            new SceneObject(name).AddComponent<BoxCollider>().Transform.Position = new(0, 0, z);
        var closer = Box(20, 20).AddComponent<Button>();
        closer.Clicked += () => closer.SceneObject.SetActive(false);

        var touches = new List<(string?, bool)>();
        TouchInput.TouchStart += gesture => touches.Add((gesture.PickedObject?.Name, gesture.IsOverUI));
        // The first click starts over the button, which then hides itself; the second, at the same
        // point, is therefore no longer over the UI. The third misses both button and colliders.
        Click(0, 0);
        Click(0, 0);
        Click(60, 0);

        Assert.Equal([("Near", true), ("Near", false), (null, false)], touches);
    }

    private sealed class Listener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("Enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("Exit");
        public void OnPointerDown(PointerEvent pointer) => Heard.Add("Down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("Up");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("Click");
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("BeginDrag");
        public void OnDrag(PointerEvent pointer) => Heard.Add("Drag");
        public void OnEndDrag(PointerEvent pointer) => Heard.Add("EndDrag");
    }
}

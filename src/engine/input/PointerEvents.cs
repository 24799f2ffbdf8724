/*
 * Takes the pointer's state from Input once a frame, with the object under it, and sends hover
 * changes first, then a press or a drag, then a release, then the wheel. Press chooses the targets
 * and keeps them in static fields, so later drags and the release reach them wherever the pointer
 * has gone. Nearest finds the node that should get an event, and Send delivers it to the
 * components there.
 */
namespace Ostrel.Engine;

/// <summary>
/// Turns the pointer into events for the UI. An event goes to the nearest node, from the one hit upwards, that handles it.
/// </summary>
public static class PointerEvents
{
    /// <summary>A hand that wobbles by fewer pixels than this still clicks.</summary>
    private const float DragThreshold = 14f;

    /// <summary>
    /// Nodes that have had Enter but not yet Exit: the one last hit and its ancestors.
    /// </summary>
    private static readonly List<SceneObject> s_Hovered = [];
    private static readonly List<RaycastHit> s_Hits = [];
    private static PointerEvent s_Pointer;
    private static SceneObject? s_Pressed;
    private static SceneObject? s_Clickable;
    private static SceneObject? s_Draggable;
    private static bool s_IsDragging;

    /// <summary>The topmost UI object that takes the pointer at a screen position.</summary>
    public static SceneObject? ObjectAt(Vector2 position)
    {
        s_Hits.Clear();
        Raycaster.RaycastAll(position, s_Hits);
        return s_Hits is [var top, ..] ? top.SceneObject : null;
    }

    /// <summary>The node that would get the click, were <paramref name="hit"/> clicked.</summary>
    public static SceneObject? ClickTargetOf(SceneObject? hit) => Nearest<IPointerClickHandler>(hit);

    /// <summary>Delivers an event to the enabled handlers on that node itself, never to its parents.</summary>
    public static void Send(SceneObject? node, PointerAction action, PointerEvent pointer = default)
    {
        // Other actions pass even where interaction is barred, so a node that is locked in the
        // middle of a press still hears Up.
        if (node is null
            || (action is PointerAction.Down or PointerAction.Click && !CanvasGroup.AllowsInteraction(node.Transform)))
            return;
        foreach (var component in node.Components)
        {
            // Asked again before each call, so a handler that disables a later component on the
            // node also silences it.
            if (Listens(component))
                EngineConsole.Guard((component, action, pointer), static call => Call(call.component, call.action, call.pointer));
        }
    }

    internal static void Dispatch(SceneObject? hit)
    {
        var position = Input.PointerPosition;
        var pressPosition = Input.PointerPressed ? position : s_Pointer.PressPosition;
        // The old s_Pointer still holds the last position here: from (100, 50) to (106, 50) the
        // delta is (6, 0).
        s_Pointer = new PointerEvent(position, pressPosition, position - s_Pointer.Position, Input.Wheel);

        Hover(hit);
        // Movement in the frame of the press led up to it, so it never counts as a drag.
        if (Input.PointerPressed)
            Press(hit);
        else if (s_Draggable is not null && s_Pointer.Delta != Vector2.Zero)
            Drag();

        // Comes after Drag, so that a release whose own frame carries the pointer past the
        // threshold ends a drag instead of clicking.
        if (Input.PointerReleased)
            Release();
        if (Input.Wheel != Vector2.Zero)
            Send(Nearest<IScrollHandler>(hit), PointerAction.Scroll, s_Pointer);
    }

    private static void Hover(SceneObject? hit)
    {
        // Backwards, because removing an entry shifts those behind it.
        for (var i = s_Hovered.Count - 1; i >= 0; i--)
        {
            var node = s_Hovered[i];
            if (hit is not null && hit.Transform.IsChildOf(node.Transform))
                continue;
            s_Hovered.RemoveAt(i);
            Send(node, PointerAction.Exit, s_Pointer);
        }

        for (var node = hit; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (s_Hovered.Contains(node))
                continue;
            s_Hovered.Add(node);
            Send(node, PointerAction.Enter, s_Pointer);
        }
    }

    private static void Press(SceneObject? hit)
    {
        s_Clickable = ClickTargetOf(hit);
        // Where nothing handles Down, the click target counts as pressed, so it can still hear Up,
        // and a focused field there keeps its focus.
        s_Pressed = Nearest<IPointerDownHandler>(hit) ?? s_Clickable;
        s_Draggable = Nearest<IDragHandler>(hit);
        // The old field loses its focus before the pressed node hears Down. A press on nothing
        // takes the focus too.
        if (InputField.Focused is { } field && field.SceneObject != s_Pressed)
            field.Unfocus();
        Send(s_Pressed, PointerAction.Down, s_Pointer);
    }

    private static void Drag()
    {
        if (!s_IsDragging)
        {
            // Measured straight from the press: (10, 8) away is about 12.8 pixels and waits, (12,
            // 8) is about 14.4 and starts the drag.
            if (Vector2.Distance(s_Pointer.Position, s_Pointer.PressPosition) < DragThreshold)
                return;
            (s_IsDragging, s_Clickable) = (true, null);
            // A node that is both pressed and dragged keeps its press until the release.
            if (s_Pressed != s_Draggable)
                LetGo();
            Send(s_Draggable, PointerAction.BeginDrag, s_Pointer);
        }

        Send(s_Draggable, PointerAction.Drag, s_Pointer);
    }

    private static void Release()
    {
        // Up comes before the hit test, so that a button which shrank under the press has its full size again.
        LetGo();
        // Without a drag the distance doesn't matter: the click counts if the pointer ends over
        // the same click target.
        if (s_IsDragging)
            Send(s_Draggable, PointerAction.EndDrag, s_Pointer);
        else if (s_Clickable is not null && s_Clickable == ClickTargetOf(ObjectAt(s_Pointer.Position)))
            Send(s_Clickable, PointerAction.Click, s_Pointer);
        (s_Clickable, s_Draggable, s_IsDragging) = (null, null, false);
    }

    private static void LetGo()
    {
        Send(s_Pressed, PointerAction.Up, s_Pointer);
        // Send ignores null, so the release after a drag that already let go sends no second Up.
        s_Pressed = null;
    }

    /// <summary>
    /// Passes over disabled handlers to look further up, but does not ask the CanvasGroup: a barred
    /// node still takes the click, which Send then drops, and its parents don't get it.
    /// </summary>
    private static SceneObject? Nearest<THandler>(SceneObject? node)
    {
        for (; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && Listens(component))
                    return node;
            }
        }

        return null;
    }

    private static bool Listens(Component component) => component is { IsActiveAndEnabled: true, IsRemoved: false };

    /// <summary>
    /// A component without the interface for the action matches no case, so Send can offer the
    /// event to each one on the node.
    /// </summary>
    private static void Call(Component component, PointerAction action, PointerEvent pointer)
    {
        switch (action, component)
        {
            case (PointerAction.Enter, IPointerEnterHandler handler): handler.OnPointerEnter(pointer); break;
            case (PointerAction.Exit, IPointerExitHandler handler): handler.OnPointerExit(pointer); break;
            case (PointerAction.Down, IPointerDownHandler handler): handler.OnPointerDown(pointer); break;
            case (PointerAction.Up, IPointerUpHandler handler): handler.OnPointerUp(pointer); break;
            case (PointerAction.Click, IPointerClickHandler handler): handler.OnPointerClick(pointer); break;
            case (PointerAction.BeginDrag, IBeginDragHandler handler): handler.OnBeginDrag(pointer); break;
            case (PointerAction.Drag, IDragHandler handler): handler.OnDrag(pointer); break;
            case (PointerAction.EndDrag, IEndDragHandler handler): handler.OnEndDrag(pointer); break;
            case (PointerAction.Scroll, IScrollHandler handler): handler.OnScroll(pointer); break;
        }
    }
}

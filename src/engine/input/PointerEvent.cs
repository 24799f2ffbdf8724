namespace Ostrel.Engine;

/// <summary>What the pointer did, in screen pixels from the bottom left. An event sent from code may be all zero.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="Wheel">Notches turned in this frame.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default, Vector2 Wheel = default);

/// <summary>The events that a node can receive; each has its handler interface.</summary>
public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the node that took the press, wherever it ends, and also when it turns into another node's drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Heard only on a node that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <inheritdoc cref="IBeginDragHandler"/>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

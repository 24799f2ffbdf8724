namespace Ostrel;

/// <summary>Shrinks its object while it is pressed.</summary>
public sealed class PopButton : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] private Vector3 m_ClickDownScale = new(0.95f);
    [Authored] private Vector3 m_NormalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = m_ClickDownScale;

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = m_NormalScale;

    // A control's own squash would come on top of this one.
    protected override void OnAwake() => GetComponent<Pressable>()?.PressScale = 1f;
}

namespace Ostrel.Engine;

/// <summary>A control that reports clicks. Any graphic on or under its node that takes the pointer is its face.</summary>
public class Button : Pressable
{
    /// <summary>Written <c>onClick=@Node.Method</c>. Called before the listeners, and not removed with them.</summary>
    [Authored]
    private MethodCall[] m_OnClick = [];

    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick()
    {
        foreach (var call in m_OnClick)
            call.Invoke();
        Clicked?.Invoke();
    }
}

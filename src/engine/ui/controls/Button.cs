namespace Ostrel.Engine;

/// <summary>A control that reports clicks. Any graphic on or under its node that takes the pointer is its face.</summary>
public class Button : Pressable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}

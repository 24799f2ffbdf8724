namespace Ostrel;

/// <summary>The two moves that the pop-up menus share.</summary>
internal static class PopupMotion
{
    /// <summary>Canvas units a second.</summary>
    public const float DefaultSpeed = 200f;

    public static Tween Slide(Transform item, Vector3 to, float speed)
    {
        item.StopTweens();
        return item.TweenLocalPosition(to, speed > 0f ? Vector3.Distance(item.LocalPosition, to) / speed : 0f);
    }

    public static void TurnArrow(Image? arrow, bool popped, float seconds)
    {
        arrow?.Transform.StopTweens();
        arrow?.Transform.TweenLocalRotation(new Vector3(0, 0, popped ? 180 : 0), seconds);
    }
}

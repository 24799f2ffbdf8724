namespace Ostrel.Engine;

/// <summary>Fades over time.</summary>
public static class ColorTweens
{
    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).WithTarget(target);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).WithTarget(target);
}

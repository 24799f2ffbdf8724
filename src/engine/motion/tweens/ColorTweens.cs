namespace Ostrel.Engine;

/// <summary>Fades and tints over time.</summary>
public static class ColorTweens
{
    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).WithTarget(target);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Tween.To(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).WithTarget(target);

    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        new ValueTween<Color>(target, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

    public static Tween TweenColor(this SpriteRenderer target, Color to, float seconds) =>
        new ValueTween<Color>(target, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));
}

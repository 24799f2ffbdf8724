/*
 * Builds tweens that read and write a property through a pair of delegates, with SnapTo on top as
 * the shared way for lists and pagers to settle on an item.
 */
namespace Ostrel;

/// <summary>Tweens of scroll positions and of angles.</summary>
public static class TweenExtend
{
    private const float SnapSeconds = 0.25f;

    public delegate float FloatGetter();

    public delegate void FloatSetter(float value);

    public static Tween DoScrollHorizontal(this ScrollView view, float endValue, float duration) =>
        Tween.To(() => view.HorizontalNormalizedPosition, x => view.HorizontalNormalizedPosition = x, endValue, duration)
            .WithTarget(view);

    public static Tween DoScrollVertical(this ScrollView view, float endValue, float duration) =>
        Tween.To(() => view.VerticalNormalizedPosition, y => view.VerticalNormalizedPosition = y, endValue, duration)
            .WithTarget(view);

    public static Tween DoCustomRotate(this TransformHandler target, float endValue, float duration) =>
        Tween.To(() => target.degreeValue, degrees => target.degreeValue = degrees, endValue, duration);

    /// <summary>Glides to the nearest of <paramref name="count"/> evenly spread positions. Fewer than two give no snap.</summary>
    internal static Tween? SnapTo(this ScrollView view, Layout layout, float position, int count)
    {
        // With one item the divisor below would be 0, and the callers' own step, 1 / (count - 1),
        // is already infinite.
        if (count < 2)
            return null;
        // With 5 items, 0.6 becomes 2.4 steps, rounds to 2 and gives 0.5. An exact half goes to
        // the even step.
        var target = MathF.Round(Math.Clamp(position, 0, 1) * (count - 1)) / (count - 1);
        return layout == Layout.Vertical
            ? view.DoScrollVertical(target, SnapSeconds)
            : view.DoScrollHorizontal(target, SnapSeconds);
    }
}

namespace Ostrel.Engine;

/// <summary>Moves, scales and turns over time. Angles are in degrees.</summary>
public static class TransformTweens
{
    /// <inheritdoc cref="Tween.StopAll"/>
    public static void StopTweens(this Component target) => Tween.StopAll(target);

    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, seconds, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) => new ValueTween<Vector3>(
        target, seconds, () => target.LocalPosition, (from, t) => target.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalX(this Transform target, float to, float seconds) => Tween.To(
        () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds)
        .WithTarget(target);

    public static Tween TweenLocalY(this Transform target, float to, float seconds) => Tween.To(
        () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds)
        .WithTarget(target);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(
            target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleX(this Transform target, float to, float seconds) => Tween.To(
        () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, to, seconds).WithTarget(target);

    /// <summary>Turns the short way to those local angles.</summary>
    public static Tween TweenLocalRotation(this Transform target, Vector3 to, float seconds) => new ValueTween<Vector3>(
        target, seconds, () => target.LocalEulerAngles, (from, t) => target.LocalEulerAngles = from + ShortWay(to - from) * t);

    /// <summary>Turns by that much about its own axes, whole turns included.</summary>
    public static Tween TweenRotateBy(this Transform target, Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
        target, seconds, () => target.LocalRotation, (from, t) => target.LocalRotation = from * Vectors.FromEuler(degrees * t));

    /// <summary>Swings out by <paramref name="degrees"/> and to and fro, less each time, back to where it was.</summary>
    /// <param name="elasticity">How far it swings past the start, from 0 (not at all) to 1 (as far as outwards).</param>
    public static Tween TweenPunchRotation(
        this Transform target, Vector3 degrees, float seconds, int swings = 4, float elasticity = 1f) =>
        new ValueTween<Vector3>(target, seconds, () => target.LocalEulerAngles, (from, t) =>
        {
            var swing = float.SinPi(t * swings) * MathF.Min(1f, (1f - t) / (1f - 0.5f / swings));
            target.LocalEulerAngles = from + degrees * (swing < 0f ? swing * elasticity : swing);
        });

    private static Vector3 ShortWay(Vector3 degrees) => new Vector3(180f) - Vectors.WrapAngles(new Vector3(180f) - degrees);
}

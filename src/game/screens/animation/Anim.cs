/*
 * Builds short motions from four shared shapes: Swell scales out and back, Rock turns to both
 * sides, PingPong moves about a centre, and Bloom grows an image and fades it. The public methods
 * choose sizes, easing and loops, and return the tween so that the caller can stop it. Resting
 * values are mostly read from the transform at the call, so an object should be at rest when a
 * motion starts. SeqAnim and SequenceAnim use Swell and Rock directly to pass a rest of their own.
 */
namespace Mistova.Game;

/// <summary>Recipes for small motions. Each plays at once; a loop count of <see cref="Tween.Forever"/> never ends.</summary>
public static class Anim
{
    /// <summary>
    /// Seconds for one half of a swell, so out and back takes 0.2.
    /// </summary>
    private const float JellyStep = 0.1f;

    public static Tween PlayBreathEffect(Transform transform, float duration, float delay, int loop)
    {
        // Read before the shrink below, because both ends are measured from it. At a rest of 1 the
        // scale runs 0.95, 1.1, 0.95, so a loop starts where the last one ended and nothing jumps.
        var rest = transform.LocalScale;
        transform.LocalScale = rest * 0.95f;
        return new Sequence()
            .Append(transform.TweenScale(rest * 1.1f, duration).WithEase(Ease.InOutSine))
            .Append(transform.TweenScale(rest * 0.95f, duration).WithEase(Ease.InOutSine))
            .WithLoops(loop).WithDelay(delay);
    }

    /// <summary>Swells <paramref name="s"/> times and back at a fixed pace, whatever <paramref name="dur"/> says.</summary>
    public static Tween PlayJellyEffect(Transform transform, float s, float dur, int loop) =>
        Swell(transform, transform.LocalScale * s, transform.LocalScale, JellyStep).WithEase(Ease.InOutBounce).WithLoops(loop);

    /// <summary>
    /// The sizes are absolute: the object ends at scale 1 whatever it had before, and the whole
    /// motion takes twice the given duration.
    /// </summary>
    public static Tween PlayShakeEffect(Transform transform, float dur) =>
        Swell(transform, new Vector3(1.1f), Vector3.One, dur).WithEase(Ease.OutBack);

    /// <summary>Rocks to either side of where it stands.</summary>
    public static Tween PlayRotateEffect(Transform transform, float degree, float duration, int loop) =>
        Rock(transform, degree, transform.LocalEulerAngles, duration).WithLoops(loop);

    /// <summary>A faint copy that spreads out and fades. The object must have an image.</summary>
    public static Tween PlayLargenEffect(Transform transform, float duration)
    {
        var image = transform.GetComponent<Image>()
            ?? throw new ArgumentException($"{transform.Path} has no image.", nameof(transform));
        return Bloom(image, 1.3f, 0.3f, duration);
    }

    /// <summary>
    /// Unlike PlayMoveY it repeats for ever and leaves the object's other motions running.
    /// </summary>
    public static Tween PlayMoveX(Transform transform, float endPos, float duration) =>
        transform.TweenLocalX(endPos, duration).WithLoops(Tween.Forever);

    /// <summary>Takes the place of every motion that the object has.</summary>
    public static Tween PlayMoveY(Transform transform, float endPos, float duration)
    {
        // Has to come before the new tween is made, or that one would be stopped as well.
        transform.StopTweens();
        return transform.TweenLocalY(endPos, duration);
    }

    public static Tween PlayMoveUpDown(Transform transform, float range, float duration) =>
        PlayPingPongMoveY(transform, range, duration);

    public static Tween PlayPingPongMoveX(Transform transform, float range, float duration) =>
        PingPong(transform.LocalPosition.X, range, x => transform.TweenLocalX(x, duration));

    public static Tween PlayPingPongMoveY(Transform transform, float range, float duration) =>
        PingPong(transform.LocalPosition.Y, range, y => transform.TweenLocalY(y, duration));

    /// <summary>Twinkles for ever at its full size, whatever <paramref name="scale"/> says.</summary>
    public static Tween PlayShine(Image image, float dur, float delay, float scale) =>
        Bloom(image, 1, 1, dur).WithEase(Ease.InOutQuad).WithLoops(Tween.Forever).WithDelay(delay);

    internal static Sequence Swell(Transform transform, Vector3 to, Vector3 rest, float step) =>
        new Sequence().Append(transform.TweenScale(to, step)).Append(transform.TweenScale(rest, step));

    /// <summary>
    /// The turns are relative but each return goes to the absolute rest, so no error builds up over
    /// many loops. A full cycle takes four steps.
    /// </summary>
    internal static Sequence Rock(Transform transform, float degree, Vector3 rest, float step) => new Sequence()
        .Append(transform.TweenRotateBy(new Vector3(0, 0, degree), step))
        .Append(transform.TweenLocalRotation(rest, step))
        .Append(transform.TweenRotateBy(new Vector3(0, 0, -degree), step))
        .Append(transform.TweenLocalRotation(rest, step));

    /// <summary>
    /// With a rest of 10 and a range of 4 it visits 14, 10, 6 and 10, ending at the centre so that
    /// the loop joins smoothly. The centre is fixed at the call, and one cycle lasts four times the
    /// duration given to each move.
    /// </summary>
    private static Tween PingPong(float rest, float range, Func<float, Tween> moveTo) => new Sequence()
        .Append(moveTo(rest + range)).Append(moveTo(rest)).Append(moveTo(rest - range)).Append(moveTo(rest))
        .WithLoops(Tween.Forever);

    private static Sequence Bloom(Image image, float size, float alpha, float step)
    {
        // Starts from nothing: no size, no opacity, and white in place of any tint. The fade-in is
        // started beside the sequence, not appended to it, so that it runs while the image grows;
        // the fade-out then forms the second step.
        image.Transform.LocalScale = Vector3.Zero;
        image.Color = Color.White with { A = 0 };
        image.TweenAlpha(alpha, step);
        return new Sequence().Append(image.Transform.TweenScale(size, step)).Append(image.TweenAlpha(0, step));
    }
}

namespace Ostrel;

/// <summary>Playful changes of scale, each about the scale that the object has now. The answer is already playing.</summary>
public static class BubbleAnim
{
    private static readonly Dictionary<(EngineObject Owner, string Name), Tween> s_AllTweenMap = new(50);

    public static Tween PlayPopAction(Transform transform, float duration)
    {
        var scale = transform.LocalScale;
        return new Sequence().Append(transform.TweenScale(scale * 1.2f, 0.6f * duration))
            .Append(transform.TweenScale(scale, 0.4f * duration));
    }

    /// <summary>Wobbles wide and tall, <paramref name="circle"/> half swings in all, dying away.</summary>
    public static Tween PlayBubbleAction(Transform transform, float duration, float circle, int loop)
    {
        var scale = transform.LocalScale;
        return Tween.Value(0f, 1f, duration, progress =>
        {
            var swell = float.SinPi(circle * progress) * 0.1f * (1f - progress);
            transform.LocalScale = scale + new Vector3(swell, -swell, 0f);
        }).WithTarget(transform).WithLoops(loop);
    }

    /// <summary>Springs out and back; <paramref name="delay"/> comes before every loop.</summary>
    public static Tween PlayBubbleAction2(Transform transform, float duration, float delay, int loop)
    {
        var scale = transform.LocalScale;
        return new Sequence().AppendInterval(delay).Append(Spring(scale * 1.1f)).Append(Spring(scale)).WithLoops(loop);

        Tween Spring(Vector3 to) => transform.TweenScale(to, duration).WithEase(Ease.OutElastic, amplitude: 0.1f, period: 0.3f);
    }

    public static Tween PlayBreathEffect(Transform transform, float duration, int loop)
    {
        var scale = transform.LocalScale;
        transform.LocalScale = scale * 0.9f;
        return new Sequence().Append(Breathe(1.1f)).AppendInterval(0.2f * duration).Append(Breathe(0.9f)).WithLoops(loop);

        Tween Breathe(float factor) => transform.TweenScale(scale * factor, duration).WithEase(Ease.InOutSine);
    }

    /// <summary>Keeps one tween alive for an object and a name: the one before is completed or stopped.</summary>
    public static void playTweenToTarget(EngineObject owner, Tween tween, string name, bool complete)
    {
        if (s_AllTweenMap.Remove((owner, name), out var old) && old != tween)
        {
            if (complete)
                old.Complete();
            else
                old.Stop();
        }

        // Ended tweens would otherwise keep their objects in memory for ever.
        foreach (var (key, other) in s_AllTweenMap)
        {
            if (!other.IsRunning)
                s_AllTweenMap.Remove(key);
        }

        s_AllTweenMap[(owner, name)] = tween;
    }
}

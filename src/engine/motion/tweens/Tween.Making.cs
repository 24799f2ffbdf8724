namespace Ostrel.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> s_Playing = [];

    /// <summary>Tweens any number, from what <paramref name="read"/> gives when it begins.</summary>
    public static Tween To(Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(null, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    /// <summary>Hands <paramref name="write"/> the values from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    /// <summary>Changes nothing: a timer for its callbacks.</summary>
    public static Tween Delay(float seconds) => Value(0f, 1f, seconds, static _ => { });

    /// <summary>Stops, without completing them, the tweens of exactly that object and the sequences that hold one.</summary>
    public static void StopAll(EngineObject target)
    {
        foreach (var tween in s_Playing)
        {
            if (tween.Owner is null && tween.Moves(target))
                tween.Stop();
        }
    }

    /// <summary>How many tweens and sequences <see cref="StopAll"/> would stop.</summary>
    public static int CountOn(EngineObject target) =>
        s_Playing.Count(tween => tween is { Owner: null, IsRunning: true } && tween.Moves(target));

    internal static void AdvanceAll()
    {
        // Tweens that a callback makes in this pass begin with the next one.
        for (int i = 0, count = s_Playing.Count; i < count; i++)
        {
            if (s_Playing[i] is { Owner: null, IsRunning: true } tween)
                tween.Advance();
        }

        s_Playing.RemoveAll(static tween => tween.Owner is not null || !tween.IsRunning);
    }
}

/// <summary>Reads a start value once, and hands it to <paramref name="show"/> with each step's progress.</summary>
internal sealed class ValueTween<T>(EngineObject? target, float seconds, Func<T> read, Action<T, float> show)
    : Tween(target, seconds)
    where T : struct
{
    private T? m_From;

    private protected override void Show(float progress) => show(m_From ??= read(), progress);
}

namespace Ostrel.Engine;

/// <summary>
/// Tweens on one time line: <c>new Sequence().Append(a).Join(b).AppendInterval(1).Append(c).WithLoops(2)</c>.
/// A tween is set up fully before it is added. The whole sequence ends when any target in it is destroyed.
/// </summary>
public sealed class Sequence() : Tween(null, 0f)
{
    private readonly List<(Tween Tween, double Start)> m_Parts = [];
    private double m_LastAppendedAt;
    private double m_Time;

    internal override bool HasLostTarget =>
        base.HasLostTarget || m_Parts.Exists(static part => part.Tween.HasLostTarget);

    /// <summary>Plays it after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(m_LastAppendedAt = Duration, tween);

    /// <summary>Plays it together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(Delay(seconds));

    public Sequence AppendCallback(Action callback) => Append(Delay(0f).OnComplete(callback));

    /// <summary>Plays it that many seconds after the beginning.</summary>
    public Sequence Insert(double seconds, Tween tween)
    {
        if (tween.Owner is not null || tween == this || !double.IsFinite(tween.Length))
            throw new ArgumentException(
                "A sequence takes only a tween that ends and that is in no other sequence.", nameof(tween));

        tween.Owner = this;
        var start = seconds + tween.StartDelay;
        m_Parts.Add((tween, start));
        Duration = MathF.Max(Duration, (float)(start + tween.Length));
        return this;
    }

    internal override bool Moves(EngineObject target) => base.Moves(target) || m_Parts.Exists(part => part.Tween.Moves(target));

    private protected override void Show(float progress) => SeekParts(Math.Max(0, progress) * (double)Duration);

    private protected override void Rewind() => SeekParts(-1);

    private void SeekParts(double time)
    {
        // Going back undoes the parts in reverse, so that of two on one property the earlier has the last word.
        var isForward = time >= m_Time;
        m_Time = time;
        for (var i = 0; i < m_Parts.Count && IsRunning; i++)
        {
            var (tween, start) = m_Parts[isForward ? i : m_Parts.Count - 1 - i];
            tween.Seek(time - start);
        }
    }
}

namespace Mistova.Game;

/// <summary>Pieces that fly straight to their target, each leaving a little later than the one before.</summary>
public sealed class EffFlyMoneyCtrl : EffBurstCtrl
{
    private const float Stagger = 0.006f;

    protected override void StartMove()
    {
        var delay = 0f;
        foreach (var (index, piece) in m_ArrTrs.Index())
        {
            delay += Stagger * index;
            piece.StopTweens();
            piece.TweenScale(m_OriginScale, m_Duration).WithDelay(delay);
            piece.TweenPosition(m_TargetPos, m_Duration).WithEase(Ease.Linear).WithDelay(delay).OnComplete(Recycle);
        }
    }
}

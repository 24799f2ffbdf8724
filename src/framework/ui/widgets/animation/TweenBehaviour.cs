namespace Ostrel;

/// <summary>An animation that a template sets up and that code, or its first frame, starts.</summary>
public class TweenBehaviour : Component
{
    [Authored] private bool m_AutoPlayOnStart;

    public virtual void StartAnim(float delayTime = 0f)
    {
    }

    public virtual void StopAnim()
    {
    }

    protected override void OnStart()
    {
        if (m_AutoPlayOnStart)
            StartAnim();
    }
}

/// <summary>Moves its object from a start position to an end position.</summary>
public sealed class PositionTweenBehaviour : TweenBehaviour
{
    [Authored] private float m_DelayTime;
    [Authored] private bool m_IsLocalPosition = true;

    /// <summary>The start position is wherever the object first stands.</summary>
    [Authored] private bool m_AutoSyncStartPosition;

    /// <summary>Each run jumps to the start position first.</summary>
    [Authored] private bool m_AdjustStartPosition = true;

    [Authored] private Vector3 m_StartPos;
    [Authored] private Vector3 m_EndPosition;
    [Authored] private float m_Duration = 0.6f;
    [Authored] private Ease m_EaseMode = Ease.OutElastic;

    // The amplitude and the period of the ease.
    [Authored] private float m_V0 = 0.1f;
    [Authored] private float m_V1 = 0.3f;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos
    {
        get => m_StartPos;
        set => m_StartPos = value;
    }

    public Vector3 endPos
    {
        get => m_EndPosition;
        set => m_EndPosition = value;
    }

    /// <param name="delayTime">Replaces the authored delay when it is above 0.</param>
    public override void StartAnim(float delayTime = 0f)
    {
        InitStartPosition();
        StopAnim();
        if (m_AdjustStartPosition && m_IsLocalPosition)
            Transform.LocalPosition = m_StartPos;
        else if (m_AdjustStartPosition)
            Transform.Position = m_StartPos;

        var move = m_IsLocalPosition
            ? Transform.TweenLocalPosition(m_EndPosition, m_Duration)
            : Transform.TweenPosition(m_EndPosition, m_Duration);
        m_Tweener = move.WithEase(m_EaseMode, m_V0, m_V1).WithDelay(delayTime > 0f ? delayTime : m_DelayTime);
    }

    public override void StopAnim() => m_Tweener?.Stop();

    protected override void OnAwake() => InitStartPosition();

    private void InitStartPosition()
    {
        if (!m_HasInit && m_AutoSyncStartPosition)
            m_StartPos = m_IsLocalPosition ? Transform.LocalPosition : Transform.Position;
        m_HasInit = true;
    }
}

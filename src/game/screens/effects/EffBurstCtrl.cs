namespace Mistova.Game;

/// <summary>An effect whose pieces scatter around a source, wait, and fly to a target; then it returns to its pool.</summary>
public abstract class EffBurstCtrl : Component
{
    [Authored] protected Transform[] m_ArrTrs = [];

    protected Vector3 m_TargetPos;
    protected float m_Duration = 0.6f;
    protected Vector3 m_OriginScale;

    private int m_MoveSum;
    private Tween? m_Start;

    protected string EffectName { get; private set; } = "";

    public void Init(Vector3 srcPos, Vector3 desPos, string effName, float delay, float radius, float duration)
    {
        if (m_OriginScale == Vector3.Zero)
            m_OriginScale = Transform.LocalScale;
        Transform.Position = srcPos;
        (m_TargetPos, EffectName, m_Duration) = (desPos, effName, duration);
        m_MoveSum = m_ArrTrs.Length;
        ExplodeShow(0.07f, radius);

        m_Start?.Stop();
        m_Start = this.Invoke(StartMove, delay);
    }

    protected virtual void ExplodeShow(float interval, float radius)
    {
        foreach (var piece in m_ArrTrs)
        {
            piece.SceneObject.SetActive(true);
            piece.LocalPosition = RandomPointInCircle() * radius;
            piece.LocalRotation = Quaternion.Identity;
            piece.LocalScale = m_OriginScale;
            piece.TweenScale(m_OriginScale * 0.95f, interval);
        }
    }

    protected abstract void StartMove();

    /// <summary>One piece has arrived.</summary>
    protected void Recycle()
    {
        if (--m_MoveSum <= 0)
            EffectPool.Despawn(SceneObject);
    }

    /// <summary>Not even over the area: the points gather towards the centre.</summary>
    private static Vector3 RandomPointInCircle()
    {
        var distance = RandomHelper.Range(0f, 1f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(RandomHelper.Range(0, 360)));
        return new Vector3(cos, sin, 0) * distance;
    }
}

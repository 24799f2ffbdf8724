namespace Mistova.Game;

/// <summary>One coin of a burst: it scatters, flies sparkling to its target, swells there and returns to its pool.</summary>
public sealed class WorldUI_Coin : WorldUIBindTransform
{
    private const float Scatter = 2f;

    [Authored] private ParticleSystem m_Par = null!;

    /// <summary>It flies to where the target is now, wherever that goes later.</summary>
    public void SetValue(Transform? target)
    {
        m_Par.SceneObject.SetActive(false);
        if (target is not { IsAlive: true })
        {
            Recycle();
            return;
        }

        Transform.StopTweens();
        Transform.LocalScale = Vector3.One;
        var offset = new Vector3(RandomHelper.Range(-Scatter, Scatter), RandomHelper.Range(-Scatter, Scatter), 0);
        new Sequence()
            .Append(Transform.TweenPosition(Transform.Position + offset, RandomHelper.Range(0.2f, 0.4f)))
            .AppendCallback(TakeOff)
            .Append(Transform.TweenPosition(target.Position, 0.5f))
            .Append(Transform.TweenScale(1.4f, 0.2f))
            .Append(Transform.TweenScale(1f, 0.2f))
            .AppendCallback(Recycle);
    }

    protected override void OnAwake()
    {
        m_Par.SceneObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
    }

    private void TakeOff()
    {
        m_Par.Clear();
        m_Par.SceneObject.SetActive(true);
        followTransform = null;
    }

    private void Recycle()
    {
        m_Par.SceneObject.SetActive(false);
        SceneObjectPoolMgr.S.Recycle(SceneObject);
    }
}

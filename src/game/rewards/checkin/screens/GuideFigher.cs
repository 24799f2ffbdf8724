namespace Mistova.Game;

/// <summary>The pooled hand that points at a button, for an owner that shows one at most.</summary>
internal sealed class GuideFigher(float scale, Vector2 position)
{
    private SceneObject? m_Hand;

    public void PointAt(Transform target)
    {
        if (m_Hand is not null)
            return;

        m_Hand = EffectPool.Spawn(EffectControl.S.GetEffTemplate(Define.GUIDE_FIGHER), parent: target);
        m_Hand?.Transform.LocalScale = new Vector3(-scale, scale, scale);
        m_Hand?.Transform.LocalPosition = new Vector3(position, 0);
    }

    public void PutBack()
    {
        EffectPool.Despawn(m_Hand);
        m_Hand = null;
    }
}

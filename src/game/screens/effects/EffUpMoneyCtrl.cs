/*
 * Puts a pooled text back to full opacity at its parent's origin, then raises it, fades it and
 * despawns its object, strictly in that order.
 */
namespace Mistova.Game;

/// <summary>The text of a gain: it rises, fades, and returns to its pool.</summary>
public sealed class EffUpMoneyCtrl : Component
{
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private float upDur = 0.7f;
    [Authored] private float idleDur = 1.2f;

    public void Init(string desc, int fontSize, float upLocalHeight)
    {
        // Tweens left from an earlier use would pull against the new position and alpha.
        m_TxtDesc.StopTweens();
        m_TxtDesc.Transform.StopTweens();
        m_TxtDesc.Content = desc;
        m_TxtDesc.FontSize = fontSize;
        m_TxtDesc.Alpha = 1;
        m_TxtDesc.Transform.LocalPosition = Vector3.Zero;

        new Sequence()
            .Append(m_TxtDesc.Transform.TweenLocalY(upLocalHeight, upDur))
            .Append(m_TxtDesc.TweenAlpha(0, idleDur))
            .OnComplete(() => EffectPool.Despawn(SceneObject));
    }
}

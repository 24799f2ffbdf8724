namespace Mistova.Game;

/// <summary>Spins its object twice a second, between <see cref="StartRotate"/> and <see cref="EndRotate"/>.</summary>
public sealed class RotateSelf : Component
{
    private Tween? m_Anim;

    public void StartRotate() => m_Anim ??= Transform.TweenRotateBy(new Vector3(0, 0, 360), 0.5f).WithLoops(Tween.Forever);

    /// <summary>While it spins, this stops the object's other motions too.</summary>
    public void EndRotate()
    {
        if (m_Anim is null)
            return;
        Transform.StopTweens();
        m_Anim = null;
    }
}

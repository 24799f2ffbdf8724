namespace Ostrel;

/// <summary>Turns an object at an even pace for as long as it is enabled.</summary>
public sealed class RotateForever : Component
{
    [Authored] public bool clockwise = true;

    /// <summary>Its own transform, unless set.</summary>
    [Authored] private Transform? m_object;

    /// <summary>The seconds of one turn.</summary>
    [Authored] private float m_Duration = 5f;

    private Tween? m_Turn;

    protected override void OnEnable() =>
        m_Turn = (m_object ?? Transform).TweenRotateBy(new Vector3(0, 0, clockwise ? -360 : 360), m_Duration)
            .WithLoops(Tween.Forever);

    protected override void OnDisable() => m_Turn?.Stop();
}

namespace Mistova.Game;

/// <summary>Keeps another object hidden for the first real seconds of its own life.</summary>
public sealed class DelayShowCtrl : Component
{
    [Authored] private SceneObject m_Obj = null!;
    [Authored] private float m_DelayTime;

    protected override void OnAwake()
    {
        m_Obj.SetActive(false);
        this.CallWithDelay(() => m_Obj.SetActive(true), m_DelayTime);
    }
}

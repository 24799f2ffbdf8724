namespace Ostrel;

/// <summary>Slides items between two authored positions at the press of a button.</summary>
public sealed class PopupAction : Component
{
    [Authored] private PopItem[] m_PopItemArray = [];
    [Authored] private Button m_ControlButton = null!;

    private eState m_CurrentState;

    public enum eState
    {
        kNone,
        kPull,
        kPop,
    }

    /// <summary>Moves the items to their end positions; always animated.</summary>
    public void Pull(bool anim) => Enter(eState.kPull);

    /// <summary>Moves the items to their start positions; always animated.</summary>
    public void Pop(bool anim) => Enter(eState.kPop);

    protected override void OnAwake()
    {
        m_ControlButton.Clicked += () => Enter(m_CurrentState == eState.kPop ? eState.kPull : eState.kPop);
        Pop(false);
    }

    private void Enter(eState state)
    {
        if (m_PopItemArray.Length == 0 || state == m_CurrentState)
            return;
        m_CurrentState = state;
        foreach (var item in m_PopItemArray)
            item.Move(popped: state == eState.kPop);
    }

    public sealed class PopItem
    {
        [Authored] private Vector3 m_StartPos;
        [Authored] private Vector3 m_EndPos;
        [Authored] private Transform m_ContextRoot = null!;
        [Authored] private float m_AnimSpeed = PopupMotion.DefaultSpeed;
        [Authored] private Image? m_DirImage;

        internal void Move(bool popped) =>
            PopupMotion.TurnArrow(
                m_DirImage, popped, PopupMotion.Slide(m_ContextRoot, popped ? m_StartPos : m_EndPos, m_AnimSpeed).Duration);
    }
}

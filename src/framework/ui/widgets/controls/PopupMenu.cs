namespace Ostrel;

/// <summary>
/// A stack of sub-buttons that fold into a controller button. They are the children of one root, the last child first.
/// </summary>
public abstract class AbstractPopupMenu : Component
{
    [Authored] protected Transform? m_ContextRoot;
    [Authored] protected Button m_ControllerButton = null!;
    [Authored] private Vector3 m_Direction = Vector3.UnitY;
    [Authored] private float m_AnimSpeed = PopupMotion.DefaultSpeed;

    protected int m_ButtonCount;
    private eState m_CurrentState;

    public enum eState
    {
        kNone,
        kPull,
        kPop,
    }

    /// <summary>The extra distance between the controller and the first sub-button.</summary>
    protected abstract float Gap { get; }

    /// <summary>Folds it; always animated.</summary>
    public void Pull(bool anim) => Enter(eState.kPull, slot =>
        PopupMotion.Slide(slot, Vector3.Zero, m_AnimSpeed).OnComplete(() => slot.SceneObject.SetActive(false)));

    /// <summary>Unfolds it; always animated.</summary>
    public void Pop(bool anim)
    {
        var direction = m_Direction.XY();
        var place = direction * Gap;
        Enter(eState.kPop, slot =>
        {
            place += slot.Size * direction;
            slot.SceneObject.SetActive(true);
            return PopupMotion.Slide(slot, place.WithZ(0), m_AnimSpeed);
        });
    }

    protected override void OnAwake()
    {
        m_ControllerButton.Clicked += Toggle;
        Pull(false);
    }

    /// <summary>The sub-buttons have set off; the last of them needs <paramref name="seconds"/>.</summary>
    protected virtual void OnMoving(bool popped, float seconds)
    {
    }

    private void Toggle()
    {
        if (m_CurrentState == eState.kPop)
            Pull(true);
        else
            Pop(true);
    }

    private void Enter(eState state, Func<Transform, Tween> move)
    {
        if (m_ContextRoot is null)
            return;
        m_CurrentState = state;

        var seconds = 0f;
        var slots = m_ContextRoot.Children.ToArray();
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = slots[^(k + 1)];
            slot.StopTweens();
            if (k < m_ButtonCount)
                seconds = move(slot).Duration;
            else
                slot.SceneObject.SetActive(false);
        }

        OnMoving(state == eState.kPop, seconds);
    }
}

/// <summary>A pop-up menu whose sub-buttons are handed out by code.</summary>
public sealed class PopupMenu : AbstractPopupMenu
{
    private const string LabelName = "Text";

    [Authored] private Image? m_DirImage;

    public string controllerButtonText
    {
        set => UIFinder.Find<Text>(m_ControllerButton.Transform, LabelName)?.Content = value;
    }

    protected override float Gap => 5f;

    public void ResetSubButtons() => m_ButtonCount = 0;

    /// <summary>False when every slot is taken.</summary>
    public bool AddSubButton(string name, Action? l)
    {
        if (AddCustomSubButton(l) is not { } slot)
            return false;
        UIFinder.Find<Text>(slot, LabelName)?.Content = name;
        return true;
    }

    /// <summary>Takes the next slot, whose button then has that listener only. None when every slot is taken.</summary>
    public Transform? AddCustomSubButton(Action? l)
    {
        if (m_ContextRoot is null || m_ButtonCount >= m_ContextRoot.Children.Length)
            return null;

        var slot = m_ContextRoot.Children[^++m_ButtonCount];
        if (slot.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.Clicked += l;
        }

        return slot;
    }

    protected override void OnMoving(bool popped, float seconds) => PopupMotion.TurnArrow(m_DirImage, popped, seconds);
}

/// <summary>A pop-up menu of all the sub-buttons that its template holds.</summary>
public sealed class CustomPopopMeau : AbstractPopupMenu
{
    protected override float Gap => 4f;

    protected override void OnAwake()
    {
        m_ButtonCount = m_ContextRoot is null ? 0 : m_ContextRoot.Children.Length;
        base.OnAwake();
    }
}

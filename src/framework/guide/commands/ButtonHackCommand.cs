namespace Ostrel;

/// <summary>Lets only one node be tapped, and ends the step when a press that began on it is released on it.</summary>
public class ButtonHackCommand : AbstractTargetCommand
{
    private bool m_HasDown;

    protected override void FeedPointer(SceneObject target)
    {
        if (Input.PointerPressed && CheckIsTouchInTarget(target))
        {
            m_HasDown = true;
            PointerEvents.Send(target, PointerAction.Down);
        }

        if (!m_HasDown || !Input.PointerReleased)
            return;
        m_HasDown = false;
        if (CheckIsTouchInTarget(target))
            OnClickUpOnTarget(target);
    }
}

namespace Mistova.Game;

/// <summary>The game's name for a <see cref="ButtonHackCommand"/>.</summary>
public sealed class MyButtonHackCommand : ButtonHackCommand;

/// <summary>Lets only one node be tapped, and ends the step on any release over it, wherever the press began.</summary>
public sealed class MyButtonClickHackCommand : AbstractTargetCommand
{
    protected override void FeedPointer(SceneObject target)
    {
        if (Input.PointerReleased && CheckIsTouchInTarget(target))
            OnClickUpOnTarget(target);
    }
}

/// <summary>Hands every drag, wherever on the screen, to one node. It never ends its step.</summary>
public sealed class ButtonDragCommand : AbstractTargetCommand
{
    private bool m_HasDown;

    protected override void FeedPointer(SceneObject target)
    {
        if (Input.PointerPressed)
        {
            m_HasDown = true;
            PointerEvents.Send(target, PointerAction.BeginDrag);
        }

        if (!m_HasDown)
            return;
        PointerEvents.Send(target, PointerAction.Drag);
        if (!Input.PointerReleased)
            return;
        m_HasDown = false;
        PointerEvents.Send(target, PointerAction.EndDrag);
    }
}

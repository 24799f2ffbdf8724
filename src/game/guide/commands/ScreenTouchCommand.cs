namespace Mistova.Game;

/// <summary>Ends the step on any touch, which also reaches whatever is under it.</summary>
public sealed class ScreenTouchCommand : AbstractGuideCommand
{
    protected override void OnStart() => TouchInput.TouchStart += OnTouchStart;

    protected override void OnFinish(bool forceClean) => TouchInput.TouchStart -= OnTouchStart;

    private void OnTouchStart(Gesture gesture) => FinishStep();
}

namespace Ostrel;

/// <summary>The effect of a transition. It reports the end of each step to its handler, at once or later.</summary>
public interface ITransitionAction
{
    ITransitionHandler? transitionHandler { get; set; }

    /// <summary>The two panels move together, so the next one is opened before the previous one leaves.</summary>
    bool transitionSameTime { get; }

    void PrepareTransition();

    /// <summary>Covers the panel that is being left.</summary>
    void TransitionIn(AbstractPanel? panel);

    /// <summary>Uncovers the next panel.</summary>
    void TransitionOut(AbstractPanel? panel);

    void OnTransitionDestroy();

    void OnNextPanelReady();
}

/// <summary>What a transition's effect reports to.</summary>
public interface ITransitionHandler
{
    AbstractPanel transitionPanel { get; }

    void OnTransitionPrepareFinish();

    void OnTransitionInFinish();

    void OnTransitionOutFinish();
}

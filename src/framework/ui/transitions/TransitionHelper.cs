namespace Ostrel;

/// <summary>Swaps panels behind a cover. <see cref="EngineUI.TransitionPanel"/> must be registered.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>A request for a transition.</summary>
    public sealed class OpenParam
    {
        public AbstractPanel? prePanel { get; private set; }

        /// <summary>Below 0 when no panel follows.</summary>
        public int nextPanelUIID { get; private set; } = -1;

        public bool needClosePrePanel { get; private set; }

        /// <summary>The open arguments of the next panel.</summary>
        public object?[] args { get; private set; } = [];

        /// <summary>Without one, the transition panel is its own effect.</summary>
        public ITransitionAction? action { get; private set; }

        public OpenParam SetNextPanelUIID<T>(T uiid) where T : struct, IConvertible
        {
            nextPanelUIID = uiid.ToInt32(null);
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? effect)
        {
            action = effect;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool needClose)
        {
            needClosePrePanel = needClose;
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            prePanel = panel;
            return this;
        }

        public OpenParam SetOpenParam(object?[] openArgs)
        {
            args = openArgs;
            return this;
        }

        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, [this]);
    }
}

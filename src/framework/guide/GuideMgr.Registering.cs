namespace Ostrel;

// The tables call each class by its short name, so renaming one breaks the rows that use it.
public sealed partial class GuideMgr
{
    public override void OnSingletonInit()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(MonoFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));

        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));

        RegisterRuntimeParam(typeof(UINodeFinder));
        RegisterRuntimeParam(typeof(MonoFuncCall));

        GuideNames.OfferEnum<EngineEventID>();
        GuideNames.OfferEnum<SDKEventID>();
        GuideNames.OfferEnum<PushEventID>();
        GuideNames.OfferEnum<RewardsEventID>();
        GuideNames.OfferEnum<EngineUI>();
        GuideNames.OfferEnum<SDKUI>();
    }

    public void RegisterGuideCommand(Type type) => GuideCommandFactory.S.RegisterType(type);

    public void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.RegisterType(type);

    public void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.RegisterType(type);
}

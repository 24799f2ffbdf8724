/*
 * Fills the factories from which GuideConfigParamProcess makes the commands, triggers and runtime
 * parameters that table cells name. OnSingletonInit enters a first set of classes, and the public
 * methods take further ones, which must be in before StartGuideTrack reads the rows that name
 * them. Each method hands its factory a creator, not an object, built by CreatorOf from the type's
 * constructor.
 */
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

        // Only a common parameter with a ':' is made here; one without it stays plain text, so a
        // finder needs the colon.
        RegisterRuntimeParam(typeof(UINodeFinder));
        // Also among the commands: the factories are separate, so the same name serves in both
        // places.
        RegisterRuntimeParam(typeof(MonoFuncCall));

        GuideNames.OfferEnum<EngineEventID>();
        GuideNames.OfferEnum<SDKEventID>();
        GuideNames.OfferEnum<PushEventID>();
        GuideNames.OfferEnum<RewardsEventID>();
        GuideNames.OfferEnum<EngineUI>();
        GuideNames.OfferEnum<SDKUI>();
    }

    public void RegisterGuideCommand(Type type)
    {
        // A type without a usable constructor is passed over silently; one of the wrong kind is
        // registered, but its creator yields null.
        if (CreatorOf<AbstractGuideCommand>(type) is { } create)
            GuideCommandFactory.S.RegisterCreator(type.Name, create.Invoke);
    }

    public void RegisterGuideTrigger(Type type)
    {
        if (CreatorOf<ITrigger>(type) is { } create)
            GuideTriggerFactory.S.RegisterCreator(type.Name, create.Invoke);
    }

    public void RegisterRuntimeParam(Type type)
    {
        if (CreatorOf<IRuntimeParam>(type) is { } create)
            RuntimeParamFactory.S.RegisterCreator(type.Name, create.Invoke);
    }

    /// <summary>None for a type without a public parameterless constructor.</summary>
    private static Func<T?>? CreatorOf<T>(Type type) where T : class =>
        type.GetConstructor(Type.EmptyTypes) is { } constructor ? () => constructor.Invoke(null) as T : null;
}

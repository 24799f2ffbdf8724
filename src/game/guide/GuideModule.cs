/*
 * Registers trigger and command classes with GuideMgr, offers enums and a panel method to
 * GuideNames, and then starts the guide track. StartGuide is the only way in and runs the three
 * private steps in turn. Classes are handed over as types, not instances, and this module keeps no
 * state of its own.
 */
namespace Mistova.Game;

/// <summary>Adds the game's words to the vocabulary of the guide tables, and starts the guides.</summary>
public sealed class GuideModule : AbstractModule
{
    /// <summary>Does nothing at all while the application's configuration has the guides off.</summary>
    public void StartGuide()
    {
        if (!AppConfig.S.isGuideActive)
            return;
        InitCustomTrigger();
        InitCustomCommand();
        InitCustomNames();
        // Comes last, so that the triggers, commands and names above are already registered when
        // tracking begins.
        GuideMgr.S.StartGuideTrack();
    }

    private static void InitCustomTrigger()
    {
        GuideMgr.S.RegisterGuideTrigger(typeof(UINodeInvisibleTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(ExpMaxTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(TaskCompleteTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(GuidePropertyCompleteTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(UICloseTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(LevelBeginTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(EnterSceneTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(BoosterTrigger));
    }

    private static void InitCustomCommand()
    {
        GuideMgr.S.RegisterGuideCommand(typeof(ScreenTouchCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(WaitCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(HighlightUIsCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(ButtonDragCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(CharaWordsCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(FloatWordsCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(OpenTopPanelCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(MyGuideWordsCommand));
        // Adds nothing to ButtonHackCommand but a type of its own, and that type is what gets
        // registered.
        GuideMgr.S.RegisterGuideCommand(typeof(MyButtonHackCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(MyButtonClickHackCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(FinishGuideStageCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(GuideBoosterCommand));
        GuideMgr.S.RegisterGuideCommand(typeof(FinishStepCommand));
    }

    private static void InitCustomNames()
    {
        GuideNames.OfferEnum<EventID>();
        GuideNames.OfferEnum<UIID>();
        // The name offered follows the C# method through nameof, so renaming Illustrate also
        // changes the word that a guide table has to use. A missing text is passed on as an empty
        // one, and the null result means the call yields no value.
        GuideNames.OfferMethod<GuideWordsPanel>(nameof(GuideWordsPanel.Illustrate), (panel, args) =>
        {
            panel.Illustrate(args.TextAt(0) ?? "");
            return null;
        });
    }
}

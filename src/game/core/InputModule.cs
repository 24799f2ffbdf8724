/*
 * On waking, the module registers a fallback for back presses and one action for each of the keys
 * F1 to F7. Both trackers are then driven from OnComLateUpdate. The debug actions act directly on
 * the player's data, the event bus and the UI, so they change real progress.
 */
namespace Mistova.Game;

/// <summary>The keyboard: the back key, and the debug keys, which the window passes on only when asked to.</summary>
public sealed class InputModule : AbstractModule
{
    private readonly KeyCodeTracker m_KeyCodeTracker = new();
    private readonly KeyboardInputter m_KeyboardInputter = new();

    public override void OnComLateUpdate(float dt)
    {
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    /// <summary>Hears a back press that no panel took. The game shows no tip for it.</summary>
    public void ShowBackKeydownTips() { }

    public void OnSceneLoadResult(string sceneName, bool result) => Log.i("SceneLoad:{0} {1}", sceneName, result);

    protected override void OnComAwake()
    {
        m_KeyCodeTracker.SetDefaultProcessListener(ShowBackKeydownTips);
        // The place in this array picks the key: index 0 is F1 and index 6 is F7. Inserting an
        // action shifts those behind it.
        Run[] debugActions = [OnClickF1, OnClickF2, OnClickF3, OnClickF4, OnClickF5, OnClickF6, OnClickF7];
        foreach (var (index, action) in debugActions.Index())
            m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F1 + index, null, action, null);
    }

    private static void OnClickF1() => EventSystem.S.Send(EventID.OnGetPropSuccess, Define.PropType.Retreat);

    /// <summary>
    /// A win in BattleMgr takes this step and the one under F3 together; the two keys run them
    /// apart. Without player data the key does nothing.
    /// </summary>
    private static void OnClickF2() => PlayerInfoMgr.data?.AddPassLevel();

    private static void OnClickF3() => PlayerInfoMgr.data?.clockCData.OnAddPassLevel();

    private static void OnClickF4()
    {
        // The flight's end points come from the panel, so without a live one there is nothing to
        // play.
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;
        var parent = panel.Transform;
        EffectUIMgr.S.PlayCurveUIEff(
            EffectUIMgr.PigCoinFlight, parent.Position, panel.ServerPigCoinPos, parent, 0.36f, 400, 0.6f);
        EffectUIMgr.S.PlayMoneyAddEff(panel.ServerPigCoinAddPos, parent, "+0.56元", 36, 35);
    }

    private static void OnClickF5() => PlayerInfoMgr.data?.clockData.curContinueDay = 30;

    private static void OnClickF6() => UIMgr.S.OpenTopPanel(UIID.ClearRewardPanel);

    private static void OnClickF7() => PlayerInfoMgr.data?.clockCData.AddDay();
}

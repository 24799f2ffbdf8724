/*
 * Shows one of two entries, picked by canShowActivity in the saved task record: the wheel while it
 * is false, the task once it is true. OnUpdateUI redraws everything from that record and ignores
 * its event arguments, so any sender can trigger it. The buttons are wired once in OnAwake, while
 * the events are registered only between OnEnable and OnDisable.
 */
namespace Mistova.Game;

/// <summary>The way into the daily wheel and, once that is over, into the thousand-level task.</summary>
public sealed class BigMoneyCtrl : Component
{
    private const float HandSeconds = 5;

    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    [Authored] private SceneObject m_ObjWheel = null!;
    [Authored] private Button m_BtnWeel = null!;
    [Authored] private Text m_TxtWheel = null!;
    [Authored] private SceneObject m_ObjHand = null!;

    [Authored] private SceneObject m_ObjBigMoney = null!;
    [Authored] private Button m_BtnSelf = null!;
    [Authored] private Text m_TxtProgress = null!;
    [Authored] private Text m_TxtReward = null!;
    [Authored] private SceneObject m_ObjCanGet = null!;
    [Authored] private SceneObject m_ObjRedPoint = null!;

    private Routine? m_HideHand;

    private static GameData Player => PlayerInfoMgr.data;

    public void OnUpdateUI(int key, object[] args)
    {
        var task = Player.taskData;
        m_ObjWheel.SetActive(!task.canShowActivity);
        m_ObjBigMoney.SetActive(task.canShowActivity);
        if (task.canShowActivity)
            ShowTask(task);
        else
            ShowWheel(task);
    }

    protected override void OnAwake()
    {
        m_BtnWeel.Clicked += OpenWheel;
        m_BtnSelf.Clicked += OpenTask;
    }

    protected override void OnEnable()
    {
        m_Events.Register(EventID.OnAddLevel, OnUpdateUI);
        m_Events.Register(EventID.OnOpenBigMoneyReward, OnUpdateUI);
        // Changes made while this was disabled raised no redraw here, so the state is read afresh.
        OnUpdateUI(0, []);
    }

    protected override void OnDisable() => m_Events.UnRegisterAll();

    private static void OpenTask()
    {
        if (Define.PASSLEVEL_OPEN_REWARD - Player.newPassLevel is > 0 and var levels)
            FloatMessage.S.ShowMsg($"再过{levels}关可入账");
        else
            UIMgr.S.OpenTopPanel(UIID.ThousandTaskPanel);
    }

    private void OpenWheel()
    {
        m_ObjHand.SetActive(false);
        UIMgr.S.OpenTopPanel(UIID.WheelPanel);
    }

    private void ShowTask(TaskData task)
    {
        // HasStarted is tested first because IsExistCanRewardItem fills the item list on first
        // use.
        var canGet = task.HasStarted && task.IsExistCanRewardItem();
        m_ObjCanGet.SetActive(canGet);
        // The dot stays until ThousandTaskPanel has been opened once, which sets this flag and
        // sends the event that redraws the entry.
        m_ObjRedPoint.SetActive(task.HasStarted && !canGet && Prefs.GetInt(Define.ISOPEN_1000_WITHDRAW_PANEL) == 0);
        if (canGet)
            return;

        // Before the start there is no target, so the texts fall back to the total reward and the
        // level count that starts the task.
        var target = task.HasStarted ? TDThousandTaskTable.GetTargetTaskItem() : null;
        m_TxtReward.Content = $"{target?.reward ?? TDThousandTaskTable.RewardTotal}元";
        m_TxtProgress.Content = $"{Player.newPassLevel}/{target?.needLevel ?? Define.PASSLEVEL_OPEN_REWARD}关";
    }

    private void ShowWheel(TaskData task)
    {
        // A timer left from an earlier redraw would hide the new hand too soon: after a redraw at
        // second 3, it would vanish 2 seconds later.
        m_HideHand?.Stop();
        m_ObjHand.SetActive(task.addCount > 0);
        if (task.addCount > 0)
        {
            m_TxtWheel.Content = "可抽奖";
            m_HideHand = this.CallWithDelay(() => m_ObjHand.SetActive(false), HandSeconds);
        }
        else
        {
            m_TxtWheel.Content = task.LevelsToNextDraw is { } levels ? $"再过{levels}关" : WheelPanel.NothingToDraw;
        }
    }
}

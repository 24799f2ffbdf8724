namespace Mistova.Game;

/// <summary>The daily wheel. Each draw wins a money cell not won today; when none is left, the last wins the big prize.</summary>
public sealed class WheelPanel : PopUpPanel
{
    /// <summary>Stands for the levels to go once the day's draw list is used up, and a press leads on to the task.</summary>
    internal const string NothingToDraw = "领大奖";

    private const int Cells = Define.DRAW_COUNT;
    private const int BigPrize = Cells - 1;
    private const int StepsOfFullTurns = 8 * Cells;
    private const float RestSeconds = 0.5f;

    private readonly List<string> m_MissionId = [.. Enumerable.Range(1, BigPrize).Select(number => $"roundred{number}")];

    [Authored] private Button m_BtnDraw = null!;
    [Authored] private Text m_TextCount = null!;
    [Authored] private Text m_TextClick = null!;
    [Authored] private Text m_TextTime = null!;

    /// <summary>The lit frame that runs over the cells.</summary>
    [Authored] private SceneObject m_ObjKuang = null!;

    /// <summary>Clockwise from the top of the wheel, the way the frame runs.</summary>
    [Authored] private List<WheelItem> m_WheelItemList = [];

    private bool m_IsPlaying;
    private float m_Time;
    private Routine? m_Countdown;

    private static TaskData Draws => PlayerInfoMgr.data.taskData;

    public void UpdateUI()
    {
        m_TextCount.Content = $"今日奖励剩余: <color=red>{Draws.DrawsLeftToday} 次</color>";
        m_TextClick.Content = Draws switch
        {
            { addCount: > 0 } => "点击\n抽奖",
            { LevelsToNextDraw: { } levels } => LevelsToGo(levels),
            _ => NothingToDraw,
        };
    }

    public void DoWheel()
    {
        if (m_IsPlaying)
            return;

        if (Draws.addCount > 0)
        {
            StartRoutine(DrawGame());
        }
        else if (Draws.CanEarnDraw && Draws.LevelsToNextDraw is { } levels)
        {
            FloatMessage.S.ShowMsg(LevelsToGo(levels));
        }
        else
        {
            Draws.EndWheel();
            HideSelfWithAnim();
        }
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnDraw.Clicked += DoWheel;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        m_Countdown?.Stop();
        m_Countdown = StartRoutine(CalTime());
        m_ObjKuang.SetActive(false);
        UpdateUI();
        foreach (var cell in Enumerable.Range(0, BigPrize).Except(Draws.unFinshIndex))
            m_WheelItemList[cell].ShowMask();
    }

    protected override void OnClickClose()
    {
        if (m_IsPlaying)
            FloatMessage.S.ShowMsg("正在抽奖中，请稍后退出！");
        else
            HideSelfWithAnim();
    }

    protected override void OnClose() => m_Countdown?.Stop();

    private static string LevelsToGo(int levels) => $"再过<color=red>{levels}</color>关可抽奖";

    private static float SecondsBefore(int step) => step switch
    {
        <= 30 => 0.03f,
        <= 50 => 0.05f,
        <= StepsOfFullTurns => 0.07f,
        _ => 0.3f,
    };

    /// <summary>Only shows the time to midnight; the counts are reset when the record is next loaded.</summary>
    private IEnumerator<Wait> CalTime()
    {
        // Now in whole seconds, as a clock shows it, so that 09:00:08.49 leaves 14:59:52.
        var now = (long)Clock.Now.TimeOfDay.TotalSeconds;
        for (m_Time = (long)TimeSpan.FromDays(1).TotalSeconds - now; m_Time >= 0; m_Time--)
        {
            m_TextTime.Content = $"{DateFormatHelper.FormatTime((long)m_Time, showHour: true)}<color=white>后进度重置</color>";
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> DrawGame()
    {
        m_IsPlaying = true;
        m_ObjKuang.SetActive(true);
        MoveFrame(0);

        // Every spin takes one number from the sequence, also the big prize's, which has nothing to pick from.
        var open = Draws.unFinshIndex;
        var pick = RandomHelper.Range(0, open.Count);
        var cell = open.Count == 0 ? BigPrize : open[pick];
        Draws.ClearDrawCount();
        Draws.ClearFinshIndex(cell);

        // Against the clock, since the steps are too short to be rounded to frames one by one.
        var (last, due) = (StepsOfFullTurns + cell, Clock.Time);
        for (var step = 0; step <= last; step++)
        {
            due += SecondsBefore(step);
            yield return Wait.Seconds((float)(due - Clock.Time));
            MoveFrame(step % Cells);
            AudioMgr.S.PlaySound("wheel_tick");
        }

        yield return Wait.Seconds(RestSeconds);
        m_ObjKuang.SetActive(false);
        m_WheelItemList[cell].ShowMask();
        AudioMgr.S.PlaySound("wheel_prize");
        if (cell == BigPrize)
        {
            HideSelfWithAnim();
            UIMgr.S.OpenTopPanel(UIID.ThousandTaskOpenPanel);
        }
        else
        {
            UIMgr.S.OpenTopPanel(UIID.DrawSuccessPanel, [m_MissionId[cell], m_WheelItemList[cell].GetCurRed()]);
        }

        UpdateUI();
        m_IsPlaying = false;
    }

    private void MoveFrame(int cell)
    {
        m_ObjKuang.Transform.SetParent(m_WheelItemList[cell].Transform);
        m_ObjKuang.Transform.ResetTrans();
    }
}

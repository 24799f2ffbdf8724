/*
 * Wires a panel that can be hidden to RewardsMgr, for trying requests by hand. OnAwake closes the
 * panel and attaches the click handlers, which read the text fields and RewardsMgr.S at the time
 * of the click. Answers come back on the main thread to small log helpers, and WithNumber stands
 * between a text field and the requests that need an amount.
 */
namespace Ostrel;

/// <summary>A developer's panel: each button sends one request to the rewards service and logs the answer.</summary>
public sealed class RewardsDemo : Component
{
    private const int PiggyBankId = 1030;

    /// <summary>
    /// OnAwake uses the buttons and the group without null checks, so they must be assigned before
    /// it runs.
    /// </summary>
    [Authored] private Button demoBtn = null!;
    [Authored] private CanvasGroup demoGroup = null!;
    [Authored] private InputField taskIDInputField = null!;
    [Authored] private InputField realNameInputField = null!;
    [Authored] private InputField cardInputField = null!;
    [Authored] private InputField phoneInputField = null!;
    [Authored] private Button button = null!;
    [Authored] private Button button1 = null!;
    [Authored] private Button button2 = null!;
    [Authored] private Button button3 = null!;
    [Authored] private Button button4 = null!;
    [Authored] private Button button5 = null!;
    [Authored] private Button button6 = null!;
    [Authored] private Button button7 = null!;
    [Authored] private Button button8 = null!;
    [Authored] private Button button9 = null!;
    [Authored] private Button button10 = null!;
    [Authored] private Button button11 = null!;
    [Authored] private Button button12 = null!;
    [Authored] private Button button13 = null!;
    [Authored] private Button button14 = null!;
    [Authored] private Button button15 = null!;
    [Authored] private Button button16 = null!;

    private bool m_Open;

    private static RewardsMgr Rewards => RewardsMgr.S;

    private string TaskId => taskIDInputField.Text;

    protected override void OnAwake()
    {
        SetOpen(false);
        demoBtn.Clicked += () => SetOpen(!m_Open);

        // The answer is only logged: without OnUserInfoFetched in the chain, the manager's own
        // user record is not replaced.
        button.Clicked += () => Rewards.GetUserInfo(RewardsMgr.IfSuccess<RewardsUser>(LogUser));
        button1.Clicked += () => Rewards.FetchAppNormalStrategy(SDKConfig.S.rewardsConfig.strategyId, LogResult);
        // The phone field doubles as the amount here, as the name field does for button7.
        button2.Clicked += () => WithNumber(phoneInputField, amount => Rewards.DoVariableMission(TaskId, amount, LogResult));
        button3.Clicked += () => Rewards.DoMission(TaskId, LogResult);
        button4.Clicked += () => Rewards.QueryAssetInfo(LogResult);
        button5.Clicked += () => Rewards.ExtremeWithdraw(TaskId, LogResult);
        button6.Clicked += () =>
            Rewards.Withdraw(TaskId, realNameInputField.Text, cardInputField.Text, phoneInputField.Text, LogResult);
        button7.Clicked += () => WithNumber(realNameInputField, amount => Rewards.VariableTransform(TaskId, amount, LogResult));
        button8.Clicked += () => Rewards.Transform(TaskId, LogResult);
        button9.Clicked += () => Rewards.QueryMissionRecord(TaskId, LogResult);
        // Even with a null callback the manager stores the info and sends its refresh event,
        // whereas the settings request below stores nothing.
        button10.Clicked += () => Rewards.GetSectInfo(null);
        button11.Clicked += () => Rewards.GetSectSettings(null);
        button12.Clicked += () => Rewards.QueryAllMissionRecord(LogResult);
        // A failed answer has a null result, hence the ?. before Keys.
        button13.Clicked += () => Rewards.GetInstallParams(
            respond => LogList(respond.success, respond.result?.Keys));
        // The uid key is the one TryToBindMaster looks up after an install through a shared link.
        button14.Clicked += () => Rewards.GenShareUrl(
            "test", new() { ["uid"] = RewardsSaveDataHandler.UserId },
            respond => Log.i(respond.success ? "link made" : respond.msg));
        button15.Clicked += () => Rewards.QueryPiggyBankList(LogResult);
        button16.Clicked += () => Rewards.PiggyBankWithdraw(PiggyBankId, respond => Log.i(respond.success));
    }

    private static void WithNumber(InputField input, Action<double> send)
    {
        // Parsing runs first because it also sets the number, which an empty field sends on as the
        // parse left it. Other text that is not a number sends nothing.
        if (DecimalText.TryParse(input.Text, out double number) || input.Text.Length == 0)
            send(number);
        else
            Log.w("{0} does not hold a number.", input.Name);
    }

    private static void LogUser(RewardsUser user) =>
        Log.i("{0}/{1}/{2}/{3}", user.m_Name, user.IsNew, user.m_Avatar, user.WechatInfoCurrent?.m_WXAppId);

    /// <summary>
    /// Failures are passed over because RewardsAnswer.OnFailed logs their code and message itself.
    /// </summary>
    private static void LogResult<T>(RewardsCallback<T>.Respond respond)
    {
        if (respond.success)
            RewardsMgr.LogRecord(respond.result);
    }

    private static void LogList(bool success, IEnumerable<object>? lines)
    {
        Log.i(success);
        foreach (var line in lines ?? [])
            Log.i(line);
    }

    private void SetOpen(bool isOpen)
    {
        // Alpha alone would leave the unseen panel catching clicks, so its input is switched off
        // as well.
        m_Open = demoGroup.Interactable = demoGroup.BlocksRaycasts = isOpen;
        demoGroup.Alpha = isOpen ? 1 : 0;
    }
}

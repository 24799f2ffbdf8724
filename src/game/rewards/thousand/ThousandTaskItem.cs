/*
 * Shows one milestone and claims its reward on a tap. ThousandTaskPanel calls Init on each of its
 * updates, which binds the row to an item and rewires the button. A tap either explains why
 * nothing is paid or sends the claim. Once the answer confirms payment, the item is marked and
 * saved, and the panel's update then runs Init again to show the new state.
 */
namespace Mistova.Game;

/// <summary>One milestone's row on the task panel.</summary>
public sealed class ThousandTaskItem : Component
{
    private const string Paid = "已入账";
    private const string Payable = "可入账";

    // The one amount that has a jingle.
    private const int SungReward = 300;

    [Authored] private Text m_TxtReward = null!;
    [Authored] private Button m_BtnSelf = null!;
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private Text m_TxtPorgress = null!;
    [Authored] private Text m_TxtTime = null!;
    [Authored] private Text m_TxtBtn = null!;
    [Authored] private Image m_ImgPorgress = null!;

    /// <summary>Dresses the row in the skin "running", "payable" or "paid".</summary>
    [Authored] private Animator m_Look = null!;

    private ThousandTaskItemData m_Data = new();

    private static int PassLevel => PlayerInfoMgr.data.passLevel;

    /// <summary>Without an item, or without its table row, the row is hidden.</summary>
    public void Init(ThousandTaskPanel panel, ThousandTaskItemData? item)
    {
        SceneObject.SetActive(item?.Conf is not null);
        if (item?.Conf is not { } conf)
            return;

        m_Data = item;

        // Running out of time changes the wording only: the claim always needs the level.
        var looksPayable = PassLevel >= conf.needLevel || PlayerInfoMgr.data.taskData.HasRunFor(conf.limitDay);
        (m_TxtDesc.Content, m_TxtBtn.Content, m_Look.Skin) =
            item.isGet ? (Paid, Paid, "paid") :
            looksPayable ? (Payable, Payable, "payable") :
            (LevelsToGo(conf), "进行中", "running");
        m_TxtReward.Content = $"{conf.reward}<size=30>元</size>";
        m_TxtPorgress.Content = $"{Math.Min(PassLevel, conf.needLevel)}/{conf.needLevel}";
        // The cast comes before the division, since whole numbers would give 0 until the level is
        // reached; 30 of 40 gives 0.75.
        m_ImgPorgress.FillAmount = (float)PassLevel / conf.needLevel;
        // One day is taken off and written as 23 hours, so a limit of 7 days reads as 6 days 23
        // hours.
        m_TxtTime.Content = $"限定{conf.limitDay - 1}天23小时内完成";

        // Init runs repeatedly on the same button, and without this one tap would send several
        // claims.
        m_BtnSelf.RemoveAllListeners();
        m_BtnSelf.Clicked += () => OnClick(panel, conf);
    }

    private static string LevelsToGo(TDThousandTask conf) => $"再通过{conf.needLevel - PassLevel}关";

    /// <summary>
    /// With 50 levels needed and 47 passed, the tap only says that 3 are missing, even if the row
    /// looks payable.
    /// </summary>
    private void OnClick(ThousandTaskPanel panel, TDThousandTask conf)
    {
        if (m_Data.isGet)
            FloatMessage.S.ShowMsg(Paid);
        else if (PassLevel < conf.needLevel)
            FloatMessage.S.ShowMsg(LevelsToGo(conf));
        else
            Claim(panel, conf);
    }

    private void Claim(ThousandTaskPanel panel, TDThousandTask conf)
    {
        var answered = WaitingPanel.Until<RewardsCallback<RewardsMissionResult>.Respond>(answer =>
        {
            if (answer.success)
            {
                MarkPaid(panel);
                BonusMgr.S.ShowPackGain(answer);
                if (conf.reward == SungReward)
                    AudioMgr.S.PlaySound("300pieces");
            }
            else if (PrizeClaim.WasPaidBefore(answer.code))
            {
                // The server has already paid, so the local record catches up without showing a
                // gain.
                MarkPaid(panel);
                FloatMessage.S.ShowMsg(Paid);
            }
            else
            {
                FloatMessage.S.ShowMsg(PrizeClaim.FailedMessage);
            }
        });
        // The answer arrives later through the callback; the flying pack does not wait for it.
        BonusMgr.S.DoVariableMission(conf.messionId, conf.reward, answered);
        BonusMgr.S.FlyPack(m_BtnSelf.Transform.Position, panel.Transform);
    }

    private void MarkPaid(ThousandTaskPanel panel)
    {
        m_Data.SetGetReward();

        // At once, or a crash would offer the milestone again.
        PlayerInfoMgr.Save();
        // The player may have closed the panel before the answer came; the item is saved either
        // way.
        if (panel.IsAlive)
            panel.UpdateUI();
        EventSystem.S.Send(EventID.OnOpenBigMoneyReward);
    }
}

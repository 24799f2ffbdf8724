/*
 * Opening reads the pigs and the highest unlocked id from the level table, then fills in the
 * progress and builds a card for each pig. The exchange button asks BonusMgr for the prize, and
 * OnExchangeAnswer records the result in the player's data before the panel is refreshed from it.
 * The cards are built only on opening, since an exchange changes none of them.
 */
namespace Mistova.Game;

/// <summary>The album of the pigs that the levels unlock. A full one can be exchanged for a prize, once.</summary>
public sealed class PigMapPanel : PopUpPanel
{
    private const string canExchange = "可兑换猪币";
    private const string rightExchange = "已兑换猪币";

    private readonly List<PigMapItem> m_LstPigs = [];

    [Authored] private Button m_BtnExchange = null!;
    [Authored] private Button m_BtnRule = null!;
    [Authored] private Text m_TxtProgress = null!;
    [Authored] private Text m_TxtDesc = null!;
    [Authored] private Image m_ImgProgress = null!;
    [Authored] private Transform m_TrsParent = null!;
    [Authored] private PigMapItem m_PigMapItem = null!;

    /// <summary>These two lie over the exchange button, which can be pressed in any state.</summary>
    [Authored] private SceneObject m_ObjReady = null!;
    [Authored] private SceneObject m_ObjExchanged = null!;

    private IReadOnlyDictionary<int, string> m_DicPigs = new Dictionary<int, string>();

    /// <summary>Pigs are numbered in the order in which they are unlocked, so this is also how many the player has.</summary>
    private int m_UnlockMaxPigid;

    private bool isExchanged;

    private bool IsReady => !isExchanged && m_UnlockMaxPigid >= m_DicPigs.Count;

    /// <summary>
    /// Serves as the description and as the message for a press that comes too early or too late.
    /// With 18 of 24 pigs it asks for 6 more.
    /// </summary>
    private string Status =>
        isExchanged ? rightExchange : IsReady ? canExchange : $"再集齐{m_DicPigs.Count - m_UnlockMaxPigid}种小猪可兑换猪币";

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnExchange.Clicked += OnClickExchange;
        m_BtnRule.Clicked += static () => UIMgr.S.OpenTopPanel(UIID.PigMapRulePanel, [RuleType.PigMap]);
        // The authored card is only a template and stays hidden, which is why RebuildItems
        // activates each copy.
        m_PigMapItem.SceneObject.SetActive(false);
        AudioMgr.S.PlaySound("Enter_Picture");
    }

    protected override void OnPanelOpen(object?[] args)
    {
        m_DicPigs = TDLevelConfigTable.DicPig;
        m_UnlockMaxPigid = TDLevelConfigTable.GetUnlockPigMaxId();
        Refresh();
        RebuildItems();
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        GameExtensions.PlayInter("ReturnHome");
    }

    private void Refresh()
    {
        // Read from the player's data each time, so SetExchangePack has to come before a refresh
        // that should show the exchange.
        isExchanged = PlayerInfoMgr.data.isExchangePack;
        m_TxtProgress.Content = $"{m_UnlockMaxPigid}/{m_DicPigs.Count}";
        // The cast avoids integer division, which would give 0 until the album is full, and the
        // Max avoids dividing by zero when there are no pigs. 6 of 24 fills 0.25.
        m_ImgProgress.FillAmount = (float)m_UnlockMaxPigid / Math.Max(1, m_DicPigs.Count);
        m_TxtDesc.Content = Status;
        m_ObjReady.SetActive(IsReady);
        m_ObjExchanged.SetActive(isExchanged);
    }

    private void RebuildItems()
    {
        for (var i = m_LstPigs.Count - 1; i >= 0; i--)
            m_LstPigs[i].SceneObject.Destroy();
        m_LstPigs.Clear();

        foreach (var (id, name) in m_DicPigs)
        {
            var item = m_PigMapItem.SceneObject.Instantiate(m_TrsParent).GetOrAddComponent<PigMapItem>();
            item.SceneObject.SetActive(true);
            item.Init(id, name, m_UnlockMaxPigid, this);
            m_LstPigs.Add(item);
        }
    }

    private void OnClickExchange()
    {
        if (!IsReady)
        {
            FloatMessage.S.ShowMsg(Status);
            return;
        }

        BonusMgr.S.DoMission(
            BonusMgr.MissionID_Tujian, WaitingPanel.Until<RewardsCallback<RewardsMissionResult>.Respond>(OnExchangeAnswer));
        // The packets fly without waiting for the answer. This panel is passed as the parent so
        // that they fly over it and not over the in-level one.
        BonusMgr.S.FlyPack(m_BtnExchange.Transform.Position, Transform);
    }

    private void OnExchangeAnswer(RewardsCallback<RewardsMissionResult>.Respond answer)
    {
        // A refusal because the limit is reached means that the prize was paid earlier, so it goes
        // on to be recorded like a success. Other refusals leave the record alone, and the player
        // can try again.
        if (!answer.success && !PrizeClaim.WasPaidBefore(answer.code))
        {
            FloatMessage.S.ShowMsg("兑换失败，请稍后再试");
            return;
        }

        PlayerInfoMgr.data.SetExchangePack();

        // At once, or a crash would offer the exchange again.
        PlayerInfoMgr.Save();
        // The answer may come after the panel is gone. The exchange is recorded all the same, and
        // only the display is skipped.
        if (IsAlive)
            Refresh();
        if (answer.success)
            AudioMgr.S.PlaySound("200pieces");
        else
            FloatMessage.S.ShowMsg(rightExchange);
        // Needs no check here, as ShowPackGain shows nothing for an answer that is not a success.
        BonusMgr.S.ShowPackGain(answer);
    }
}

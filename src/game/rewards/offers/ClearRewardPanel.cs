namespace Mistova.Game;

/// <summary>Offers a red packet and pig coins for a video. Its optional argument is the <see cref="ActivityType"/>.</summary>
public sealed class ClearRewardPanel : AbstractPanel
{
    private static readonly Dictionary<ActivityType, Offer> s_Offers = new()
    {
        [ActivityType.PassLevel] = new("天降红包", "18元", "5000", "收下宝箱", "tianjianghongbao", "tjred", "tjpigcoin"),
        [ActivityType.LuRed] = new("撸红包", "15元", "3000", "全部领取", "luhongbao", "lured", "lupigcoin"),
        [ActivityType.LuPigCoin] = new("撸猪币", "12元", "6000", "全部领取", "luzhubi", "ruared", "ruapigcoin"),
    };

    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button m_BtnAds = null!;
    [Authored] private Text m_TextTitle = null!;
    [Authored] private Text m_TextRed = null!;
    [Authored] private Text m_TextPigCoin = null!;
    [Authored] private Text m_TextBtnDes = null!;

    // These and the template's texts are the offer that the clear-progress entry makes.
    private string m_Id = "passlevel";
    private string m_RedMissionId = "tjred";
    private string m_PigCoinMissionId = "tjpigcoin";
    private ActivityType m_ActivityType = ActivityType.PassLevel;

    /// <summary>What the video has earned; null until one has been watched.</summary>
    private PrizeClaim? m_Claim;

    protected override void OnUIInit()
    {
        m_BtnAds.Clicked += OnClickAds;
        m_BtnClose.Clicked += Decline;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        if (m_Claim is null && args is [ActivityType kind, ..])
        {
            m_ActivityType = kind;
            if (s_Offers.TryGetValue(kind, out var offer))
                Show(offer);
        }

        DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(m_Id);
    }

    private void Show(Offer offer)
    {
        m_TextTitle.Content = offer.Title;
        m_TextRed.Content = offer.Red;
        m_TextPigCoin.Content = offer.PigCoins;
        m_TextBtnDes.Content = offer.Button;
        (m_Id, m_RedMissionId, m_PigCoinMissionId) = (offer.Id, offer.RedMission, offer.PigCoinMission);
    }

    private void OnClickAds()
    {
        if (m_Claim is null)
            GameExtensions.PlayAd(m_Id, (_, tid, _) => Pay(tid));
        else
            m_Claim.Ask(CloseSelfPanel);
    }

    private void Pay(string tid)
    {
        var from = m_BtnAds.Transform.Position;
        m_Claim = new PrizeClaim(
            answered => BonusMgr.S.RewardRandomPack(from, m_RedMissionId, answered),
            answered => BonusMgr.S.RewardPigCoin(from, tid, m_PigCoinMissionId, answered));
        PlayerInfoMgr.data.AddOpenPanelCount(m_ActivityType);
        m_Claim.Ask(CloseSelfPanel, refused: () => m_TextBtnDes.Content = "重新领取");
    }

    /// <summary>Only this empties the clear-progress entry, and it does so whichever offer was declined.</summary>
    private void Decline()
    {
        m_Claim?.AskOnLeaving();
        CloseSelfPanel();
        ClearDotMgr.S.DravikEvt_ClickClose();
        PlayerInfoMgr.data.AddClearRewardTimes();
    }

    /// <summary>The amounts are for show; the missions decide what is paid.</summary>
    private sealed record Offer(
        string Title, string Red, string PigCoins, string Button, string Id, string RedMission, string PigCoinMission);
}

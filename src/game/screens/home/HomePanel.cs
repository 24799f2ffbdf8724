/*
 * Fills a list from the cached ranking and shows the player's balances, which two events keep
 * current while it is open. The argument count at opening sets m_StartGame, and that flag decides
 * what the start button does later. The button first brings up the loading cover, whose callback,
 * ReturnToPlay, schedules Leave; Leave then starts a level if the flag is set, and closes the
 * panel either way.
 */
namespace Mistova.Game;

/// <summary>
/// The ranking of the provinces, and the way back into play. With any argument its start button begins a level;
/// without, the panel lies over a running level and only gets out of the way.
/// </summary>
public sealed class HomePanel : AbstractPanel
{
    [Authored] private Button m_BtnStart = null!;
    [Authored] private Button m_BtnWithdraw = null!;
    [Authored] private Button m_BtnSetting = null!;
    [Authored] private Button m_BtnExchange = null!;
    [Authored] private Text m_TxtPigCoin = null!;
    [Authored] private Text m_TxtPack = null!;
    [Authored] private Text m_TxtRank = null!;
    [Authored] private USimpleListView m_USimpleListView = null!;
    [Authored] private SceneObject m_ObjNoRanking = null!;

    private IReadOnlyList<RankItemData> rankItems = [];
    private bool m_StartGame;

    /// <summary>Tears the level down and shows the panel, from which the next one starts.</summary>
    public static void OpenInPlaceOfLevel()
    {
        // The one argument only has to exist: its presence sets m_StartGame, its value is not
        // read.
        UIMgr.S.OpenPanel(UIID.HomePanel, [1]);
        EventSystem.S.Send(EventID.OnResetGame);
    }

    protected override void OnUIInit()
    {
        m_BtnStart.Clicked += () => LoadingPanel.HandOver(ReturnToPlay);
        m_BtnWithdraw.Clicked += () => UIMgr.S.OpenTopPanel(UIID.WithdrawPanel);
        m_BtnSetting.Clicked += () => UIMgr.S.OpenTopPanel(UIID.SettingPanel);
        m_BtnExchange.Clicked += () => UIMgr.S.OpenTopPanel(UIID.PigWithdrawPanel);
        m_USimpleListView.SetCellRenderer(CellRenderer);
        AudioMgr.S.PlayBg("Enter_Rank");
    }

    protected override void OnOpen()
    {
        RegisterEvent(RewardsEventID.OnUserInfoRefresh, (_, _) => ShowBalances());
        RegisterEvent(RewardsEventID.OnUserAssetInfoUpdate, (_, _) => ShowBalances());
        LoadingPanel.RestartAfterSignIn(this);
    }

    protected override void OnPanelOpen(object?[] args)
    {
        OpenDependPanel(UIID.GrassBgPanel, -1);
        m_StartGame = args.Length > 0;
        ShowBalances();
        m_TxtRank.Content = $"我的省份排名： <color=#FDF44A>{PlayerTexts.ProvinceRank}</color>";

        // Set before the count, because CellRenderer reads its rows from this list.
        rankItems = PlayerInfoMgr.data.rankData.lstItems;
        // One row more for the header, so 5 teams make 6 rows and an empty ranking still shows the
        // header.
        m_USimpleListView.SetDataCount(rankItems.Count + 1);
        m_ObjNoRanking.SetActive(rankItems.Count == 0);
    }

    protected override void OnClose() => AudioMgr.S?.PlayBg("BGM");

    private void ShowBalances()
    {
        m_TxtPigCoin.Content = PlayerTexts.PigCoinBalance;
        m_TxtPack.Content = PlayerTexts.PackBalance;
    }

    /// <summary>
    /// Row 0 is the header and row 1 shows rankItems[0], so the row index doubles as the team's
    /// place.
    /// </summary>
    private void CellRenderer(Transform root, int index) =>
        root.GetComponent<HomeItem>()?.Init(index, index == 0 ? null : rankItems[index - 1]);

    private void ReturnToPlay(AbstractPanel loading)
    {
        this.CallWithDelay(Leave, 0.2f);
        // The delay belongs to the loading panel because this one closes after 0.2 seconds, well
        // before the interstitial is due at 2.3.
        if (!m_StartGame)
            loading.CallWithDelay(() => GameExtensions.PlayInter("BackToGame"), LoadingPanel.InterstitialDelay);
    }

    private void Leave()
    {
        if (m_StartGame)
            SendEvent(EventID.OnStartGame, 0);
        CloseSelfPanel();
    }
}

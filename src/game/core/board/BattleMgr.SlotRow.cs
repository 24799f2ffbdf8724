namespace Mistova.Game;

public partial class BattleMgr
{
    private const int RowSize = 7;
    private const int Triple = 3;
    private const float RowDepth = -80f;
    private const float RowTileScale = 0.91f;
    private const float RowTileSpeed = 20f;

    private readonly List<ChooseCards> m_LstChooseCards = [];
    private readonly List<HistoryChooseCards> m_LstHistory = [];

    /// <summary>
    /// Moves a tile from the board or the side row into the slot row. It is refused, and stays where it is,
    /// while every group holds another kind, which happens only until a waiting triple has cleared.
    /// </summary>
    public bool SetChooseProp(CardBase tile)
    {
        var group = m_LstChooseCards.Find(group => group.type == tile.type)
            ?? m_LstChooseCards.Find(group => group.lstCards.Count == 0);
        if (group is null)
            return false;

        tile.Choose();
        m_LstCards.Remove(tile);
        TakeFromSideRow(tile);
        m_LstHistory.Add(new HistoryChooseCards(tile, tile.Transform.Position));

        group.type = tile.type;
        group.lstCards.Add(tile);
        SortChooseCard();
        return true;
    }

    /// <summary>Closes the gaps between the groups and sends every tile of the row to its place.</summary>
    public void SortChooseCard()
    {
        var unused = m_LstChooseCards.RemoveAll(group => group.type == ChooseCards.NoType);
        for (var i = 0; i < unused; i++)
            m_LstChooseCards.Add(new ChooseCards());

        foreach (var (place, card) in RowTiles.Index())
            MoveToPlace(card, m_TrsChooseRoot.Position + new Vector3(1.08f * place - 3.25f, 0.16f, RowDepth));
    }

    /// <summary>Clears at most one triple, or else looks whether the level is lost or won.</summary>
    public void CheckCleanChoose()
    {
        foreach (var group in m_LstChooseCards)
        {
            var settled = group.SettledCount;
            if (settled > 0)
                ReportOnce("FirstClick", "Gudie_10000");
            if (settled >= Triple)
            {
                ClearTriple(group);
                return;
            }
        }

        if (!m_IsGamePause)
            CheckOutcome();
    }

    public void CleanHistory() => m_LstHistory.Clear();

    /// <summary>Reports a step of a new player's first level; false when it was reported before.</summary>
    private static bool ReportOnce(string key, string guideId)
    {
        if (Prefs.HasKey(key))
            return false;
        DataAnalysisMgr.S.DravikEvt_Guide_New(guideId, "start");
        Prefs.SetInt(key, 888);
        return true;
    }

    /// <summary>The panel's anchor for a triple whose middle tile stands on that place.</summary>
    private static int GetIndex(int place) => place is 1 or 2 or 4 or 5 ? place : 3;

    private static void PayForClear(int anchorIndex)
    {
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;
        var source = panel.LstChooseCardPos.ElementAtOrDefault(anchorIndex)?.Position ?? Vector3.Zero;
        BonusMgr.S.FlyPack(source);
        BonusMgr.S.DoCustomRulesMission("clearred", BonusMgr.S.ShowPackGain);
    }

    private void OnTouchStart(Gesture gesture)
    {
        if (m_IsGamePause || gesture is not { IsOverUI: false, PickedObject: { Tag: CardBase.Tag } picked })
            return;
        var tile = picked.GetComponentInChildren<CardBase>();
        if (tile is { canTouch: true })
            Pick(tile);
        else
            tile?.Wobble();
    }

    private void Pick(CardBase tile)
    {
        if (SetChooseProp(tile))
            AudioMgr.S.PlaySound("PutIn");
    }

    private void MoveToPlace(CardBase card, Vector3 target)
    {
        var transform = card.Transform;
        transform.StopTweens();
        var distance = Vector2.Distance(transform.Position.XY(), target.XY());
        if (distance == 0)
        {
            card.canClean = true;
            return;
        }

        transform.SetParent(m_TrsDoneRoot);
        transform.Position = transform.Position with { Z = RowDepth };
        transform.LocalScale = new Vector3(RowTileScale);
        transform.TweenPosition(target, distance / RowTileSpeed).OnComplete(() =>
        {
            card.canClean = true;
            m_AddTime = 0;
        });
    }

    private void ClearTriple(ChooseCards group)
    {
        if (!ReportOnce("FirstClear", "Gudie_10001"))
            ReportOnce("SecondClear", "Gudie_10002");
        var anchorIndex = GetIndex(RowTiles.ToList().IndexOf(group.lstCards[1]));

        // Exactly three: a fourth that went with them would leave two of its kind that can never clear.
        foreach (var card in group.lstCards.Where(card => card.canClean).Take(Triple).Reverse().ToList())
        {
            group.lstCards.Remove(card);
            card.Remove();
        }

        PayForClear(anchorIndex);
        Player.AddClearTimes();
        AudioMgr.S.PlaySound("KT3715-clear");
        CleanHistory();
        SortChooseCard();
    }

    private void CheckOutcome()
    {
        var unmatched = 0;
        foreach (var group in m_LstChooseCards)
            unmatched += group.lstCards.Count % Triple;

        if (unmatched >= RowSize)
            Lose();
        else if (unmatched == 0 && m_LstCards.Count == 0 && m_RemoveCount == 0)
            Win();
    }

    private void Lose()
    {
        m_IsGamePause = true;
        if (m_ReviveCount >= 1)
        {
            UIMgr.S.OpenPanel(UIID.GameRevivePanel, [m_ReviveCount]);
            return;
        }

        UIMgr.S.OpenTopPanel(UIID.GameResultPanel, [false]);
        ReportOutcome("c_level_fail");
    }

    private void Win()
    {
        m_IsGamePause = true;
        ReportOutcome("c_level_win");
        Player.AddPassLevel();
        Player.clockCData.OnAddPassLevel();

        var playTime = (float)(Clock.Time - m_GamingTime);
        this.CallWithDelay(() => UIMgr.S.OpenTopPanel(UIID.WinRedpacketPanel, [playTime]), 1f);
    }

    private void ReportOutcome(string eventName)
    {
        var parameters = new Dictionary<string, string>
        {
            ["level_id"] = $"{Player.passLevel + 1}",
            ["level_rank"] = $"{m_Difficulty_level}",
            ["level_time"] = $"{GameExtensions.UnixSeconds() - m_PlayTime}",
        };
        DataAnalysisMgr.S.CustomEventDic(eventName, parameters);
    }
}

namespace Mistova.Game;

public partial class BattleMgr
{
    private const int TilesPutAside = 3;
    private const float ShuffleRadius = 2f;

    // The side row. A picked tile leaves an empty entry until the next tiles are put aside.
    private readonly List<CardBase?> m_LstRemoveCards = [];
    private readonly List<Vector3> m_LstRemoveCardsPos = [];
    private int m_RemoveCount;

    private int m_ReviveCount = 990000000;
    private Tween? m_Refresh;

    /// <summary>Closes the gaps that picks have left in the side row.</summary>
    public void DoLeftMove()
    {
        m_LstRemoveCards.RemoveAll(card => card is null);
        m_LstRemoveCardsPos.RemoveRange(m_LstRemoveCards.Count, m_LstRemoveCardsPos.Count - m_LstRemoveCards.Count);
        foreach (var (index, card) in SideTiles.Index())
        {
            // With its old layer a tile could cover the one now in front of it, and neither could be picked.
            card.layer = index / RowSize;
            card.Transform.Position = m_LstRemoveCardsPos[index];
        }
    }

    /// <summary>Moves up to that many tiles from the slot row to the side row, and answers how many it moved.</summary>
    public int RemoveCard(int maxCount)
    {
        var moved = 0;
        foreach (var group in m_LstChooseCards)
        {
            if (moved == maxCount)
                break;
            // A triple that is about to clear stays: taking it would free no place, and leave a revived level lost.
            for (; moved < maxCount && group.lstCards.Count % Triple > 0; moved++)
            {
                var card = group.lstCards[^1];
                group.lstCards.Remove(card);
                PutAside(card);
            }

            if (group.lstCards.Count == 0)
                group.type = ChooseCards.NoType;
        }

        return moved;
    }

    private static void ReportSuccess(Define.PropType prop) => EventSystem.S.Send(EventID.OnUsePorpSuccess, prop);

    private static Vector3 RandomPointOnShuffleCircle(float depth)
    {
        var x = RandomHelper.Range(-ShuffleRadius, ShuffleRadius);
        var y = MathF.Sqrt(MathF.Max(0, ShuffleRadius * ShuffleRadius - x * x));
        return new Vector3(x, RandomHelper.Range(0, 10000) < 5001 ? -y : y, depth);
    }

    private void PutAside(CardBase card)
    {
        var (row, column) = Math.DivRem(m_RemoveCount, RowSize);
        var anchor = m_TrsRemoveRoot[column].Position;

        // It may still be flying into the slot row.
        card.Transform.StopTweens();
        card.Transform.Position = new Vector3(anchor.X + 0.05f, anchor.Y, -0.15f * row);
        card.layer = row;
        card.ResetChoose();

        m_LstRemoveCards.Add(card);
        m_LstRemoveCardsPos.Add(card.Transform.Position);
        m_RemoveCount++;
    }

    private void TakeFromSideRow(CardBase tile)
    {
        var place = m_LstRemoveCards.IndexOf(tile);
        if (place < 0)
            return;
        m_LstRemoveCards[place] = null;
        m_RemoveCount--;
    }

    private void OnUsePropRevive(int eventId, object[] args)
    {
        // Only a lost level has anything to revive; resuming a won or torn-down board would count as a win.
        if (RowTiles.Count() < RowSize)
            return;

        m_IsGamePause = false;
        m_ReviveCount--;
        DoLeftMove();
        RemoveCard(TilesPutAside);
        ReportSuccess(Define.PropType.Revive);
        CleanHistory();
        SortChooseCard();
    }

    private void OnUsePropRemove(int eventId, object[] args)
    {
        if (m_IsGamePause)
            return;

        DoLeftMove();
        if (RemoveCard(TilesPutAside) == 0)
        {
            FloatMessage.S.ShowMsg("没有可移出的砖块");
            return;
        }

        ReportSuccess(Define.PropType.Remove);
        CleanHistory();
        SortChooseCard();
    }

    /// <summary>Despite its name it undoes nothing: it completes a group of the row, with covered tiles if need be.</summary>
    private void OnUsePropRetreat(int eventId, object[] args)
    {
        if (m_IsGamePause)
            return;
        if (!RowTiles.Any())
        {
            FloatMessage.S.ShowMsg("请先选中一个木块移到木槽");
            return;
        }

        var completed = CompleteGroup(settled: 2, SideTiles.Concat(m_LstCards))
            || CompleteGroup(settled: 1, SideTiles.Reverse().Concat(Enumerable.Reverse(m_LstCards)));
        if (completed)
            ReportSuccess(Define.PropType.Retreat);
    }

    /// <summary>Fills up a random group that has that many settled tiles, taking the first supplies of its kind.</summary>
    private bool CompleteGroup(int settled, IEnumerable<CardBase> supplies)
    {
        var groups = m_LstChooseCards.FindAll(group => group.SettledCount == settled);
        if (groups.Count == 0)
            return false;

        var kind = groups[RandomHelper.Range(0, groups.Count)].type;
        var tiles = supplies.Where(tile => tile.type == kind).Take(Triple - settled).ToList();
        foreach (var tile in tiles)
        {
            tile.HideMask();
            Pick(tile);
        }

        return settled + tiles.Count == Triple;
    }

    private void OnUsePropRefresh(int eventId, object[] args)
    {
        // With one tile or none left on the board, nothing can change places, and the prop is not spent.
        if (m_IsGamePause || m_LstCards.Count < 2)
            return;
        m_IsGamePause = true;

        var flights = ShuffleOverPlaces();
        foreach (var (card, place) in flights)
        {
            card.HideMask();
            card.Transform.TweenPosition(RandomPointOnShuffleCircle(place.Z), 0.5f);
        }

        m_Refresh = new Sequence()
            .AppendInterval(0.51f)
            .AppendCallback(() => flights.ForEach(flight => flight.Card.Transform.TweenPosition(flight.Place, 0.5f)))
            .AppendInterval(0.6f)
            .AppendCallback(EndRefresh)
            .WithTarget(this);

        CleanHistory();
        ReportSuccess(Define.PropType.Refresh);
    }

    private void EndRefresh()
    {
        // The next tap may come before the next update, and the tiles still know only what covered their old places.
        UpdateAllProp();
        m_IsGamePause = false;
    }
}

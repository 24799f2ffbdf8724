namespace Mistova.Game;

/// <summary>A group of the slot row: the tiles of one kind, in the order in which they arrived.</summary>
public sealed class ChooseCards
{
    public const int NoType = -1;

    /// <summary>A group whose tiles have all cleared keeps its kind, and its place, until another kind needs it.</summary>
    public int type = NoType;

    public List<CardBase> lstCards = [];

    public int SettledCount
    {
        get
        {
            var count = 0;
            foreach (var card in lstCards)
                count += card.canClean ? 1 : 0;
            return count;
        }
    }
}

/// <summary>A pick: the tile, and where in the world it lay.</summary>
public readonly record struct HistoryChooseCards(CardBase card, Vector3 pos);

using System.Text.Json;

namespace Mistova.Game;

/// <summary>One layout file: where the tiles lie and which kinds are dealt onto them. Property names are JSON keys.</summary>
public sealed partial class LevelData
{
    // Far more than a screen can show; it keeps a bad download from asking for millions of objects.
    private const int MaxTiles = 2000;

    private static readonly JsonSerializerOptions s_Json = new() { RespectNullableAnnotations = true };

    /// <summary>The tile kinds of the level.</summary>
    public required int[] usecard { get; set; }

    /// <summary>The side piles.</summary>
    public required OtherCardsData[] othercards { get; set; }

    /// <summary>The layers, bottom first.</summary>
    public required CardLayerData[] data { get; set; }

    public int TileCount => othercards.Sum(pile => pile.count) + data.Sum(layer => layer.cards.Length);

    /// <summary>Reads a layout and makes sure that every deal of it can be cleared.</summary>
    /// <exception cref="FormatException">It is no such layout; the message says why.</exception>
    public static LevelData Parse(string text)
    {
        try
        {
            var level = JsonSerializer.Deserialize<LevelData>(text, s_Json) ?? throw new FormatException("it is null");
            return level.FindFault() is { } fault ? throw new FormatException(fault) : level;
        }
        catch (JsonException malformed)
        {
            throw new FormatException(malformed.Message, malformed);
        }
    }

    private string? FindFault()
    {
        if (othercards.Any(pile => pile is null) || data.Any(layer => layer is null || layer.cards.Any(card => card is null)))
            return "a pile, layer or tile is null";
        if (othercards.Any(pile => pile.count is < 0 or > MaxTiles) || TileCount is 0 or > MaxTiles)
            return $"it must hold from 1 to {MaxTiles} tiles";
        if (usecard.Length == 0)
            return "it names no tile kind";

        var (perKind, rest) = Math.DivRem(TileCount, usecard.Length);
        if (perKind % 3 != 0 || rest % 3 != 0)
            return $"{TileCount} tiles of {usecard.Length} kinds give {perKind} each, {rest} over; both must be multiples of 3";
        return Places().All(place => BoardGeometry.IsOnScreen(place.Position)) ? null : "a tile lies off the screen";
    }
}

/// <summary>A side pile. <see cref="type"/> is the way in which it grows: 0 down, 1 up, 2 right, 3 left.</summary>
public sealed class OtherCardsData
{
    public int count { get; set; }
    public double x { get; set; }
    public double y { get; set; }
    public int type { get; set; }
}

/// <summary>A layer of tiles, all moved by one offset.</summary>
public sealed class CardLayerData
{
    public double offsetx { get; set; }
    public double offsety { get; set; }
    public required CardData[] cards { get; set; }
}

public sealed class CardData
{
    public double x { get; set; }
    public double y { get; set; }
}

/*
 * Checks the layout files and the level table against the loaded content. LayoutsArePlayable
 * parses each layout through FaultsOf, which looks for the sprites and leaves the positions to
 * PlacementFaults. TableNamesLayouts looks up the layouts and sprites that LevelConfig.txt names.
 * Mistakes are yielded rather than thrown, so one run can report many.
 */
using Mistova.Game;

namespace Calvorn.Packer;

/// <summary>Makes sure that every level can be won, and that none of its tiles lies where it cannot be seen or tapped.</summary>
internal static class LevelChecks
{
    // Tiles may touch; this forgives the rounding of their positions.
    private const float Slack = 0.005f;

    public static IEnumerable<ContentException> LayoutsArePlayable(GameContent content) =>
        from file in content.FilesIn("levels")
        from fault in FaultsOf(File.ReadAllText(file.Path), content).Distinct()
        select file.Error($"The layout cannot be played: {fault}.");

    public static IEnumerable<ContentException> TableNamesLayouts(GameContent content)
    {
        foreach (var table in content.FilesIn("tables").Where(file => Path.GetFileName(file.Path) == "LevelConfig.txt"))
        {
            TDLevelConfigTable.Parse(File.ReadAllBytes(table.Path));
            foreach (var (index, row) in TDLevelConfigTable.dataList.Index())
            {
                var line = new SourceLine(table.Path, index + 4);
                // Levels past MAX_LEVEL may have an empty list, but a layout that they do name
                // must exist.
                if (row.levelID <= Define.MAX_LEVEL && row.lstAllLevelData.Any(files => files.Count == 0))
                    yield return line.Error("The level names no layout.");
                foreach (var name in row.lstAllLevelData.SelectMany(files => files)
                    .Where(name => content.Find(name) is not TextAsset))
                    yield return line.Error($"There is no layout '{name}'.");
                if (row.unlockPigId > 0 && content.Find(row.unlockPigName) is not Sprite)
                    yield return line.Error($"There is no sprite '{row.unlockPigName}'.");
            }
        }
    }

    private static IEnumerable<string> FaultsOf(string text, GameContent content)
    {
        try
        {
            var level = LevelData.Parse(text);
            var sprites = content.Find("PropsSpritesData") as SpritesData;
            // Without PropsSpritesData every kind counts as lacking its sprite. The query is lazy,
            // so the catch below covers the parsing and not the placement checks.
            return level.usecard
                .Where(kind => sprites?.Find(CardBase.SpriteName(kind)) is null)
                .Select(kind => $"kind {kind} has no sprite in PropsSpritesData")
                .Concat(PlacementFaults(level));
        }
        catch (FormatException fault)
        {
            return [fault.Message];
        }
    }

    private static IEnumerable<string> PlacementFaults(LevelData level)
    {
        // Which pile each place belongs to, the board itself being -1.
        var stacks = Enumerable.Repeat(-1, level.data.Sum(layer => layer.cards.Length))
            .Concat(level.othercards.SelectMany((pile, index) => Enumerable.Repeat(index, pile.count)));
        // Zip pairs by position, so Places must give the board's tiles first and then pile after
        // pile. Layers of 3 and 2 cards with piles of 2 and 1 give -1 five times, then 0, 0, 1.
        var tiles = level.Places().Zip(stacks, (place, pile) => (Face: FaceOf(place), place.Layer, Pile: pile)).ToList();

        foreach (var (index, tile) in tiles.Index())
        {
            var where = $"({tile.Face.Center.X:0.###}, {tile.Face.Center.Y:0.###})";
            if (!BoardGeometry.PlayArea.Contains(tile.Face.Min) || !BoardGeometry.PlayArea.Contains(tile.Face.Max))
                yield return $"the tile at {where} leaves the play area";

            // Looking only at earlier tiles meets each pair once. The board comes first, so where
            // the piles differ, the later tile belongs to a real pile. Tiles of one pile may
            // overlap if their layers differ.
            foreach (var other in tiles.Take(index).Where(other => other.Face.Overlaps(tile.Face)))
            {
                if (other.Pile != tile.Pile)
                    yield return $"pile {tile.Pile} overlaps the board or another pile";
                else if (other.Layer == tile.Layer)
                    yield return $"two tiles of layer {tile.Layer} overlap at {where}";
            }
        }
    }

    private static Rect FaceOf(TilePlace place)
    {
        // Each edge moves in by 0.005, so a face 1 wide counts as 0.99, and neighbours may intrude
        // on each other by almost 0.01.
        var face = BoardGeometry.FaceAt(place.Position);
        return new Rect(face.Min + new Vector2(Slack), face.Size - new Vector2(2 * Slack));
    }
}

/*
 * Plays each layout in a folder with TileBot on seeds 1 to 200 and prints its share of wins. The
 * games of one layout run in parallel, each with its own board and row. The first layout that
 * fails to parse ends the run with exit code 1.
 */
using Calvorn.Drive;
using Mistova.Game;

const int Seeds = 200;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine(
        $"Usage: tools/level-report FOLDER\nPlays each layout file in FOLDER on {Seeds} seeds, without props.");
    return 2;
}

Console.WriteLine($"{"layout",-16}{"tiles",6}{"kinds",6}{"layers",7}{"piles",6}{"won",7}");
foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
{
    try
    {
        var level = LevelData.Parse(File.ReadAllText(path));
        var wins = ParallelEnumerable.Range(1, Seeds).Count(seed => IsWon(level, seed));
        Console.WriteLine(
            $"{Path.GetFileNameWithoutExtension(path),-16}{level.TileCount,6}{level.usecard.Length,6}" +
            $"{level.data.Length,7}{level.othercards.Length,6}{100 * wins / Seeds,6}%");
    }
    catch (FormatException fault)
    {
        Console.Error.WriteLine($"{path}: {fault.Message}");
        return 1;
    }
}

return 0;

static bool IsWon(LevelData level, int seed)
{
    var kinds = level.Deal(new Random(seed).Next);
    var board = new BoardView(level.Places().Zip(kinds, (place, kind) => new BoardTile(kind, place.Position.XY(), place.Layer)));
    var row = new List<int>();
    for (var left = kinds.Count; left > 0 && row.Count < TileBot.RowSize; left--)
    {
        var tile = TileBot.Choose(board, row);
        board.Take(tile);
        TileBot.AddToRow(row, kinds[tile]);
    }

    // The loop can end with an empty row only when no tile is left, since its other way out needs
    // seven tiles in the row.
    return row.Count == 0;
}

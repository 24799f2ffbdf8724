namespace Mistova.Game;

/// <summary>The measures that the board, the home scene, the in-level panel and the layout files agree on.</summary>
public static class BoardGeometry
{
    /// <summary>World units to a unit of a layout file.</summary>
    public const float BoardScale = 1.17f;

    /// <summary>The side of a tile's face, in the units of a layout file.</summary>
    public const float TileSize = 0.85f;

    /// <summary>
    /// Where tile faces may lie, in the units of a layout file. On the canvas that is from 260 to 905 below the top:
    /// under the counters and the reward buttons, and above the side row.
    /// </summary>
    public static readonly Rect PlayArea = new(-3.3f, -1.74f, 6.6f, 5.96f);

    private static readonly Rect s_Screen = new(-3.47f, -5.7f, 6.94f, 12.3f);

    /// <summary>The face of a tile that lies at a position of a layout file.</summary>
    public static Rect FaceAt(Vector3 position) => new(position.XY() - new Vector2(TileSize / 2), new Vector2(TileSize));

    internal static bool IsOnScreen(Vector3 position) => s_Screen.Contains(position.XY());
}

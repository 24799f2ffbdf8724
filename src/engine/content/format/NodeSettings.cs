/*
 * Works out a node's transform and state from the settings on its line. `Apply` collects position,
 * size, anchor and pivot in locals and writes them last, because a stretch replaces some of them
 * and needs the final pivot, whatever the order on the line. Scale, rotation, layer, tag and
 * activity are set at once. The methods below it turn a setting's text into numbers and report a
 * wrong count at its line.
 */
namespace Ostrel.Engine;

/// <summary>Applies what a node's line says about its rectangle, pose, layer, tag and state.</summary>
internal static class NodeSettings
{
    private static readonly Vector2 s_Center = new(0.5f);

    /// <param name="naturalSize">Its size if the line gives none.</param>
    public static void Apply(NodeSyntax node, SceneObject target, Vector2 naturalSize)
    {
        var transform = target.Transform;
        var (position, size, anchor, pivot) = (Vector3.Zero, naturalSize, s_Center, s_Center);
        Vector2? leftRight = null, topBottom = null;
        // A child starts with its parent's layer, so parents must be applied before their
        // children.
        target.Layer = transform.Parent?.SceneObject.Layer ?? 0;

        foreach (var setting in node.Settings)
        {
            switch (setting.Name)
            {
                case "at":
                    var at = Numbers(setting, 2, 3);
                    // With two numbers, z is 0.
                    position = at.Length == 2 ? new(at[0], at[1], 0) : new(at);
                    break;
                case "size":
                    size = Pair(Numbers(setting, 1, 2));
                    break;
                case "anchor":
                    anchor = Fraction(setting);
                    break;
                case "pivot":
                    pivot = Fraction(setting);
                    break;
                case "stretch":
                    // The order is left, top, right, bottom, regrouped below into one pair for
                    // each axis.
                    var margins = Margins(setting, 4);
                    (leftRight, topBottom) = (new(margins[0], margins[2]), new(margins[1], margins[3]));
                    break;
                case "stretch-x":
                    leftRight = Pair(Margins(setting, 2));
                    break;
                case "stretch-y":
                    topBottom = Pair(Margins(setting, 2));
                    break;
                case "scale":
                    var scale = Numbers(setting, 1, 2, 3);
                    // One number scales all three axes; two leave z at 1.
                    transform.LocalScale = scale.Length switch { 1 => new(scale[0]), 2 => new(Pair(scale), 1), _ => new(scale) };
                    break;
                case "rotation":
                    var turn = Numbers(setting, 1, 3);
                    // A single number is a turn about z.
                    transform.LocalEulerAngles = turn.Length == 1 ? new(0, 0, turn[0]) : new(turn);
                    break;
                case "layer":
                    target.Layer = int.TryParse(Word(setting), out var layer) && layer is >= 0 and < 32
                        ? layer
                        : throw setting.Line.Error("A layer is a number from 0 to 31.");
                    break;
                case "tag":
                    target.Tag = Word(setting);
                    break;
                case "inactive":
                    // A bare `inactive` switches the node off, as does `inactive=true`;
                    // `inactive=false` switches it on.
                    target.SetActive(setting.Value is not null && !PlainValue.Read<bool>(Word(setting), setting.Line));
                    break;
                default:
                    throw setting.Line.Error($"Unknown node setting or parameter '{setting.Name}'.");
            }
        }

        var (anchorMin, anchorMax) = (anchor, anchor);
        // Margins of 10 and 30 give a size of -40, relative to the parent's width because the
        // anchors span it. The position follows the pivot: 10 at pivot 0, -30 at 1, -10 in the
        // middle. On this axis it replaces `at`, `size` and `anchor`.
        if (leftRight is { X: var left, Y: var right })
            (anchorMin.X, anchorMax.X, size.X, position.X) = (0, 1, -left - right, float.Lerp(left, -right, pivot.X));
        // Y grows upwards, so here the bottom margin is the positive end: top 20 and bottom 5 give
        // a size of -25 and, with a centred pivot, a position of -7.5.
        if (topBottom is { X: var top, Y: var bottom })
            (anchorMin.Y, anchorMax.Y, size.Y, position.Y) = (0, 1, -top - bottom, float.Lerp(bottom, -top, pivot.Y));

        (transform.AnchorMin, transform.AnchorMax, transform.Pivot, transform.SizeDelta) = (anchorMin, anchorMax, pivot, size);
        // This brings in z, which the anchored position has no place for.
        transform.LocalPosition = position;
        transform.AnchoredPosition = position.XY();
    }

    /// <summary>
    /// X counts from the left and y from the bottom, each from 0 to 1 in the named cases. Other
    /// text is read as two numbers, such as `0.2,0.8`.
    /// </summary>
    private static Vector2 Fraction(FieldSyntax setting) => Word(setting) switch
    {
        "center" => s_Center,
        "top" => new(0.5f, 1),
        "bottom" => new(0.5f, 0),
        "left" => new(0, 0.5f),
        "right" => new(1, 0.5f),
        "top-left" => new(0, 1),
        "top-right" => new(1, 1),
        "bottom-left" => new(0, 0),
        "bottom-right" => new(1, 0),
        _ => Pair(Numbers(setting, 2)),
    };

    private static float[] Margins(FieldSyntax setting, int count)
    {
        // A bare `stretch` means margins of 0, and a single number serves for each side.
        var given = setting.Value is null ? [0] : Numbers(setting, 1, count);
        return given.Length == count ? given : [.. Enumerable.Repeat(given[0], count)];
    }

    /// <summary>
    /// With one number, first and last are the same, so `size=40` is 40 by 40.
    /// </summary>
    private static Vector2 Pair(float[] numbers) => new(numbers[0], numbers[^1]);

    private static float[] Numbers(FieldSyntax setting, params int[] counts)
    {
        // The parser ends an unquoted word at a blank, so `at=10,20` has none after the comma.
        var numbers = Array.ConvertAll(Word(setting).Split(','), word => PlainValue.Read<float>(word, setting.Line));
        return counts.Contains(numbers.Length)
            ? numbers
            : throw setting.Line.Error($"'{setting.Name}' takes {string.Join(" or ", counts)} numbers.");
    }

    /// <summary>
    /// A missing value, a list and a record all become null here, and so throw.
    /// </summary>
    private static string Word(FieldSyntax setting) =>
        (setting.Value as WordSyntax)?.Text ?? throw setting.Line.Error($"'{setting.Name}' needs a plain value.");
}

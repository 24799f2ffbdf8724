/*
 * Holds colours that are authored as data: one asset type has a single table, the other a separate
 * table for each use. Each table starts empty, so check its length before indexing into it.
 */
namespace Ostrel;

/// <summary>An authored table of colours.</summary>
public sealed class ColorConfig : DataAsset
{
    [Authored]
    public Color[] colors { get; set; } = [];
}

/// <summary>Authored colours, by what they are for.</summary>
public sealed class CustomColorConfig : DataAsset
{
    [Authored]
    public Color[] StarColors { get; set; } = [];

    [Authored]
    public Color[] BtnColors { get; set; } = [];

    [Authored]
    public Color[] EnergyColor { get; set; } = [];

    [Authored]
    public Color[] SignTemplateColor { get; set; } = [];

    [Authored]
    public Color[] GradeColor { get; set; } = [];

    [Authored]
    public Color[] TrashColor { get; set; } = [];

    [Authored]
    public Color[] BtnColor { get; set; } = [];
}

namespace Mistova.Game;

public static class ColorGradientHelper
{
    /// <summary>The colour at a point from 0 to 1 between evenly spread stops; white when there are none.</summary>
    public static Color CalcualteColor(IReadOnlyList<Color> stops, float percentage)
    {
        if (stops.Count == 0)
            return Color.White;
        var place = Math.Clamp(percentage, 0, 1) * (stops.Count - 1);
        var index = (int)place;
        return index < stops.Count - 1 ? Color.Lerp(stops[index], stops[index + 1], place - index) : stops[^1];
    }
}

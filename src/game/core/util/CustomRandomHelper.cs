namespace Mistova.Game;

/// <summary>Draws one of the minimum and the whole steps above it, up to and including the maximum.</summary>
public static class CustomRandomHelper
{
    public static float Range(float min, float max, float step) =>
        min + step * RandomHelper.Range(0, (int)((max - min) / step) + 1);

    public static int Range(int min, int max, int step) => min + step * RandomHelper.Range(0, (max - min) / step + 1);
}

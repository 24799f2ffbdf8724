namespace Ostrel;

/// <summary>An interface whose ads are mixed views.</summary>
public interface IMixViewInterface
{
    MixViewLayout View { get; }
}

/// <summary>How an interface's mixed views look, and what their grid point is measured from.</summary>
public sealed class MixViewLayout
{
    public AdPosition adMixPos { get; set; }

    /// <summary>The layout's name: see <see cref="AdMixViewStyle"/>.</summary>
    public string adStyle { get; private set; } = "";

    /// <summary>The names of the areas that take clicks.</summary>
    public IReadOnlyList<string> adInteractAreas { get; private set; } = [];

    /// <summary>In pixels; 0 leaves it to the SDK.</summary>
    public int width { get; private set; }

    /// <inheritdoc cref="width"/>
    public int height { get; private set; }

    /// <summary>Takes the interface's row of the native view table, if it has one.</summary>
    internal void Read(string interfaceName)
    {
        if (TDAdNativeViewTable.GetData(interfaceName) is not { } row)
            return;
        width = Pixels(row.widthType, row.width, Screen.Width);
        height = Pixels(row.heightType, row.height, Screen.Height);
        adStyle = row.layoutName;
        adInteractAreas = row.interactiveArea.Split('|');
    }

    private static int Pixels(string unit, float value, int screenLength) => unit switch
    {
        "Pixel" => (int)value,
        "Ratio" => (int)(screenLength * value),
        _ => 0,
    };
}

/// <summary>The mediation SDK's names for its native layouts.</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "small";
    public const string MEDIUM = "medium";
    public const string LARGE_1 = "large1";
    public const string LARGE_2 = "large2";
    public const string LARGE_3 = "large3";
    public const string LARGE_4 = "large4";
    public const string CUSTOM = "custom";
}

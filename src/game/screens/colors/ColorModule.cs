/*
 * Loads two colour assets when the singleton is set up and answers lookups from its own copies.
 * GetColor blends along the gradient in colorConfig, while the indexed getters all go through At
 * into one array of the custom config. A missing asset leaves its field null, and the lookups that
 * need it then give white instead of failing.
 */
namespace Mistova.Game;

/// <summary>The game's colour tables. What a table does not hold is answered with white, which tints nothing.</summary>
public sealed class ColorModule : TSingleton<ColorModule>
{
    private CustomColorConfig? m_CustomConfig;

    public ColorConfig? colorConfig { get; private set; }

    public override void OnSingletonInit()
    {
        colorConfig = LoadConfig();
        m_CustomConfig = LoadCustomConfig();
    }

    /// <summary>
    /// Only logs; the tables are loaded by OnSingletonInit.
    /// </summary>
    public void Init() => Log.i("Init ColorModule.");

    /// <param name="percentage">From 0 to 1 along the gradient.</param>
    public Color GetColor(float percentage) => ColorGradientHelper.CalcualteColor(colorConfig?.colors ?? [], percentage);

    public Color GetStarColor(int index) => At(m_CustomConfig?.StarColors, index);

    public Color GetBtnColor(int index) => At(m_CustomConfig?.BtnColors, index);

    public Color GetEnergyColor(int index) => At(m_CustomConfig?.EnergyColor, index);

    public Color GetSignTemplateColor(int index) => At(m_CustomConfig?.SignTemplateColor, index);

    public Color GetGradeColor(int index) => At(m_CustomConfig?.GradeColor, index);

    public Color GetTrashColor(int index) => At(m_CustomConfig?.TrashColor, index);

    public Color GetBtnBuyColor(int index) => At(m_CustomConfig?.BtnColor, index);

    /// <summary>
    /// A null array makes the comparison with its length false, so it ends in white just like a
    /// negative index or index 3 in an array of three.
    /// </summary>
    private static Color At(Color[]? colors, int index) => index >= 0 && index < colors?.Length ? colors[index] : Color.White;

    private static ColorConfig? LoadConfig() => LoadCopy<ColorConfig>("ColorConfig");

    private static CustomColorConfig? LoadCustomConfig() => LoadCopy<CustomColorConfig>("CustomColorConfig");

    private static T? LoadCopy<T>(string name) where T : DataAsset
    {
        var loader = ResLoader.Allocate("ColorModule");
        // A missing asset and one of the wrong type both come out as null here. The copy is taken
        // before the loader is recycled, so the tables do not rest on an asset the loader has
        // given up.
        var copy = (loader.LoadSync(name) as T)?.Copy();
        if (copy is null)
            Log.e("Not Find Color Config.");
        loader.Recycle2Cache();
        return copy;
    }
}

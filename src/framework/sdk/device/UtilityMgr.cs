namespace Ostrel;

/// <summary>The factor of the device's language, and the engine's plain vibration.</summary>
public sealed class UtilityMgr : TSingleton<UtilityMgr>
{
    private const float UnlistedRatio = 0.1f;

    public Dictionary<string, float> ratioDic { get; } = [];

    public Dictionary<string, float> ECPM_RATIO_DIC { get; } = [];

    public override void OnSingletonInit() => InitCountryRatio();

    public void Vibrate() => Device.Vibrate();

    /// <summary>A language that is listed more than once keeps its first factor.</summary>
    public void InitCountryRatio()
    {
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
            languages.ForEach(language => ratioDic.TryAdd(language, ratio));
    }

    public float getRatio()
    {
        if (ratioDic.Count == 0)
            InitCountryRatio();

        var language = Device.Language.ToString();
        var isListed = ratioDic.TryGetValue(language, out var listed);
        var ratio = isListed ? listed : UnlistedRatio;
        Log.i(isListed ? "lang ==>{0}ratio ==>{1}" : "nodic lang ==>{0}ratio ==>{1}", language, ratio);
        return ratio;
    }
}

namespace Mistova.Game;

/// <summary>
/// Puts the player into one variant of each A/B test, drawn by weight on first asking and kept on the device for good.
/// </summary>
public sealed class EmbedABMgr : TSingleton<EmbedABMgr>
{
    /// <summary>The answer for a key that is not listed, and for every key until the list has arrived.</summary>
    public const string DefaultVariant = "default";
    public const string RemoteKey = "embed_ab_params";

    private const string AB_PREKEY = "embed_prekey_";

    private readonly Dictionary<string, string> m_Headers = new() { ["Content-Encoding"] = "gzip" };

    /// <summary>The list has arrived.</summary>
    public bool IsPullEnd { get; private set; }

    public List<ABParams>? AbParamses { get; private set; }

    public Dictionary<string, ABParams> ABParamsDic { get; } = [];

    /// <summary>Makes a variant this device's own, as a draw does.</summary>
    public static void Keep(string desc, string variant) => Prefs.SetString(AB_PREKEY + desc, variant);

    public void Init(string url, string appName, string channel)
    {
        if (url is not "" && appName is not "")
            CustomExtensions.FetchRemoteConfParams(appName, RemoteKey, OnRemoteValueFetched, null, channel, url, m_Headers);
    }

    public void OnRemoteValueFetched(string value)
    {
        AbParamses = RemoteJson.Read<List<ABParams>>(value);
        foreach (var test in AbParamses ?? [])
            ABParamsDic.Add(test.abdes, test);

        IsPullEnd = true;
        EventSystem.S.Send(SDKEventID.OnEmbedAbPullEnd);
    }

    public string GetVariantByDesc(string desc) => ABParamsDic.GetValueOrDefault(desc)?.GetBelongVariant() ?? DefaultVariant;

    /// <summary>A variant and its weight.</summary>
    public readonly record struct ABRatio(string variant_name, int ratio);

    /// <summary>One test: its key and its variants.</summary>
    public sealed class ABParams
    {
        public string abdes = "";
        public List<ABRatio> variant = [];

        /// <summary>
        /// With nothing to draw from it answers the default and keeps nothing, so that a later list still counts.
        /// </summary>
        public string GetBelongVariant()
        {
            if (Prefs.GetString(AB_PREKEY + abdes) is not "" and var kept)
                return kept;

            var index = GetRandomElementBWeight(variant.ConvertAll(each => each.ratio));
            if (index < 0 || variant[index].variant_name is not { } drawn)
                return DefaultVariant;
            Keep(abdes, drawn);
            return drawn;
        }

        /// <summary>An index, with a chance in proportion to its weight; -1 when no weight is above 0.</summary>
        public int GetRandomElementBWeight(List<int> weight)
        {
            var rest = Chance.Value * weight.Sum(each => (double)Math.Max(0, each));
            var drawn = -1;
            for (var i = 0; i < weight.Count && rest >= 0; i++)
            {
                if (weight[i] > 0)
                    (drawn, rest) = (i, rest - weight[i]);
            }

            return drawn;
        }
    }
}

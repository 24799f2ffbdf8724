namespace Ostrel;

/// <summary>Receives the attribution SDK's callbacks, which find it by name, and keeps the install's status.</summary>
[TMonoSingleton(nameof(AttributionInstance))]
public sealed class AttributionInstance : TMonoSingleton<AttributionInstance>
{
    /// <summary>The preference that holds the status as it was first reported, such as "organic".</summary>
    public const string StatusPref = "HalvaneAttr";

    private const int MinSecondsBetweenSessions = 2;

    private static IAttributionSdk Sdk => OutsideSdk.Get<IAttributionSdk>();

    public bool IsNonOrganicUser() => CustomExtensions.IsAttributionNonOrganic();

    public void OnConversionData(string json)
    {
        Sdk.WriteDebugLog("didReceiveConversionData", json);
        try
        {
            if (Sdk.ParseCallback(json)?.GetValueOrDefault(IAttributionSdk.StatusKey) is { } status)
                KeepFirst($"{status}".Trim().ToLowerInvariant());
        }
        catch (Exception exception)
        {
            Log.e("HalvaneTrackerCallbacks:" + exception.Message + exception.StackTrace);
        }
    }

    public void OnConversionDataFailed(string error) => Sdk.WriteDebugLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string json) => Sdk.WriteDebugLog("onAppOpenAttribution", json);

    public void OnAppOpenAttributionFailed(string error) => Sdk.WriteDebugLog("onAppOpenAttributionFailure", error);

    /// <summary>Only web addresses are opened.</summary>
    public void OnStoreLink(string link)
    {
        if (Web.TryParseAddress(link, out _))
            Application.OpenUrl(link);
        else
            Log.w("The attribution SDK gave a store link that is not http or https.");
    }

    public void OnInviteLink(string link) { }

    public void OnInviteLinkFailed(string error) { }

    public void OnReceiptValidated(string result) { }

    public void OnReceiptValidationFailed(string error) { }

    internal static void StartSdk(string developerKey, bool isDebugMode)
    {
        if (isDebugMode)
            Sdk.EnableDebugLog();
        Sdk.Collect(AttributionIds.Imei | AttributionIds.Oaid | AttributionIds.AndroidId);
        Sdk.SetMinTimeBetweenSessions(MinSecondsBetweenSessions);
        Sdk.Init(developerKey, Application.Identifier, S);
        Sdk.RequestConversionData(nameof(AttributionInstance));
        Sdk.Start();
    }

    private static void KeepFirst(string status)
    {
        var stored = Prefs.GetString(StatusPref);
        if (stored is "")
        {
            Prefs.SetString(StatusPref, status);
            DataAnalysisMgr.S.CustomEvent("HalvaneAttribute", status);
        }
        else if (stored != status)
        {
            Log.e("HalvaneTrackerCallbacks SaveAttr:" + stored + "   CurrentAttr:" + status);
            DataAnalysisMgr.S.CustomEvent("HalvaneTrackerExpection", status);
        }
    }
}

public static partial class CustomExtensions
{
    /// <summary>The attribution SDK has said that this install came from an ad campaign.</summary>
    public static bool IsAttributionNonOrganic() =>
        Prefs.GetString(AttributionInstance.StatusPref).Trim().Equals("non-organic", StringComparison.OrdinalIgnoreCase);
}

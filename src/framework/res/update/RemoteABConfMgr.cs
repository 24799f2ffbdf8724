using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrel;

/// <summary>Reads the values that the A/B-testing service has chosen for this player.</summary>
public sealed class RemoteABConfMgr : TSingleton<RemoteABConfMgr>
{
    private const string PrefsPrefix = "remote_ab_";

    // A name given twice is refused while reading, as an ArgumentException. Left alone, the object would find it only
    // when first asked for a value, and throw there.
    private static readonly JsonSerializerOptions s_Options = new() { AllowDuplicateProperties = false };

    private JsonObject? m_ABJson;

    public override void OnSingletonInit() => Log.i("Init[RemoteABConfMgr]");

    public void RegisterABFetchCallback(OnEvent callback) => EventSystem.S.Register(SDKEventID.OnRemoteABAllFetch, callback);

    public void FetchABConfs(OnEvent callback)
    {
        RegisterABFetchCallback(callback);
        FetchABConfs();
    }

    /// <summary>Only one distribution channel has such values; on the others nothing happens.</summary>
    public void FetchABConfs()
    {
        if (CustomExtensions.MediationChannel != "norvask")
            return;

        string json;
        try
        {
            json = OutsideSdk.Get<IGameStatsSdk>().GetPresetProperties();
        }
        catch (Exception exception)
        {
            // The SDK is outside code, and a build may lack it; either way the values read before stay.
            Log.e(exception);
            return;
        }

        AcceptABConfs(json);
    }

    /// <summary>Takes over a JSON object of values and tells those who wait for it.</summary>
    public void AcceptABConfs(string json)
    {
        try
        {
            m_ABJson = JsonSerializer.Deserialize<JsonObject>(json, s_Options);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.e(exception.Message);
            return;
        }

        Log.i(json);
        EventSystem.S.Send(SDKEventID.OnRemoteABAllFetch);
    }

    /// <summary>The value, which is also noted in the preferences; the default if it is missing or empty.</summary>
    public string GetABConf(string keyName, string defaultVal)
    {
        if (m_ABJson is not { Count: > 0 })
            return defaultVal;

        var value = m_ABJson[keyName]?.ToString() is { Length: > 0 } text ? text : defaultVal;
        if (Prefs.GetString(PrefsPrefix + keyName) != value)
            Prefs.SetString(PrefsPrefix + keyName, value);
        return value;
    }
}

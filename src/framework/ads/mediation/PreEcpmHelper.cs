namespace Ostrel;

/// <summary>Asks the mediation's Java side about the ad that a line item's extras describe.</summary>
public static class PreEcpmHelper
{
    public const string JavaClassName = "zunik.mediation.PreEcpm";

    /// <summary>Its eCPM as worked out beforehand; 0 when the Java side cannot say.</summary>
    public static float GetPreEcpm(IReadOnlyDictionary<string, string>? extras) => Ask<float>("getPreEcpm", extras);

    /// <summary>Its slot id at its network.</summary>
    public static string? GetAdNetworkRitId(IReadOnlyDictionary<string, string>? extras) =>
        Ask<string>("getAdNetworkRitId", extras);

    public static JavaObject? DictToMap(IReadOnlyDictionary<string, string>? map) =>
        map is null ? null : JavaBridge.NewHashMap(map);

    private static T? Ask<T>(string method, IReadOnlyDictionary<string, string>? extras)
    {
        if (JavaClass.Find(JavaClassName) is not { } preEcpm)
        {
            Log.e("The Java class {0} was not found.", JavaClassName);
            return default;
        }

        try
        {
            return preEcpm.Call<T>(method, [DictToMap(extras)]);
        }
        catch (JavaException exception)
        {
            Log.e("{0}.{1} gave no answer: {2}", JavaClassName, method, exception.Message);
            return default;
        }
    }
}

namespace Ostrel;

/// <summary>One ad unit as a server describes it. The field names are the JSON keys.</summary>
public sealed class AdsUnitConfig
{
    public string Id = "";
    public int AdType;
    public string AdInterface = "";
    public string AdPlatform = "";
    public int Ecpm;
    public string UnitIDAndroid = "";
    public string UnitIDIos = "";
}

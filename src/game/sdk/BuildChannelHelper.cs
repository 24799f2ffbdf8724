namespace Mistova.Game;

/// <summary>Says which special channel this build was made for. This one is the ordinary build.</summary>
public sealed class BuildChannelHelper : TSingleton<BuildChannelHelper>
{
    private readonly JavaObject m_ActivityObject = JavaBridge.CurrentActivity;

    public bool IsConversionChannel => false;

    public bool IsAdUnionChannel => false;

    public bool IsKsChannel => false;

    public string? GetCustomMark() => m_ActivityObject.Call<string>("getCustomMark");
}

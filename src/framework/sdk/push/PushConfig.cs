/*
 * Adds the push SDK's key, empty until authored, to the adapter settings.
 */
namespace Ostrel;

public sealed class PushConfig : SDKAdapterConfig
{
    [Authored] public string PushAppKey = "";
}

/*
 * Groups the authored social settings: a switch that starts on, and link and preview texts kept
 * separately for Android and iOS.
 */
namespace Ostrel;

public sealed class SocialConfig
{
    [Authored] public bool isEnable = true;
    [Authored] public FBConfig fbConfig = new();
}

public sealed class FBConfig
{
    [Authored] public string appLinkAndroid = "";
    [Authored] public string appLinkiOS = "";
    [Authored] public string previewImageAndroid = "";
    [Authored] public string previewImageiOS = "";
    [Authored] public string shareLink = "";
}

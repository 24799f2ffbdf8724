namespace Ostrel;

/// <summary>The UI ids of the platform and advertising panels.</summary>
public enum SDKUI
{
    MIN = 200000,
    AdTestPanel,
    FBTestPanel,
    NativeBannerTestPanel,
    AdDisplayer,
    NativeAdPanel,
    FBLoginPanel,
    FBLogoutPanel,
    FBPlayerInfoPanel,
    FBRankPanel,
    CrossExtensionPanel,
    NativeAdHandlerPanel,
    OfficialVersionAdPanel,
    PromotePanel,
    VideoADPanel,
}

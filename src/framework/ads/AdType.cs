namespace Ostrel;

/// <summary>The values of the ad unit table's type column.</summary>
public static class AdType
{
    public const int Banner = 0;
    public const int Interstitial = 1;
    public const int RewardedVideo = 2;
    public const int NativeAD = 3;
    public const int SplashAD = 4;
    public const int MixView = 5;
    public const int MixFullScreen = 6;
    public const int MixViewLazy = 7;
    public const int MixOnlyView = 9;
}

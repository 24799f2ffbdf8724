/*
 * Converts the current screen size from pixels to inches, centimetres and dp, and sorts screens
 * into classes. All of it rests on GetDPI and is worked out anew at each call, except the size
 * class, which is kept from its first use.
 */
namespace Ostrel;

/// <summary>The screen in inches and in density-independent units (dp), of which there are 160 to the inch.</summary>
public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 160f;

    private const float CentimetersPerInch = 2.54f;

    private static ScreenSize? s_ScreenSize;

    public enum ScreenSize
    {
        /// <summary>
        /// As the zero value, this is also what GetScreenSize_DEBUG answers before any size class
        /// query has run.
        /// </summary>
        smartphoneSmall,
        smartphone,
        tablet,
    }

    public enum ResolutionType
    {
        ldpi,
        mdpi,
        hdpi,
        xhdpi,
    }

    /// <summary>
    /// The limits meet a dp figure already cut down by PixelToDp: at scale 2, 600 pixels give 299
    /// and so smartphoneSmall.
    /// </summary>
    private static ScreenSize screenSize => s_ScreenSize ??= GetShortSideInDP() switch
    {
        > 500 => ScreenSize.tablet,
        >= 300 => ScreenSize.smartphone,
        _ => ScreenSize.smartphoneSmall,
    };

    /// <summary>
    /// The result is above 0 whatever the sources report, so it can be divided by.
    /// </summary>
    public static float GetDPI() =>
        DisplayMetricsAndroid.DensityDPI > 0 ? DisplayMetricsAndroid.DensityDPI : Screen.Dpi > 0 ? Screen.Dpi : DEFAULT_DPI;

    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    /// <summary>
    /// Rounds to the nearest pixel, halves up, for sizes from 0: 5 dp at scale 1.5 are 7.5, giving
    /// 8.
    /// </summary>
    public static int DpToPixel(float dp) => (int)(dp * GetScale() + 0.5f);

    /// <summary>Errs on the small side, so it does not undo <see cref="DpToPixel"/>: 100 pixels at scale 1 are 99 dp.</summary>
    public static int PixelToDp(float px) => (int)(px / GetScale() - 0.5f);

    /// <summary>
    /// A scale equal to a limit falls in the lower class: 240 dpi is 1.5 and gives hdpi.
    /// </summary>
    public static ResolutionType GetResolutionType() => GetScale() switch
    {
        > 1.5f => ResolutionType.xhdpi,
        > 1f => ResolutionType.hdpi,
        > 0.75f => ResolutionType.mdpi,
        _ => ResolutionType.ldpi,
    };

    public static int GetShortSide() => Math.Min(Screen.Width, Screen.Height);

    public static int GetLongSide() => Math.Max(Screen.Width, Screen.Height);

    public static bool isScreenPortrait() => Screen.Width < Screen.Height;

    public static float GetShortSideInInch() => MathF.Round(GetShortSide() / GetDPI(), 1);

    public static float GetLongSideInInch() => MathF.Round(GetLongSide() / GetDPI(), 1);

    /// <summary>
    /// Rounds only at the end: 1080 pixels at 420 dpi give 6.5, where the rounded 2.6 inches would
    /// give 6.6.
    /// </summary>
    public static float GetShortSideInCentimeters() => MathF.Round(GetShortSide() / GetDPI() * CentimetersPerInch, 1);

    public static float GetLongSideInCentimeters() => MathF.Round(GetLongSide() / GetDPI() * CentimetersPerInch, 1);

    public static int GetShortSideInDP() => PixelToDp(GetShortSide());

    public static int GetLongSideInDP() => PixelToDp(GetLongSide());

    public static bool IsScreenSizeSmartphoneSmall() => screenSize == ScreenSize.smartphoneSmall;

    public static bool IsScreenSizeSmartphone() => screenSize == ScreenSize.smartphone;

    public static bool IsScreenSizeTablet() => screenSize == ScreenSize.tablet;

    public static float GetDPI_Debug() => GetDPI();

    public static float GetScale_DEBUG() => GetScale();

    /// <summary>The size class as it stands, without working it out.</summary>
    public static ScreenSize GetScreenSize_DEBUG() => s_ScreenSize ?? default;
}

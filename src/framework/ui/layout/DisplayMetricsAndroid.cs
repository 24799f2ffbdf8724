/*
 * Copies Android's display metrics into static properties in the static constructor, which runs
 * before the first use of any member. The figures stay as they were then, so width and height do
 * not swap on a later rotation; the short and long side do not depend on that.
 */
namespace Ostrel;

/// <summary>The display as Android reports it, read once through the Java bridge. Where that has no display, all is 0.</summary>
public static class DisplayMetricsAndroid
{
    private const string MetricsClass = "android.util.DisplayMetrics";

    static DisplayMetricsAndroid()
    {
        // Finding the class doubles as the platform test; if it is missing, the early return
        // leaves every figure at 0.
        IsAndroid = JavaClass.Find(MetricsClass) is not null;
        if (!IsAndroid)
            return;

        var metrics = new JavaObject(MetricsClass);
        // The call fills the object passed to it, so the reads below must come after it.
        JavaBridge.CurrentActivity.Call<JavaObject>("getWindowManager")?.Call<JavaObject>("getDefaultDisplay")
            ?.Call("getMetrics", metrics);

        Density = metrics.Get<float>("density");
        DensityDPI = metrics.Get<int>("densityDpi");
        HeightPixels = metrics.Get<int>("heightPixels");
        WidthPixels = metrics.Get<int>("widthPixels");
        ScaledDensity = metrics.Get<float>("scaledDensity");
        XDPI = metrics.Get<float>("xdpi");
        YDPI = metrics.Get<float>("ydpi");
    }

    public static bool IsAndroid { get; }

    public static float Density { get; }

    public static float DensityDPI { get; }

    public static float ScaledDensity { get; }

    public static float XDPI { get; }

    public static float YDPI { get; }

    public static int HeightPixels { get; }

    public static int WidthPixels { get; }

    public static int ShortSidePixels => Math.Min(WidthPixels, HeightPixels);

    public static int LongSidePixels => Math.Max(WidthPixels, HeightPixels);
}

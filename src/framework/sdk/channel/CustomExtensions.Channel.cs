namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>The channel in the ad mediation's own configuration; empty in a build without ads.</summary>
    public static string MediationChannel => OutsideSdk.Find<IMediationChannel>()?.Channel ?? "";

    /// <summary>The distribution channel of this build: the package's mark, or else the ad mediation's channel.</summary>
    public static string GetSDKChannel()
    {
        var mark = SplitAppHandler.GetChannelId();
        Log.i("channel id: {0}", mark);
        return string.IsNullOrEmpty(mark) ? MediationChannel : mark;
    }

    /// <summary>Gives the package's channel mark, if it has one, to the ad mediation as its audience segment.</summary>
    public static void SetChannelSegment()
    {
        var mark = SplitAppHandler.GetChannelId();
        Log.i("channel id: {0}", mark);
        if (!string.IsNullOrEmpty(mark))
            OutsideSdk.Find<IMediationChannel>()?.SetSegment(mark);
    }
}

using System.Runtime.InteropServices;

namespace Ostrel;

/// <summary>How one platform asks for a review. The base never asks.</summary>
public class RateHandler
{
    public virtual void RequestReview() { }

    public virtual void OpenRatingPage() { }

    public virtual bool IsInSandbox() => false;
}

public sealed class RateHandler_Android : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}

public sealed class RateHandler_Editor : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}

/// <summary>Its native functions exist only in an iOS build; anywhere else calling them throws.</summary>
public sealed class RateHandler_iOS : RateHandler
{
    private const string OwnExecutable = "__Internal";

    public override void RequestReview() => Ostrel_Rate_RequestReview();

    public override bool IsInSandbox() => Ostrel_Rate_IsInSandbox();

    [DllImport(OwnExecutable)]
    private static extern void Ostrel_Rate_RequestReview();

    [DllImport(OwnExecutable)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool Ostrel_Rate_IsInSandbox();
}

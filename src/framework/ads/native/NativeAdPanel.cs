namespace Ostrel;

/// <summary>
/// Hosts a native ad. It opens with the ad's name and, optionally, whether to load one now. The back key leaves it open.
/// </summary>
public sealed class NativeAdPanel : AbstractPanel
{
    [Authored] private NativeAdView m_NativeAdView = null!;

    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [var name, ..])
            m_NativeAdView.ShowAd(name as string, load: args is not [_, false, ..]);
        else
            CloseSelfPanel();
    }
}

/// <summary>Makes the screen root under which the objects of native ads are kept.</summary>
public sealed class NativeAdHandlerPanel : Component
{
    public static Transform? adRoot { get; private set; }

    public static void Open()
    {
        if (adRoot is { IsAlive: true })
            return;
        adRoot = new SceneObject("NativeAdHandler").Transform;
        adRoot.SetParent(UIMgr.S.uiRoot.panelRoot.Parent);
        adRoot.LocalPosition = Vector3.Zero;
        adRoot.LocalScale = Vector3.One;
    }
}

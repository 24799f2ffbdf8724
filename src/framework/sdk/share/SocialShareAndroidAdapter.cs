/*
 * Turns the helper's three share callbacks, which carry no data, into events with empty arguments.
 * SocialShareMgr tells the outcomes apart by which event was raised, and gives each its own result
 * code.
 */
namespace Ostrel;

public interface IShareCallback
{
    void shareSuccess();

    void shareCancel();

    void shareFailed();
}

/// <summary>Hears how a share ended. Its events are raised on the helper's thread.</summary>
public sealed class SocialShareAndroidAdapter() : JavaProxy(SocialShareDefine.BriselShareCallbackInteface), IShareCallback
{
    public event EventHandler? OnShareSuccess;
    public event EventHandler? OnShareCancle;
    public event EventHandler? OnShareFailed;

    public void shareSuccess() => OnShareSuccess?.Invoke(this, EventArgs.Empty);

    public void shareCancel() => OnShareCancle?.Invoke(this, EventArgs.Empty);

    public void shareFailed() => OnShareFailed?.Invoke(this, EventArgs.Empty);
}

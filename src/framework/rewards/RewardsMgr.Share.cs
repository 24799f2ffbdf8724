/*
 * Controls access to the share module and keeps the parameters of the install link.
 * InitRewardsShare starts the module once, then stores the parameters and announces them, which is
 * what TryToBindMaster may be waiting for. The public requests go through StartedShare, which
 * yields null until that start.
 */
using System.Runtime.CompilerServices;

namespace Ostrel;

public sealed partial class RewardsMgr
{
    private Dictionary<string, object>? m_RestoreParam;

    public bool rewardsShareInited { get; private set; }

    public void GetInstallParams(Action<RewardsCallback<Dictionary<string, object>>.Respond>? callback) =>
        StartedShare()?.GetInstallParams(Answer("GetInstallParams", callback));

    public void GenShareUrl(
        string shareUrl, Dictionary<string, object> urlParams, Action<RewardsCallback<string>.Respond>? callback) =>
        StartedShare()?.GenShareUrl(shareUrl, urlParams, Answer("GenShareUrl", callback));

    public byte[]? GetQRCodeBytes(string shareUrl, int width, int height) =>
        StartedShare()?.GetQRCodeBytes(shareUrl, width, height);

    public void ReportBindEvent() => StartedShare()?.ReportBindEvent(true);

    public void ReportShowShare() => StartedShare()?.ReportShowShare();

    public void ReportOpenShare() => StartedShare()?.ReportOpenShare();

    public void ReportStartShare() => StartedShare()?.ReportStartShare();

    public void ReportShareSuccess() => StartedShare()?.ReportShareSuccess();

    /// <summary>A parameter of the link through which the app was installed.</summary>
    public object? GetRestoreParamValue(string key) => m_RestoreParam?.GetValueOrDefault(key);

    /// <summary>
    /// The attribute fills in the calling member, so the error names the public method. On null the
    /// callers' ?. skips the whole call, arguments included: no answer object is made and the
    /// callback never runs.
    /// </summary>
    private IRewardsShare? StartedShare([CallerMemberName] string operation = "")
    {
        if (rewardsShareInited)
            return Sdk.Share;
        EngineConsole.Error("RewardsShare has Not initialized before using Function " + operation);
        return null;
    }

    private void InitRewardsShare()
    {
        if (!Config.rewardsShareConfig.enable || rewardsShareInited)
            return;

        // Set before GetInstallParams, which StartedShare would otherwise refuse. It also keeps a
        // second InitModule from starting the module again.
        rewardsShareInited = true;
        Sdk.Share.Init();
        GetInstallParams(IfSuccess<Dictionary<string, object>>(parameters =>
        {
            m_RestoreParam = parameters;
            // The values name whoever shared the link, so only the keys are written down.
            Log.i("rewards install parameters: {0}", string.Join(", ", parameters.Keys));
            // Sent after the store, because OnRestoreParam ignores the event's arguments and reads
            // m_RestoreParam.
            EventSystem.S.Send(RewardsEventID.OnRewardsShareRestoreParam);
        }));
    }
}

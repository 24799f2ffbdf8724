namespace Ostrel;

/// <summary>Share links, and what became of them.</summary>
public interface IRewardsShare
{
    void Init();

    /// <summary>The parameters of the link through which the app was installed.</summary>
    void GetInstallParams(IRewardsShareResult<Dictionary<string, object>> answer);

    void GenShareUrl(string shareUrl, Dictionary<string, object> urlParams, IRewardsShareResult<string> answer);

    /// <summary>The address as a QR code in a PNG file; empty when none can be made.</summary>
    byte[] GetQRCodeBytes(string shareUrl, int width, int height);

    void ReportBindEvent(bool isBound);

    void ReportShowShare();

    void ReportOpenShare();

    void ReportStartShare();

    void ReportShareSuccess();
}

/// <summary>Receives the one answer to a request of the share module, on any thread.</summary>
public interface IRewardsShareResult<in T>
{
    void OnSuccess(T result);

    void OnFailed(int code, string msg);
}

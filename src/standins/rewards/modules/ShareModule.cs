/*
 * Builds share links and QR pictures, and notes the steps of sharing in the journal. Links and
 * install parameters are answered through RewardsServer.Run, so a fault can be set for them, while
 * reports and pictures are handled directly on the caller's thread.
 */
namespace Calvorn.StandIns;

/// <summary>Makes share links, and writes what the game reports of them to the journal.</summary>
internal sealed class ShareModule(RewardsServer server) : IRewardsShare
{
    private const string Operation = "share";

    public void Init() => Report("init");

    // A desktop install comes through nobody's link.
    public void GetInstallParams(IRewardsShareResult<Dictionary<string, object>> answer) =>
        server.Run(Operation, () => new Dictionary<string, object>(), answer.OnSuccess, answer.OnFailed);

    public void GenShareUrl(string shareUrl, Dictionary<string, object> urlParams, IRewardsShareResult<string> answer)
    {
        var query = string.Join(
            '&', urlParams.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}"));
        // The separator depends on the address: "page?a=1" with b = "x y" becomes
        // "page?a=1&b=x%20y", while "page" would get a "?".
        var link = query.Length == 0 ? shareUrl : shareUrl + (shareUrl.Contains('?') ? '&' : '?') + query;
        server.Run(Operation, () => link, answer.OnSuccess, answer.OnFailed);
    }

    public byte[] GetQRCodeBytes(string shareUrl, int width, int height)
    {
        var picture = QRCodeHelper.GenQRCodeTexture(shareUrl, width, height);
        var png = picture?.EncodePng() ?? [];
        // The picture is released once its bytes are copied out. Without a picture the answer is
        // an empty array.
        picture?.Destroy();
        return png;
    }

    public void ReportBindEvent(bool isBound) => Report(isBound ? "bound" : "unbound");

    public void ReportShowShare() => Report("show");

    public void ReportOpenShare() => Report("open");

    public void ReportStartShare() => Report("start");

    public void ReportShareSuccess() => Report("success");

    private void Report(string step) => server.Context.Journal.Write(RewardsServer.Service, Operation, ("step", step));
}

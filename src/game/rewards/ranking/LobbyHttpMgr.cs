using System.Text.Json;

namespace Mistova.Game;

/// <summary>
/// The client of the ranking server. Nothing is retried, and a failure is only logged: the player record keeps what it had.
/// </summary>
public sealed partial class LobbyHttpMgr : TMonoSingleton<LobbyHttpMgr>
{
    private const string RankPath = "/api/v1/rank/regions_rank";

    /// <summary>Asks where the level files are.</summary>
    public void GetLevelInfo() => Fetch<GetLevelResponse, LevelInfo>("/api/v1/rank/level_info", info =>
    {
        if (info.conf_path is "" || Web.TryParseAddress(info.conf_path, out _))
            PlayerInfoMgr.data.SetUrl(info.conf_path);
        else
            Log.e("The level address is not http or https: {0}", info.conf_path);
    });

    public void GetProvince() => Fetch<GetRankRegion, RankRegion>("/api/v1/rank/region_name", province =>
    {
        PlayerInfoMgr.data.rankData.SetCurProvince(province.region);
        Log.i("拉取成功{0}", province.region);
    });

    public void GetRank() => Fetch<GetRankResponse, RankDataInfo>(RankPath, ranking =>
    {
        Log.i("拉取成功");
        PlayerInfoMgr.data.rankData.ResetRankInfo(ranking.rank);
    });

    /// <summary>Asks for the ranking and keeps nothing of it.</summary>
    public void GetCurLevel() => Fetch<GetRankResponse, RankDataInfo>(RankPath, _ => Log.i("拉取成功"));

    /// <summary>Adds newly unlocked pigs to the player's province.</summary>
    public void ReportPigCount(int count)
    {
        var body = CreateHttpHand();
        body["pig_count"] = count;
        SendHttpRequest("/api/v1/rank/pig_come", WriteBody(body),
            reply => Log.i(reply is null ? "网络错误, 请检查网络后重试." : "http上报成功"));
    }

    private void Fetch<TReply, TData>(string path, Action<TData> onSuccess) where TReply : RankReply<TData> where TData : class =>
        SendHttpRequest(path, WriteBody(CreateHttpHand()), text =>
        {
            if (text is null)
            {
                Log.i("网络错误, 请检查网络后重试。");
                return;
            }

            var reply = RemoteJson.Read<TReply>(text);
            if (reply is { code: not 0 })
                Log.i("拉取失败");
            else
                onSuccess(reply?.data ?? throw new JsonException("The reply holds no data."));
        });
}

namespace Mistova.Game;

/// <summary>The numbers that pace the game and its offers. The defaults answer until the remote record has arrived.</summary>
public sealed class CommonParamsRemoteMgr : TMonoSingleton<CommonParamsRemoteMgr>
{
    /// <summary>What <see cref="GetCurLevelCount"/> answers after the day's last draw.</summary>
    public const int NoDrawLeft = 99999999;

    private const int InterChanceWithoutRecord = 30;

    private static readonly ParamsResponse s_Defaults = new();

    /// <summary>Answers for a player who has opened nothing yet, until the record has loaded.</summary>
    private static readonly GameData s_NewPlayer = new();

    private ParamsResponse? m_Data = new();

    /// <summary>The record in force; the defaults if the remote value was null.</summary>
    public ParamsResponse data => m_Data ?? s_Defaults;

    private static GameData Player => PlayerInfoMgr.data ?? s_NewPlayer;

    public void Init()
    {
        m_Data = new ParamsResponse();
        RemoteParams.Fetch("game_params", OnRemoteValueFetched);
    }

    public void OnRemoteValueFetched(string value)
    {
        m_Data = RemoteJson.Read<ParamsResponse>(value);
        EventSystem.S.Send(SDKEventID.OnDataAnalysisRemoteConfFetched);
    }

    /// <summary>Draws whether an interstitial may show. The chance grows with the levels passed.</summary>
    public bool CanShowInter()
    {
        var draw = RandomHelper.Range(0, 100);
        if (m_Data is null)
            return draw < InterChanceWithoutRecord;

        var chances = Numbers(m_Data.ratio_config, 4) ?? Numbers(s_Defaults.ratio_config);
        return draw < Player.passLevel switch
        {
            <= 0 => 0,
            < 5 => chances[0],
            < 10 => chances[1],
            < 20 => chances[2],
            _ => chances[3],
        };
    }

    public int GetInterTime() => data.inter_time;

    public bool IsOpenPrivacy() => data.isOpenPrivacy;

    public bool IsOpenAntiAddiction() => data.isOpenAntiAddiction;

    /// <summary>A new draw from the range on every call.</summary>
    public int GetFlyRedTime()
    {
        var range = Numbers(data.fly_red_time, 2) ?? Numbers(s_Defaults.fly_red_time);
        return RandomHelper.Range(range[0], range[1]);
    }

    /// <summary>The first level at whose start the pass-level offer may open.</summary>
    public int OpenLevel() => data.pass_level_contrl;

    public bool CanOPenPassLevelPanel() => Player.openPassLevelPanelCount < data.pass_level_red_count;

    public bool CanOPenLuRedPanel() => Player.openLuRedPanelCount < data.lu_red_count;

    /// <summary>How many red-packet offers are left today.</summary>
    public int GetLuRedCount() => Left(data.lu_red_count, Player.openLuRedPanelCount);

    public bool CanOPenLuPigCoinPanel() => Player.openLuPigCoinPanelCount < data.lu_pigCoin_count;

    /// <summary>How many pig-coin offers are left today.</summary>
    public int GetLuPigCoinCount() => Left(data.lu_pigCoin_count, Player.openLuPigCoinPanelCount);

    /// <summary>The levels to pass for the day's wheel draw of that number, counted from 0.</summary>
    public int GetCurLevelCount(int drawCount)
    {
        var levels = Numbers(data.wheel_config, 1) ?? Numbers(s_Defaults.wheel_config);
        return drawCount >= 0 && drawCount < levels.Length ? levels[drawCount] : NoDrawLeft;
    }

    public int GetClearCount() => data.clear_count;

    public int GetDailyTimes() => data.clear_daily_times;

    public int GetNewClearCount() => data.new_clear_count;

    public int GetNewDailyTimes() => data.new_clear_daily_times;

    // In long, since a remote cap may lie anywhere in int and the difference would wrap.
    private static int Left(int cap, int opened) => (int)Math.Clamp((long)cap - opened, 0, int.MaxValue);

    private static int[] Numbers(string text) => Array.ConvertAll(text.Split('|'), int.Parse);

    /// <summary>Null for a text with too few parts, or with one that is no number.</summary>
    private static int[]? Numbers(string text, int atLeast) =>
        text.Split('|') is var parts && parts.Length >= atLeast && parts.All(part => int.TryParse(part, out _))
            ? Numbers(text)
            : null;

    /// <summary>The fields are the keys of the remote value.</summary>
    public sealed class ParamsResponse
    {
        /// <summary>The chance of an interstitial in percent, after 1-4, 5-9, 10-19, and 20 or more passed levels.</summary>
        public string ratio_config = "10|20|30|50";

        /// <summary>Idle seconds on the board before an interstitial.</summary>
        public int inter_time = 40;

        /// <summary>Seconds after a pick before a prop button hints at itself.</summary>
        public int main_prop_hint_time = 5;
        public bool isOpenPrivacy;
        public bool isOpenAntiAddiction;
        public int clear_count = 30;
        public int clear_daily_times = 20;

        /// <summary>Clears needed for one clear reward, and how many of those a day gives.</summary>
        public int new_clear_count = 30;
        public int new_clear_daily_times = 20;
        public string fly_red_time = "80|120";
        public string wheel_config = "1|1|1|1|2|2|2|2";
        public int pass_level_red_count = 20;
        public int pass_level_contrl = 2;
        public int lu_red_count = 10;
        public int lu_pigCoin_count = 10;
    }
}

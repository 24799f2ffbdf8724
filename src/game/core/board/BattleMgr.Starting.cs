/*
 * Puts a level on the board when the start event comes, and clears it away on reset. A start sets
 * two routines going side by side: TryStartGame begins the download, waits briefly and builds the
 * level after the last one passed, while CloseLoading reports the scene as loaded. Download and
 * build meet only in m_LevelResult, which stays without a layout when the request fails.
 * GetLevel_New has to run before the first request, because it fills the headers and, on a first
 * run, the user tag that goes into the address.
 */
namespace Mistova.Game;

public partial class BattleMgr
{
    private const string FirstRunKey = "Q482_ks_group";

    private readonly Dictionary<string, string> m_RequestHeader = [];

    // The level row lists its files twice; anything else here means the second list, shuffled once more.
    private int m_Difficulty_level = 2;
    private long m_PlayTime;
    private double m_GamingTime;
    private string m_LevelResult = "";
    private Routine? m_GetLevelCorountine;
    private Routine? m_StartGameCorountine;
    private Routine? m_CloseLoadCorountine;

    /// <summary>Levels past the last layout replay an earlier one.</summary>
    private static int PlayableLevel(int level) => level > Define.MAX_LEVEL ? RandomHelper.Range(10, Define.MAX_LEVEL) : level;

    private static IEnumerator<Wait> CloseLoading()
    {
        yield return Wait.Seconds(1.5f);
        EventSystem.S.Send(EventID.OnSceneLoaded);
    }

    /// <summary>On the first run, puts the player into the level set and hands out one free Remove prop.</summary>
    private void GetLevel_New()
    {
        if (!Prefs.HasKey(FirstRunKey))
        {
            Player.SetUserTag("A");
            Player.SetUserGroup("group_a");
            Prefs.SetInt(FirstRunKey, 1);
            // Sets the stock to 1 instead of adding to it, so the key check has to keep this to a
            // single run.
            Prefs.SetInt(Define.PropType.Remove.StockKey(), 1);
        }

        m_RequestHeader["Content-Type"] = "application/json";
    }

    private void OnStartGame(int eventId, object[] args)
    {
        if (args.Length > 0)
            m_Difficulty_level = 0;
        m_PlayTime = GameExtensions.UnixSeconds();

        // A second start while these still wait would otherwise build the level twice and report
        // it loaded twice.
        m_StartGameCorountine?.Stop();
        m_CloseLoadCorountine?.Stop();
        m_StartGameCorountine = StartRoutine(TryStartGame());
        m_CloseLoadCorountine = StartRoutine(CloseLoading());
        Player.AddChallengeCount();
    }

    private void OnResetGame(int eventId, object[] args)
    {
        CleanLevel();
        m_TrsChooseRoot.SceneObject.SetActive(false);
        StartRoutine(CloseLoading());
    }

    private IEnumerator<Wait> TryStartGame()
    {
        m_GetLevelCorountine?.Stop();
        // Without this, a failed download would leave the previous level's text to be taken for
        // this one.
        m_LevelResult = "";
        m_GetLevelCorountine = StartRoutine(GetLevelRequest());

        // The download gets this long and no longer; without it the packed files are played.
        yield return Wait.Seconds(0.6f);
        StartGame(Player.passLevel + 1);

        // The build comes at 0.6 seconds and this check at about 1.8, so the panel opens after the
        // loaded event at 1.5.
        yield return Wait.Seconds(1.2f);
        if (Player.passLevel + 1 >= CommonParamsRemoteMgr.S.OpenLevel() && CommonParamsRemoteMgr.S.CanOPenPassLevelPanel())
            UIMgr.S.OpenTopPanel(UIID.ClearRewardPanel, [ActivityType.PassLevel]);
    }

    private IEnumerator<Wait> GetLevelRequest()
    {
        if (string.IsNullOrEmpty(Player.level_url))
            yield break;

        var address = $"{Player.level_url}{Player.user_tag}/config_level{PlayableLevel(Player.passLevel + 1)}.json";
        if (!Web.TryParseAddress(address, out _))
        {
            Log.e("The level address is not http or https: {0}", address);
            yield break;
        }

        var request = WebRequest.Get(address);
        foreach (var (name, value) in m_RequestHeader)
            request.Headers[name] = value;

        try
        {
            yield return request.SendAndWait();
        }
        finally
        {
            request.Abort();
        }

        if (request.Error is null)
            m_LevelResult = request.Text;
        else
            Log.e("{0}\n{1}", request.Error, request.Text);
    }
}

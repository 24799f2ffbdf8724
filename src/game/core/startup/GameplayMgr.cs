/*
 * Takes over from GameMgr when InitGameplay is called, which prepares effects, resources and ad
 * reporting and then starts the StartGame routine. That routine loads the player record, closes
 * the logo, starts the audio and enters the first logical scene. From then on a repeating timer,
 * the loss of focus and quitting each save the record, and a resume restarts the timer.
 */
namespace Mistova.Game;

/// <summary>Starts play once the platform services are up, and saves the player record every minute of it.</summary>
public sealed class GameplayMgr : TMonoSingleton<GameplayMgr>
{
    private const float RecordInterval = 60f;

    private PlayerInfoMgr? m_PlayInfoMgr;
    /// <summary>
    /// The id of the running record timer; a negative value means that there is none to cancel.
    /// </summary>
    private int m_GameplayTimer = -1;
    private bool m_IsInit;

    public ResLoader? ResLoader { get; private set; }

    public SpritesHandler? GameSprHandler { get; private set; }

    public bool IsControl => false;

    public void InitGameplay()
    {
        // A second run would add the ad handlers again, so each ad would be reported twice, and
        // would load the record anew.
        if (m_IsInit)
            return;
        m_IsInit = true;

        BonusMgr.S.Init();
        EffectUIMgr.S.Init();
        ResLoader = ResLoader.Allocate("Game");
        GameSprHandler = new SpritesHandler();
        DataAnalysisMgr.S.CustomEventDic(
            "split_channel", new Dictionary<string, string> { ["channel"] = CustomExtensions.GetSDKChannel() });

        // These events can arrive before StartGame has made the record; OnGameTimeRecord checks
        // for that.
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        StartRoutine(StartGame());

        MediationAdsAdapter.OnRewardInfoCallBack += OnAdsRewardInfo;
        MediationAdsAdapter.OnShowInfoCallBack += OnAdsShowInfo;
    }

    public void PlayBGM(string name, float volume) => AudioMgr.S.SetVolume(AudioMgr.S.PlayBg(name, true), volume);

    /// <summary>
    /// The upper bound is exclusive, so this plays audio_coinsget1, 2 or 3.
    /// </summary>
    public void PlayTokenSound() => AudioMgr.S.PlaySound($"audio_coinsget{RandomHelper.Range(1, 4)}");

    public void CloseLogoPanel() => UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);

    public void OpenPanel()
    {
        UIMgr.S.OpenTopPanel(UIID.WorldUIPanel);
        UIMgr.S.OpenPanel(UIID.MainPanel);
    }

    /// <summary>Notes that a sign-in code arrived. The code is a credential and stays out of the log.</summary>
    public void LoginCallBack(string wechatCode) =>
        Timer.S.Post2Scale(_ => Log.i("wechatCode {0}", wechatCode.Length > 0 ? "received" : "missing"), 0.8f);

    // Steps of a start that this game has no work for.
    public void InitFarm() { }

    public void PlayOffTimeInter() { }

    public void ResetCommomAnalysisData() { }

    private static void OnAdsShowInfo(string type, string network, string unitId, float ecpm) =>
        ReportVideo("w_ad_impression_", type, network, unitId, ecpm);

    private static void OnAdsRewardInfo(string type, string network, string unitId, float ecpm) =>
        ReportVideo("w_ad_videoend_", type, network, unitId, ecpm);

    private static void ReportVideo(string eventID, string type, string network, string unitId, float ecpm)
    {
        // Other kinds of ad are dropped, so both events count rewarded videos alone.
        if (type != nameof(MediationAdKind.RewardedVideo))
            return;
        DataAnalysisMgr.S.CustomEventDic(eventID, new Dictionary<string, object?>
        {
            ["item_id"] = MediationAdsAdapter.AdTag,
            ["type"] = type,
            ["network"] = network,
            ["unitId"] = unitId,
            ["ecpm"] = ecpm,
        });
    }

    private IEnumerator<Wait> StartGame()
    {
        // The constructor loads the record and turns autosave on. It has to come before
        // StartTimeRecord, whose first recording would otherwise be skipped.
        m_PlayInfoMgr = new PlayerInfoMgr();
        LobbyHttpMgr.S.GetLevelInfo();
        yield return Wait.Seconds(0.02f);

        ConversionDataMgr.S.ReportBehavior(ConversionActionDefine.CONVERSION_ENTER_GAME, "0");
        CloseLogoPanel();

        // Pause and focus were registered by InitGameplay already; the bus keeps one of each and warns of the second.
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnGameQuit);
        InitAudio();
        InitGamePool();
        TestGuideMgr.S.Init();
        // Enters the boot scene, which at once asks for the home scene. That change runs in a
        // routine of its own, so the steps below do not wait for it.
        SceneLogicMgr.S.Init();
        StartTimeRecord();
        yield return Wait.Seconds(0.5f);

        LobbyHttpMgr.S.GetProvince();
        LobbyHttpMgr.S.GetRank();
    }

    private void InitAudio()
    {
        PlayBGM("BGM", 1f);
        // The tables are loaded by now, because GameMgr starts play only after the start-up chain
        // has finished.
        SoundButton.defaultClickSound = TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON);
    }

    private static void InitGamePool() => EffectControl.S.InitEffectControl();

    private void StartTimeRecord()
    {
        // Without this, every resume would leave one more timer running beside the new one.
        if (m_GameplayTimer >= 0)
            Timer.S.Cancel(m_GameplayTimer);
        // Records at once, so that a start or a resume is noted without waiting for the timer.
        OnGameTimeRecord(0);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, RecordInterval, -1);
    }

    private void OnGameTimeRecord(int count)
    {
        if (m_PlayInfoMgr is null)
            return;
        // Only a later time is stored: with 2000 saved, 1500 is ignored, so a clock set back does
        // not lower it. The save comes last, to take in what both calls above it change.
        PlayerInfoMgr.data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        PlayerInfoMgr.data.ResetDailyParams();
        PlayerInfoMgr.Save(false);
    }

    /// <summary>
    /// Goes on only when the first argument is false, which means a resume; empty arguments are
    /// ignored too.
    /// </summary>
    private void OnGamePauseChange(int key, object[] args)
    {
        // On pausing, the record's own autosave writes it.
        if (args is not [false, ..])
            return;
        Log.i("Game Unpause.");
        StartTimeRecord();
    }

    /// <summary>
    /// Here false means that focus was lost, and the record is saved in case the player does not
    /// return.
    /// </summary>
    private void OnGameFocusChange(int key, object[] args)
    {
        if (args is [false, ..])
            PlayerInfoMgr.Save(false);
    }

    /// <summary>
    /// Keeps what has changed since the last timed save. It is registered only after the record has
    /// been loaded.
    /// </summary>
    private void OnGameQuit(int key, object[] args) => PlayerInfoMgr.Save(false);
}

/*
 * Reaches leaderboards and achievements through an IGameServices that is looked up in OutsideSdk.
 * DoAdapterInit starts the sign-in, and OnAuthenticatedEvent refreshes the state when it ends. The
 * game calls pass through SignedIn, which is null until the user is signed in, so scores and
 * progress reported earlier are dropped and not queued.
 */
namespace Ostrel;

/// <summary>The platform's game services, as its local user sees them.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onDone);

    void ShowLeaderboards();

    void ShowAchievements();

    void ReportScore(string leaderboardId, long score, Action<bool> onDone);

    void ReportProgress(string achievementId, double progress, Action<bool> onDone);
}

public sealed class IOSSocialAdapter : AbstractSocialAdapter
{
    /// <summary>
    /// The sign-in state as last read, in DoAdapterInit and again in OnAuthenticatedEvent; a change
    /// between those moments goes unseen.
    /// </summary>
    private bool m_GameCenterState;

    /// <summary>
    /// Looked up at each use, and null when no service is registered.
    /// </summary>
    private static IGameServices? Services => OutsideSdk.Find<IGameServices>();

    private IGameServices? SignedIn => m_GameCenterState ? Services : null;

    public override string GetMarketDetailPageURL() =>
        $"itms-apps://itunes.apple.com/app/id{Uri.EscapeDataString(SDKConfig.S.iosAppID)}";

    public override void ShowLeaderboardUI()
    {
        if (SignedIn is { } services)
            services.ShowLeaderboards();
        else
            Log.i("GameCenter Not Auth Now.");
    }

    /// <param name="leaderboard">A key of the social table, whose row holds the platform's id.</param>
    public override void ReportScore(string leaderboard, long score)
    {
        // Without a signed-in user the score is dropped before the table is consulted, so a bad
        // key is logged only after sign-in.
        if (SignedIn is not { } services)
            return;

        // The checks run from the key to its row to the row's param1, and the first that fails
        // logs its own message and sends nothing.
        if (string.IsNullOrEmpty(leaderboard))
            Log.e("Invalid Leaderboard.");
        else if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
            Log.w("Not Find Leaderboard Data:" + leaderboard);
        else if (row.param1 is "")
            Log.w("Invalid GameCenter leaderboard Config");
        else
            services.ReportScore(row.param1, score, static result => Log.i("[GameCenter]OnReportScoreEvent:" + result));
    }

    public override void ShowAchievmentsUI() => SignedIn?.ShowAchievements();

    /// <summary>
    /// The id goes to the service as it is given, whereas ReportScore first translates its key
    /// through the table.
    /// </summary>
    public override void ReportAchievementsUI(string achievementID, double progress) =>
        SignedIn?.ReportProgress(achievementID, progress, OnReportAchievementsEvent);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // With no game services the start fails, and the later calls do nothing because SignedIn
        // stays null.
        if (Services is not { } services)
            return false;

        services.SignIn(OnAuthenticatedEvent);
        // Covers a user who is already signed in; otherwise the state stays false until
        // OnAuthenticatedEvent reads it again.
        m_GameCenterState = services.IsSignedIn;
        // True means that the services exist and sign-in was requested, not that it succeeded.
        return true;
    }

    private static void OnReportAchievementsEvent(bool result) => Log.i("[GameCenter]OnReportAchievementsEvent:" + result);

    private void OnAuthenticatedEvent(bool ok)
    {
        // Takes the state from the service itself; the ok argument is only logged.
        m_GameCenterState = Services is { IsSignedIn: true };
        Log.i($"[GameCenter]OnAuthenticatedEvent:{ok} Auth:{m_GameCenterState}");
    }
}

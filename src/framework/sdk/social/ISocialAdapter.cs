/*
 * Sets the contract between SocialMgr and the platforms. SocialMgr implements the interface too
 * and hands each call to the adapter it holds, adding counts and reports. Platform adapters derive
 * from AbstractSocialAdapter, whose empty bodies let them override just what they support, so a
 * caller gets no error for a missing feature.
 */
namespace Ostrel;

/// <summary>One platform's sharing, store pages, leaderboards and achievements.</summary>
public interface ISocialAdapter : ISDKAdapter
{
    /// <summary>
    /// True in the base class; DefauleSocialAdapter answers false.
    /// </summary>
    bool supportShare2Social { get; }

    void ShowLeaderboardUI();
    /// <summary>
    /// What the leaderboard text means is up to the adapter: IOSSocialAdapter treats it as a key of
    /// the social table, not as the platform's own id.
    /// </summary>
    void ReportScore(string leaderboard, long score);
    void ShowAchievmentsUI();
    void ReportAchievementsUI(string achievementID, double progress);

    void ShareTextWithURL(string title, string msg, string url);
    /// <summary>
    /// The package is an Android package name, such as those SocialMgr keeps as constants.
    /// </summary>
    void ShareTextWithURLByPackage(string title, string msg, string url, string package);
    void ShareImage(string title, string path);

    void OpenMarketRatePage();

    /// <summary>Opens the store page of another application.</summary>
    void OpenMarketDownloadPage(string identifyer);
    void RecommandApp(string AppId);

    /// <summary>The address of this application's store page.</summary>
    string GetMarketDetailPageURL();

    /// <summary>
    /// AndroidSocialAdapter and IOSSocialAdapter both leave the two notification methods to the
    /// empty base bodies.
    /// </summary>
    void NotificationMessage(string title, string message, DateTime newDate);
    void CleanNotification();
}

/// <summary>Does nothing wherever a platform has nothing to offer.</summary>
public abstract class AbstractSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public virtual bool supportShare2Social => true;

    public virtual void ShowLeaderboardUI() { }
    public virtual void ReportScore(string leaderboard, long score) { }
    public virtual void ShowAchievmentsUI() { }
    public virtual void ReportAchievementsUI(string achievementID, double progress) { }

    public virtual void ShareTextWithURL(string title, string msg, string url) { }
    public virtual void ShareTextWithURLByPackage(string title, string msg, string url, string package) { }
    public virtual void ShareImage(string title, string path) { }

    public virtual void OpenMarketRatePage() { }
    public virtual void OpenMarketDownloadPage(string identifyer) { }
    public virtual void RecommandApp(string AppId) { }
    /// <summary>
    /// Empty, not null, stands for having no store page, so callers need no null check but should
    /// test for empty before opening it.
    /// </summary>
    public virtual string GetMarketDetailPageURL() => "";

    public virtual void NotificationMessage(string title, string message, DateTime newDate) { }
    public virtual void CleanNotification() { }
}

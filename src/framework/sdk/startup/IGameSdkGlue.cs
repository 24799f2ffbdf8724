namespace Ostrel;

/// <summary>The steps of the SDK start-up that belong to the game.</summary>
public interface IGameSdkGlue
{
    /// <summary>The remote switch of the privacy dialog.</summary>
    bool IsOpenPrivacy { get; }

    /// <summary>The remote switch of the age check and its time limit.</summary>
    bool IsOpenAntiAddiction { get; }

    void OpenWaitingPanel();

    void CloseWaitingPanel();

    void StartPush();

    void StartConversionReports(ConversionActionConfig config);

    void ReportRealNameSuccess();

    void StartChannelService();

    void ShowPolicyDialog(OnEvent privacyAccept);

    void RealName(IRealNameListener listener);
}

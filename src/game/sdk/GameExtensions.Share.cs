namespace Mistova.Game;

/// <param name="Address">The game's page in the app store, which a share links to.</param>
public sealed record StoreSettings([property: WebAddress] string Address);

public static partial class GameExtensions
{
    /// <summary>Set by the host.</summary>
    public static StoreSettings? Store { get; set; }

    public static void ShareGame()
    {
        DataAnalysisMgr.S.CustomEvent(Define.EVT_SHARE);
        SocialMgr.S.ShareTextWithURL("Let's play!", "Such a Funny Game!", Store?.Address ?? "");
    }
}

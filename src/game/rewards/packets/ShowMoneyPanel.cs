namespace Mistova.Game;

/// <summary>Shows, a step at a time, how a red packet reaches the player's wallet.</summary>
public sealed class ShowMoneyPanel : StagedPanel
{
    [Authored] private Text m_TxtName = null!;

    /// <summary>Only a showing with a close action counts; a look from inside a level does not.</summary>
    public static bool HasBeenPresented => Prefs.HasKey(PresentedKey);

    protected override void OnPanelOpen(object?[] args)
    {
        base.OnPanelOpen(args);
        m_TxtName.Content = Account.PayeeLine;
    }
}

namespace Ostrel;

/// <summary>The toast: a short text that rises over everything and fades.</summary>
public sealed class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? msg) => Show(EngineUI.FloatMessagePanel, msg);

    /// <summary>The same on a second template, meant for hints.</summary>
    public void ShowLightMsg(string? msg) => Show(EngineUI.LightMessagePanel, msg);

    private static void Show(EngineUI panelID, string? msg)
    {
        if (MonoSingleton.isApplicationQuit)
            return;

        // Not in an open listener: the panel exists from the open on, so a second message would overtake the first.
        if (UIMgr.S.FindPanel(panelID) is null)
            UIMgr.S.OpenPanel(panelID);
        (UIMgr.S.FindPanel(panelID) as FloatMessagePanel)?.ShowMsg(msg);
    }
}

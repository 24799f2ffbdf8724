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

        // Until the panel's open is delivered, messages wait as its listeners, which keeps them in order.
        if (UIMgr.S.FindPanel(panelID) is FloatMessagePanel { hasOpen: true } open)
            open.ShowMsg(msg);
        else
            UIMgr.S.OpenPanel(panelID, listener: panel => (panel as FloatMessagePanel)?.ShowMsg(msg));
    }
}

namespace Mistova.Game;

/// <summary>Sits on the UI root and keeps it when another scene is loaded.</summary>
public sealed class UIRootMgr : TMonoSingleton<UIRootMgr>
{
    [Authored]
    public Transform? PanelRoot { get; private set; }

    protected override void OnAwake() => SceneObject.KeepAcrossLoads();
}

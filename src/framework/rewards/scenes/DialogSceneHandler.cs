namespace Ostrel;

/// <summary>An activity's dialog. It starts loading at once, and only the player can close it.</summary>
public sealed class DialogSceneHandler : RewardsSceneHandler<IRewardsDialogScene>
{
    public DialogSceneHandler(string key, string sceneId)
        : base(RewardsSceneType.DialogScene, key, pages => pages.CreateDialogScene(sceneId)) => Load();

    public IRewardsDialogScene GetDialogScene() => Scene;

    public override void Show()
    {
        if (IsLoaded)
            Scene.Show();
    }
}

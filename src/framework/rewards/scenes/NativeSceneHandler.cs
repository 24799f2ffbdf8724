namespace Ostrel;

/// <summary>An activity's card. It starts loading at once, and counts as shown as soon as it has loaded.</summary>
public sealed class NativeSceneHandler : RewardsSceneHandler<IRewardsNativeScene>
{
    public NativeSceneHandler(string key, string sceneId)
        : base(RewardsSceneType.NativeScene, key, pages => pages.CreateNativeScene(sceneId))
    {
        Scene.RenderSuccess += ForwardRenderSuccess;
        Scene.FailedToRender += ForwardFailedToRender;
        Scene.Updated += (sender, data) =>
        {
            Log.i("rewards_NativeScene_Update, NativeInfo:{0} {1}", sceneName, Scene.NativeInfo);
            OnUpdate?.Invoke(sender, data);
        };
        Load();
    }

    public event EventHandler? OnUpdate;

    public IRewardsNativeScene GetNativeScene() => Scene;

    /// <summary>Taps the card, which opens its page.</summary>
    public override void Show()
    {
        if (IsLoaded)
            Scene.Click();
    }

    protected override void NoteLoaded()
    {
        LogEvent("Loaded", ", NativeInfo: " + Scene.NativeInfo);
        Scene.ReportShown();
    }
}

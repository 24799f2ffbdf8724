namespace Mistova.Game;

/// <summary>The one object of the first scene: it brings up the application manager and then goes.</summary>
public sealed class AppLoader : Component
{
    protected override void OnAwake() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void OnStart() => SceneObject.Destroy();
}

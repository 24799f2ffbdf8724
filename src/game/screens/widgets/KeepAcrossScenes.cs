namespace Mistova.Game;

/// <summary>Keeps its object when another scene is loaded.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnAwake() => SceneObject.KeepAcrossLoads();
}

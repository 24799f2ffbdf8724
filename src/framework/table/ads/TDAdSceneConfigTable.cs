namespace Ostrel;

/// <summary>The mediation layer's scene id for one placement.</summary>
public sealed class TDAdSceneConfig : TableRow<TDAdSceneConfig>
{
    [Column("Id")] public string id { get; private set; } = "";
    [Column("SceneId")] public string sceneId { get; private set; } = "";
}

public sealed class TDAdSceneConfigTable()
    : DataTable<TDAdSceneConfigTable, TDAdSceneConfig, string>("ad_scene_config", row => row.id);

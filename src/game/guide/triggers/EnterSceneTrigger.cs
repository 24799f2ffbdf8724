namespace Mistova.Game;

/// <summary>
/// Ready in the scene that its parameter names. It learns the scene from the first load or change of panels after its
/// start, and takes it for the boots scene until then.
/// </summary>
public sealed class EnterSceneTrigger : AbstractEventTrigger
{
    private SceneEnum m_CurScene = SceneEnum.Boots;
    private SceneEnum? m_TarScene = SceneEnum.Boots;

    public override bool isReady => m_CurScene == m_TarScene;

    protected override int[] EventKeys => [(int)EventID.OnSceneLoaded, (int)EngineEventID.OnPanelUpdate];

    public override void SetParam(object?[]? param)
    {
        if (param is null or [])
            return;
        m_TarScene = param[0] is string name && Enum.IsDefined(typeof(SceneEnum), name) ? name.GetStringEnum<SceneEnum>() : null;
        if (m_TarScene is null)
            Log.e($"EnterSceneTrigger knows no scene '{param[0]}'.");
    }

    protected override bool OnEvent(object[] args)
    {
        m_CurScene = SceneLogicMgr.S.CurSceneEnum;
        return true;
    }
}

namespace Mistova.Game;

/// <summary>The start-up chain, which takes a frame for each node and as many as the tables need.</summary>
public sealed class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}

internal sealed class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitEnvironmentNode));
        ResMgr.S.InitResMgr();
        AppConfig.S.InitAppConfig();

        // The run's seed goes in as well, so that two runs begun at one simulated moment can differ.
        RandomHelper.seed = unchecked((int)Clock.Now.Ticks + Chance.Seed);
        isFinish = true;
    }
}

internal sealed class LoadTableNode : ExecuteNode
{
    private TableModule? m_TableModule;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(LoadTableNode));
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => isFinish = m_TableModule is { isTableLoadFinish: true };
}

internal sealed class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(InitModuleNode));
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<CommonResModule>();
        GameMgr.S.AddCom<GuideModule>();
        ColorModule.S.Init();
        SignSystem.S.InitSignSystem();
        isFinish = true;
    }
}

/// <summary>Signing in happens in the home scene, so there is nothing to wait for here.</summary>
internal sealed class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + nameof(LoginNode));
        isFinish = true;
    }
}

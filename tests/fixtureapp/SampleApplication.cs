/*
 * Runs a start-up chain and then Visit, which loads a panel, plays a sound, reads and changes the
 * diary and puts the findings in Report. StartProcess lines up the nodes, and each is done once it
 * sets isFinish. Report stays null until the very end, so a host can step frames until it is
 * filled.
 */
namespace Ostrel.FixtureApp;

/// <summary>Starts through the node chain, touches each layer once, and says what it found.</summary>
public sealed class SampleApplication : AbstractApplicationMgr<SampleApplication>
{
    public string? Report { get; private set; }

    protected override void StartGame() => SceneObject.AddComponent<Root>().AddMonoCom<StartProcess>().SetFinishListener(Visit);

    private void Visit()
    {
        var template = ResLoader.Allocate().LoadSync("MaskPanel") as SceneObject;
        string? sound = null;
        // The listener is attached before the sound is played, so that its start cannot be missed.
        AudioSource.Started += clip => sound = clip.Name;
        AudioMgr.S.PlaySound("Click");

        DataClassHandler<Diary>.Load();
        new DataClassHandler<Diary>().EnableAutoSave();
        // Read before AddVisit, so the report shows the visits that were loaded and not the one
        // being added.
        var earlierVisits = DataClassHandler<Diary>.data.visits;
        DataClassHandler<Diary>.data.AddVisit();

        // The string is built when the delay has passed, so it includes a sound that started in
        // the meantime. The first part is True when the table gave "Day" a text other than its
        // key.
        this.CallWithDelay(() => Report = $"{TDLanguageTable.Get("Day") != "Day"} {template?.Name} {sound} {earlierVisits}", 1);
    }

    private sealed class Root : AbstractModuleMgr;

    private sealed class StartProcess : AbstractStartProcess
    {
        protected override void InitExechuteContainer()
        {
            Append(new EnvironmentNode());
            // The environment node comes first because it sets up the resources and configuration
            // before the table node is reached.
            Append(new TableNode(actor?.AddCom<Tables>()));
        }
    }

    private sealed class EnvironmentNode : ExecuteNode
    {
        public override void OnBegin()
        {
            ResMgr.S.InitResMgr();
            AppConfig.S.InitAppConfig();
            isFinish = true;
        }
    }

    private sealed class TableNode(Tables? tables) : ExecuteNode
    {
        /// <summary>
        /// Checked on each run of the node until the tables report that they have loaded. Without a
        /// table module it never finishes.
        /// </summary>
        public override void OnExecute() => isFinish = tables is { isTableLoadFinish: true };
    }

    private sealed class Tables : AbstractTableModule
    {
        protected override void InitPreLoadTableMetaData() =>
            TableConfig.preLoadTableArray = [TDLanguageTable.GetLanguageMetaData(), TDConstTable.metaData];
    }
}

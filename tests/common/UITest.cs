namespace Calvorn.Testing;

/// <summary>A test on the real UI root and the packed templates, with the mask, toasts and message box registered.</summary>
public abstract class UITest : EngineTest
{
    private const string FixturePrefix = "Fixture:";

    private readonly Dictionary<string, SceneObject> m_Fixtures = [];

    /// <inheritdoc cref="EngineTest(Func{HostOptions, HostOptions})"/>
    protected UITest(Func<HostOptions, HostOptions>? configure = null) : base(configure)
    {
        ResMgr.S.InitResMgr();
        ResFactory.RegisterResCreate(FixturePrefix, name => new FixtureRes(name, m_Fixtures[name]));

        UIDataTable.SetABMode(true);
        EngineUI[] common = [EngineUI.MaskPanel, EngineUI.FloatMessagePanel, EngineUI.LightMessagePanel, EngineUI.MsgBoxPanel];
        foreach (var id in common)
            UIDataTable.AddPanelData(id, null, $"Common/{id}", cacheCount: 1);
    }

    /// <summary>The short names of the open panels, bottom first.</summary>
    protected static string[] Panels => [.. UIMgr.S.OpenPanels.Select(panel => panel.uiName)];

    /// <summary>Every text that can be seen, without markup.</summary>
    protected static string[] Texts => [.. Text.Visible().Select(shown => shown.Text.PlainText)];

    /// <summary>The value of a component's authored field, such as "m_BtnClose".</summary>
    protected static T Field<T>(Component owner, string name) =>
        Assert.IsAssignableFrom<T>(AuthoredMember.Of(owner.GetType()).Single(member => member.Name == name).Get(owner));

    /// <summary>Where the middle of a widget is on the screen.</summary>
    protected static Vector2 CentreOf(Component widget) =>
        Assert.IsType<Canvas>(widget.GetComponentInParent<Canvas>()).ScreenRectOf(widget.Transform).Center;

    /// <summary>Opens a panel and runs the frame that delivers it. An unregistered id gets the template of its name.</summary>
    protected TPanel Open<TPanel>(Enum id, object?[]? args = null, PanelType type = PanelType.Auto) where TPanel : AbstractPanel
    {
        var uiID = Convert.ToInt32(id);
        if (UIDataTable.Get(uiID) is null)
            UIDataTable.Add(new PanelData(uiID, null, id.ToString(), singleton: true, cacheCount: 0, abMode: true));

        UIMgr.S.OpenPanel(uiID, args, panelType: type);
        var panel = UIMgr.S.FindPanel(uiID);
        StepFrames();
        Assert.True(panel is not null, $"{id} did not open: {string.Join('\n', panel is null ? TakeErrors() : [])}");
        return Assert.IsAssignableFrom<TPanel>(panel);
    }

    /// <summary>Registers a template that the test writes itself: the text of a file whose root is named as the id is.</summary>
    protected void AddFixture(Enum id, string template, bool singleton = true, int cacheCount = 0, Type? panelClass = null)
    {
        m_Fixtures[FixturePrefix + id] = Assets.Reader.ReadTemplate(id + AssetFile.Template, template);
        UIDataTable.Add(new FixtureData(Convert.ToInt32(id), panelClass, id.ToString(), singleton, cacheCount));
    }

    /// <summary>Presses and releases the pointer at a screen point; whatever the hit test finds there gets the click.</summary>
    protected void Click(Vector2 point)
    {
        InputQueue.Click(point);
        StepUntil(() => InputQueue.IsEmpty);
    }

    /// <summary>Clicks the middle of a widget, and fails if something else is in the way.</summary>
    protected void Click(Component widget)
    {
        var hit = PointerEvents.ObjectAt(CentreOf(widget));
        Assert.True(hit?.Transform.IsChildOf(widget.Transform), $"A click on {widget.Name} hits '{hit?.Transform.Path}'.");
        Click(CentreOf(widget));
    }

    /// <summary>Clicks the widget that is bound to a field.</summary>
    protected void Press(Component owner, string field) => Click(Field<Component>(owner, field));

    /// <summary>Offers the back key to the panels, and answers whether one handled it.</summary>
    protected bool PressBack()
    {
        var press = new KeyCodeEventInfo();
        EventSystem.S.Send(EngineEventID.BackKeyDown, press);
        StepFrames();
        return press.IsProcess();
    }

    private sealed class FixtureData(int id, Type? panelClass, string name, bool singleton, int cacheCount)
        : UIData(id, panelClass, name, singleton, cacheCount, abMode: false)
    {
        public override string prefixPath => FixturePrefix + "{0}";
    }

    private sealed class FixtureRes : AbstractRes
    {
        public FixtureRes(string resName, SceneObject template) => (name, asset) = (resName, template);

        public override bool LoadSync()
        {
            resState = eResState.kReady;
            return true;
        }

        public override void LoadAsync() => LoadSync();
    }
}

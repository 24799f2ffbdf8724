/*
 * Supplies the panels and helpers with which tests watch the UI manager at work. ProbePanel and
 * ProbePage append their lifecycle hooks to one static list as "name.hook", and TakeCalls empties
 * it, so each assertion sees only what came after the last one. AddProbe builds a panel from a
 * text template, whose extra fields set the authored properties.
 */
namespace Ostrel.Tests;

public enum ProbeID
{
    A,
    B,
    C,
    D,
    Page,
}

/// <summary>A test with panels that write down what happens to them.</summary>
public abstract class FixturePanelTest : UITest
{
    protected static UIMgr UI => UIMgr.S;

    /// <summary>What the probes have heard since the last asking, such as "A.open".</summary>
    protected static string[] TakeCalls()
    {
        // Copied before the clear, because Calls is the live list itself.
        var calls = ProbePanel.Calls.ToArray();
        ProbePanel.Calls.Clear();
        return calls;
    }

    /// <summary>Registers a probe panel with one button in its middle.</summary>
    protected void AddProbe(ProbeID id, string fields = "", bool singleton = true, int cacheCount = 0, string children = "") =>
        AddFixture(id, $"{id}:Panel +ProbePanel {fields}\n  Hit size=200,200 +Image +Button\n{children}", singleton, cacheCount);

    protected void AddProbes(params ProbeID[] ids) => Array.ForEach(ids, id => AddProbe(id));

    protected ProbePanel Open(ProbeID id, params object?[] args) => Open<ProbePanel>(id, args);

    protected void Close(AbstractPanel panel)
    {
        UI.ClosePanel(panel);
        // Lets the work that follows a close, such as destroying the panel, finish before the
        // caller asserts.
        StepFrames();
    }
}

public sealed class ProbePanel : AbstractPanel
{
    public static List<string> Calls { get; } = [];

    /// <summary>Runs after each call is written down, to let a test act from inside a hook.</summary>
    public static Action<ProbePanel, string>? Hook { get; set; }

    [Authored]
    public BackKeyCodeResult Back { get; set; }

    [Authored]
    public bool Masked { get; set; }

    public int Clicks { get; private set; }

    public override void OnBecomeVisible() => Note("visible");

    public override void OnBecomeHide() => Note("hide");

    public override void OnTransitionFinish(bool mode) => Note("uncovered");

    public override BackKeyCodeResult OnBackKeyDown()
    {
        Note("back");
        return Back;
    }

    protected override void OnUIInit()
    {
        // Subscribing at init makes one click count once even after a return from the cache, when
        // init is not run again.
        GetComponentInChildren<Button>()?.Clicked += () => Clicks++;
        Note("init");
    }

    protected override void OnOpen() => Note("open");

    protected override void OnClose() => Note("close");

    protected override void OnPanelOpen(object?[] args)
    {
        if (Masked)
            OpenDependPanel(EngineUI.MaskPanel, -1);
        // A null argument joins as nothing, so the arguments 1 and null are noted as "args(1,)".
        Note($"args({string.Join(',', args)})");
    }

    private void Note(string call)
    {
        // Noted before the hook runs, so the entry is there even if the hook throws or closes the
        // panel.
        Calls.Add($"{Name}.{call}");
        Hook?.Invoke(this, $"{Name}.{call}");
    }
}

public sealed class ProbePage : AbstractPage
{
    /// <summary>
    /// Goes straight to the shared list, so ProbePanel.Hook does not hear of pages.
    /// </summary>
    protected override void OnOpen() => ProbePanel.Calls.Add($"{Name}.open");

    protected override void OnClose() => ProbePanel.Calls.Add($"{Name}.close");

    protected override void OnParamUpdate() => ProbePanel.Calls.Add($"{Name}.params");
}

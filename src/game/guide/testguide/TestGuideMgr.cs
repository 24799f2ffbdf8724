namespace Mistova.Game;

/// <summary>A second, simpler tutorial: a chain of tap-through hints, each with its count of taps in the preferences.</summary>
public sealed class TestGuideMgr : TSingleton<TestGuideMgr>
{
    // What the first entries of a chain name as their predecessor.
    private const int ChainStart = -1;

    private Action? m_Callback;

    public enum Type
    {
        FirstOpen,
    }

    /// <summary>Starts over every entry whose finishing entry was never tapped.</summary>
    public void Init()
    {
        Prefs.SetInt(KeyOf(ChainStart), 1);
        foreach (var row in TDTestGuideConfigTable.dataList.Where(row => ProgressOf(row.finishID) == 0))
            Prefs.SetInt(KeyOf(row.iD), 0);
    }

    /// <summary>Shows an entry that is untouched and whose predecessor has been tapped.</summary>
    /// <param name="callback">Called on every tap.</param>
    /// <param name="args">The entry's id, and optionally the scene object to show a copy of.</param>
    public void TriggerTestGuide(Action? callback, object?[] args)
    {
        if (RowOf(args) is not { } row || ProgressOf(row.iD) != 0 || ProgressOf(row.lastID) <= 0)
            return;
        if (UIMgr.S.FindPanel(UIID.TestGuidePanel) is not null)
            return;
        m_Callback = callback;
        UIMgr.S.OpenTopPanel(UIID.TestGuidePanel, args);
    }

    public void OnClickCallback(TDTestGuideConfig row)
    {
        m_Callback?.Invoke();
        var progress = ProgressOf(row.iD) + 1;
        Prefs.SetInt(KeyOf(row.iD), progress);
        if (progress < row.callbackCount)
            return;
        DataAnalysisMgr.S.CustomEvent("test_guide", $"{row.iD}");
        m_Callback = null;
    }

    internal static int ProgressOf(int id) => Prefs.GetInt(KeyOf(id));

    internal static TDTestGuideConfig? RowOf(object?[] args) =>
        args is [int or Type, ..] ? TDTestGuideConfigTable.GetData(Convert.ToInt32(args[0])) : null;

    private static string KeyOf(int id) => $"test_guide_{id}";
}

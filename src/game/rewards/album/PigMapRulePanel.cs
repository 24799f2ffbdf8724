/*
 * Shows one of three rule texts: opening the panel switches on the object for the requested
 * RuleType and switches the other two off, and the button hides the panel again.
 */
namespace Mistova.Game;

/// <summary>The rules of the album or of a check-in. Its argument is the <see cref="RuleType"/>.</summary>
public sealed class PigMapRulePanel : PopUpPanel
{
    [Authored] private SceneObject m_ObjPigMap = null!;
    [Authored] private SceneObject m_ObjClockA = null!;
    [Authored] private SceneObject m_ObjClockB = null!;
    [Authored] private Button m_BtnOk = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnOk.Clicked += HideSelfWithAnim;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Missing arguments, or a first one of another type, fall back to PigMap.
        var rules = args is [RuleType type, ..] ? type : RuleType.PigMap;
        m_ObjPigMap.SetActive(rules == RuleType.PigMap);
        m_ObjClockA.SetActive(rules == RuleType.ClockA);
        m_ObjClockB.SetActive(rules == RuleType.ClockB);
    }
}

/*
 * Fills one slot with a withdraw option and its label, and passes that option back to the panel
 * when the player switches the slot's toggle on.
 */
namespace Mistova.Game;

/// <summary>One slot among the options of the <see cref="WithdrawPanel"/>.</summary>
public sealed class WithdrawPackItem : Component
{
    [Authored] private Text m_TxtSum = null!;
    [Authored] private Toggle m_ToggleSelf = null!;
    [Authored] private Text m_TxtLevel = null!;
    [Authored] private SceneObject m_ObjLevel = null!;

    private WithdrawPanel? m_Panel;

    public Toggle ToggleSelf => m_ToggleSelf;

    public WithdrawServerItem? WithdrawServerItem { get; private set; }

    public void Init(WithdrawServerItem option, WithdrawPanel panel)
    {
        (WithdrawServerItem, m_Panel) = (option, panel);
        m_TxtSum.Content = PlayerTexts.Yuan(option.RewardAmount);
        m_ObjLevel.SetActive(option.RewardAmount < 1);
        // Looks for the level condition even where another condition is the current one:
        // "0.3元=1|2,0|0.3" shows 第2关, and an option without a level condition shows 小额.
        m_TxtLevel.Content = option.GetCondition(WithdrawServerConditionType.Level) is ConditionPackLevel level
            ? $"第{level.targetSum}关"
            : "小额";
    }

    protected override void OnAwake() => m_ToggleSelf.ValueChanged += isOn =>
    {
        // A toggle going off is ignored, so it cannot overwrite the choice.
        if (isOn)
            m_Panel?.onValueChanged(WithdrawServerItem);
    };
}

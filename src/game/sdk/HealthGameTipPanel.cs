/*
 * Starts its closing timer on opening, then fills in what the anti-addiction service offers at
 * that moment. The timer does not depend on the content, so the panel also closes when there is
 * none.
 */
namespace Mistova.Game;

/// <summary>Shows the anti-addiction service's advice on healthy play for a few seconds.</summary>
public sealed class HealthGameTipPanel : AbstractAnimPanel
{
    private const float ShownSeconds = 3;

    [Authored] private Text m_Txt1 = null!;
    [Authored] private Text m_Txt2 = null!;
    [Authored] private Image m_img = null!;
    [Authored] private Button m_BtnAnti = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnAnti.Clicked += static () => ChannelCenterMgr.S.ShowAgeTips(null);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        StartRoutine(CloseLater());

        var service = OutsideSdk.Get<IAntiAddictionService>();
        // Without a tip, both texts keep what they already show.
        if (service.HealthGameTip is { } tip)
            (m_Txt1.Content, m_Txt2.Content) = (tip.Tip, tip.AppInfo);
        if (service.AgeTip?.ToSprite() is { } icon)
        {
            m_img.Sprite = icon;
            // This follows the assignment because the native size is that of the current sprite.
            m_img.SetNativeSize();
        }
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        CloseSelfPanel();
    }
}

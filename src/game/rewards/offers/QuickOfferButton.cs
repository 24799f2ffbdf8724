namespace Mistova.Game;

/// <summary>Opens one kind of video offer, and shows how many of them are left today.</summary>
/// <param name="usedUp">What a press answers when none is left.</param>
public abstract class QuickOfferButton(ActivityType kind, string usedUp) : Component
{
    [Authored] private Text m_TextCount = null!;
    [Authored] private Button m_BtnSelf = null!;

    protected abstract int OffersLeft { get; }

    protected abstract bool CanOpen { get; }

    public void HandleEnter(int key, object[] args) => m_TextCount.Content = $"{OffersLeft}";

    public void ClickBtn()
    {
        if (CanOpen)
            UIMgr.S.OpenTopPanel(UIID.ClearRewardPanel, [kind]);
        else
            FloatMessage.S.ShowMsg(usedUp);
    }

    protected override void OnAwake() => m_BtnSelf.Clicked += ClickBtn;

    protected override void OnEnable()
    {
        EventSystem.S.Register(EventID.OnAddActivityCount, HandleEnter);
        HandleEnter(0, []);
    }

    protected override void OnDisable() => EventSystem.S.UnRegister(EventID.OnAddActivityCount, HandleEnter);
}

/// <summary>The quick offer of a red packet.</summary>
public sealed class BtnLuRed() : QuickOfferButton(ActivityType.LuRed, "今日红包次数已撸完,请明天再来哦~")
{
    protected override int OffersLeft => CommonParamsRemoteMgr.S.GetLuRedCount();

    protected override bool CanOpen => CommonParamsRemoteMgr.S.CanOPenLuRedPanel();
}

/// <summary>The quick offer of pig coins.</summary>
public sealed class BtnLuPigCoin() : QuickOfferButton(ActivityType.LuPigCoin, "今日猪币次数已撸完,请明天再来哦~")
{
    protected override int OffersLeft => CommonParamsRemoteMgr.S.GetLuPigCoinCount();

    protected override bool CanOpen => CommonParamsRemoteMgr.S.CanOPenLuPigCoinPanel();
}

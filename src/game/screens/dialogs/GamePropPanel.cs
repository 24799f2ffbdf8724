/*
 * Shows a prop, plays a rewarded video on request, and hands the prop out when the video calls
 * back. OnPanelOpen passes the type to Present, which keeps it in m_Type, and Grant later reads it
 * from there. The prop itself is announced by the OnGetPropSuccess event; the flight to the game
 * panel's button is only for show.
 */
namespace Mistova.Game;

/// <summary>Offers one prop for a video. Its first argument is the <see cref="Define.PropType"/>, or that as an int.</summary>
public sealed class GamePropPanel : DialogPanel
{
    private const string AdScene = "get_prop";

    [Authored] private Button m_BtnClose2 = null!;
    [Authored] private Button m_BtnGet = null!;
    [Authored] private Text m_TxtGet = null!;
    [Authored] private Text m_TxtName = null!;
    [Authored] private Text m_TxtMsg = null!;
    [Authored] private Image m_ImgIcon = null!;
    [Authored] private List<SpritesData> m_Atlas = [];

    private int m_Type;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose2.Clicked += HideSelfWithAnim;
        m_BtnGet.Clicked += () => GameExtensions.PlayAd(AdScene, (_, tid, _) => Grant(tid));
    }

    protected override void OnPanelOpen(object?[] args)
    {
        // Convert takes a boxed enum as well as an int, and turns null into 0. Without arguments
        // the texts and the type stay as they were.
        if (args is [var prop, ..])
            Present(Convert.ToInt32(prop));
        DataAnalysisMgr.S.DravikEvt_ADRewardSceneShow(AdScene);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        GameExtensions.PlayInter("CloseGamePropPanel");
    }

    private void Present(int type)
    {
        // Kept before the table lookup, so Grant knows the type even when the table has no row and
        // the name, message and icon are left alone.
        m_Type = type;
        m_TxtGet.Content = "获得";
        if (TDPropConfigTable.GetData(type) is not { } row)
            return;

        m_TxtName.Content = row.title;
        // The table writes a line break as a backslash and an n, two characters that become one
        // real break here.
        m_TxtMsg.Content = row.msg.Replace(@"\n", "\n");
        m_ImgIcon.Sprite = m_Atlas[0].Find(BuildChannelHelper.S.IsConversionChannel ? row.iconConversion : row.iconNormal);
        m_ImgIcon.SetNativeSize();
    }

    private void Grant(string tid)
    {
        SendEvent(EventID.OnGetPropSuccess, m_Type);
        DataAnalysisMgr.S.DravikEvt_ToolAcquire($"{m_Type}", "1", "gameproppanel");
        // This only starts the closing; the button's position is still read below, as the starting
        // point of the coins and of the prop.
        HideSelfWithAnim();
        BonusMgr.S.RewardPigCoin(m_BtnGet.Transform.Position, tid, "newpigtask");
        FlyToButton((Define.PropType)m_Type);
        PlayerInfoMgr.data.clockData.AddGetPropTotal();
    }

    private void FlyToButton(Define.PropType prop)
    {
        // By now the prop has been announced, so without a live game panel only the flight is
        // dropped.
        if (GamingPanel.Instance is not { IsAlive: true } panel)
            return;

        // Any type other than Retreat and Refresh flies to the remove button.
        var target = prop switch
        {
            Define.PropType.Retreat => panel.LocalPropRetreat,
            Define.PropType.Refresh => panel.LocalPropRefresh,
            _ => panel.LocalPropRemove,
        };
        var effect = EffectUIMgr.PropFlight(prop, BuildChannelHelper.S.IsConversionChannel);
        EffectUIMgr.S.PlayLineUIEff(effect, m_BtnGet.Transform.Position, target, panel.Transform, 0.6f, 450, 0.8f);
    }
}

namespace Mistova.Game;

/// <summary>The button of one prop. It keeps the stock, which falls only when the board reports that the prop worked.</summary>
public sealed class PropUIItem : Component
{
    private const string spinNameIdle = "idle";
    private const string spinNameNormal = "normal";

    [Authored] private Define.PropType m_Type;
    [Authored] private Button m_BtnUse = null!;
    [Authored] private Text m_TxtCount = null!;
    [Authored] private Animator m_SkeletonGraphic = null!;
    [Authored] private Animator m_SkeletonGraphicConversion = null!;
    [Authored] private int m_MaxPropCount;

    private string curSpinName = "";
    private int m_PropCount;

    public void InitUI(int type)
    {
        var prop = (Define.PropType)type;
        m_BtnUse.Clicked += OnClickUseProp;
        m_PropCount = Prefs.GetInt(prop.StockKey());
        RefreshUI(prop);

        var isConversion = BuildChannelHelper.S.IsConversionChannel;
        m_SkeletonGraphic.SceneObject.SetActive(!isConversion);
        m_SkeletonGraphicConversion.SceneObject.SetActive(isConversion);
    }

    public void RefreshUI(Define.PropType type)
    {
        if (type == m_Type)
            m_TxtCount.Content = m_PropCount switch { 0 => "+", < 0 => "", _ => $"{m_PropCount}" };
    }

    public void UsePropSuccess(Define.PropType type) => ChangeStock(type, -1);

    public void GetPropSuccess(Define.PropType type) => ChangeStock(type, 1);

    /// <summary>Asks the board to carry the prop out, or offers one when there is none in stock.</summary>
    public void OnClickUseProp()
    {
        if (m_PropCount < 1)
        {
            UIMgr.S.OpenPanel(UIID.GamePropPanel, [m_Type, m_MaxPropCount]);
            return;
        }

        var (request, sound) = m_Type switch
        {
            Define.PropType.Remove => (EventID.OnUsePropRemove, "props-moveaway"),
            Define.PropType.Retreat => (EventID.OnUsePropRetreat, "props-back"),
            Define.PropType.Refresh => (EventID.OnUsePropRefresh, "props-random"),
            _ => throw new InvalidOperationException($"{m_Type} cannot be used from a button."),
        };
        EventSystem.S.Send(request);
        AudioMgr.S.PlaySound(sound);
        DataAnalysisMgr.S.DravikEvt_ToolUse(PlayerTexts.Level, $"{(int)m_Type}", "1");
    }

    /// <summary>Waves, as a hint.</summary>
    public void PlaySkeletalIdle() => Switch(spinNameIdle);

    public void PlaySkeletalNormal() => Switch(spinNameNormal);

    /// <summary>Starts the animation last started again from its beginning.</summary>
    /// <param name="name">Not read: only the two above choose what the button plays.</param>
    public void PlayAnim(string name) =>
        (m_SkeletonGraphic.SceneObject.ActiveSelf ? m_SkeletonGraphic : m_SkeletonGraphicConversion).Play(curSpinName);

    protected override void OnStart() => PlaySkeletalNormal();

    // An animation that is playing already is not started again.
    private void Switch(string name)
    {
        if (curSpinName == name)
            return;
        curSpinName = name;
        PlayAnim(name);
    }

    private void ChangeStock(Define.PropType type, int change)
    {
        if (type != m_Type)
            return;
        m_PropCount += change;
        RefreshUI(type);
        Prefs.SetInt(type.StockKey(), m_PropCount);
    }
}

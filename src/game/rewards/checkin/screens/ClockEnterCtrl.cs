/*
 * Shows or hides the check-in button and opens the panel of the player's group. HandleEnter works
 * the whole state out anew from the records, on enabling and on each of three events: variants
 * arrived, parameters arrived, check-in changed.
 */
namespace Mistova.Game;

/// <summary>The way into the player's check-in. It hides its button, which must therefore be a child.</summary>
public sealed class ClockEnterCtrl : Component
{
    private readonly GuideFigher m_ObjGuideFigher = new(0.1f, new Vector2(79, -66));
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    [Authored] private Button m_BtnSelf = null!;

    /// <summary>Tells analytics from where the panel was opened.</summary>
    [Authored] private string m_tag = "";

    [Authored] private Animator m_SkeletonGraphic = null!;

    private static ClockRemoteMgr Remote => ClockRemoteMgr.S;

    public void HandleEnter(int key, object[] args)
    {
        // ClockEmbedABCType answers group_c before the variants arrive, so group_b, which has no
        // check-in, stands in until both downloads are done.
        var group = EmbedABMgr.S.IsPullEnd && Remote.IsPullRemoteEnd ? Remote.ClockEmbedABCType() : ClockGroupType.group_b;
        var player = PlayerInfoMgr.data;
        var isShownA = group is ClockGroupType.group_a && player.clockData.IsOpenEnterA();
        var isShownC = group is ClockGroupType.group_c && player.clockCData.IsOpenEnterC();
        m_BtnSelf.SceneObject.SetActive(isShownA || isShownC);
        if (!isShownA && !isShownC)
            return;

        if (isShownA && player.clockData.IsShowFirstDayGuide())
            m_ObjGuideFigher.PointAt(m_BtnSelf.Transform);
        // Calls while today's goal is open or a reward day already reached is unclaimed.
        var isCalling = isShownA ? Remote.IsExistUnClockOrRewardA() : Remote.IsExistUnClockOrRewardC();
        m_SkeletonGraphic.Play(isCalling ? "idle" : "normal");
    }

    protected override void OnEnable()
    {
        m_Events.Register(SDKEventID.OnEmbedAbPullEnd, HandleEnter);
        m_Events.Register(EventID.OnConversionRemotePullEnd, HandleEnter);
        m_Events.Register(EventID.OnClockRefresh, HandleEnter);
        // OnDisable leaves the handler on, so without this a second enabling would make one tap
        // open the panel twice.
        m_BtnSelf.RemoveAllListeners();
        m_BtnSelf.Clicked += OpenCheckIn;
        HandleEnter(0, []);
    }

    protected override void OnDisable()
    {
        m_Events.UnRegisterAll();
        m_ObjGuideFigher.PutBack();
    }

    private void OpenCheckIn()
    {
        if (Remote.ClockEmbedABCType() is not ClockGroupType.group_a)
        {
            UIMgr.S.OpenPanel(UIID.ClockCPanel, [m_tag]);
            return;
        }

        UIMgr.S.OpenPanel(UIID.ClockPanel, [m_tag]);
        // This sends OnClockRefresh, which runs HandleEnter again; the flag is set by then, so the
        // hand is not pointed anew before it is put back.
        PlayerInfoMgr.data.clockData.SetIsClickEnterFigher();
        m_ObjGuideFigher.PutBack();
    }
}

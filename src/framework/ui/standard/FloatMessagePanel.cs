namespace Ostrel;

/// <summary>Plays toasts, a moment apart and the newest waiting one first, and closes itself when the last has faded.</summary>
public sealed class FloatMessagePanel : AbstractPanel
{
    private const float ItemGap = 8;

    private static readonly Color s_PlateColor = new(0, 0, 0, 0.6f);

    [Authored] private SceneObject m_Prefab = null!;
    [Authored] private Transform m_Root = null!;
    [Authored] private Vector3 m_StartPos;
    [Authored] private Vector3 m_EndPos;

    /// <summary>The seconds that an item rises, and then again fades.</summary>
    [Authored] private float m_AnimTime = 1f;

    [Authored] private float m_SendOffsetTime = 0.1f;

    private readonly Stack<FloatMsg> m_MsgList = new();
    private readonly List<SceneObject> m_AnimItems = [];
    private SceneObjectPool? m_SceneObjectPool;
    private double m_LastSendTime = double.NegativeInfinity;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? msg)
    {
        if (msg is not null)
            PlayFloatMessage(msg);
    }

    public void PlayFloatMessage(string msg)
    {
        if (MonoSingleton.isApplicationQuit)
            return;
        if (CheckIsShowAble())
            ShowMsg(new FloatMsg(msg));
        else
            m_MsgList.Push(new FloatMsg(msg));
    }

    /// <summary>Every toast takes the template's path, so the two positions are not used.</summary>
    public void PlayFloatMessage(string msg, Vector3 from, Vector3 to) => PlayFloatMessage(msg);

    /// <summary>Whether enough real time has passed since the last message.</summary>
    public bool CheckIsShowAble() => Clock.RealTime - m_LastSendTime > m_SendOffsetTime;

    protected override void OnUIInit() => InitFloatMessage();

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [string msg, ..])
            PlayFloatMessage(msg);
    }

    protected override void OnUpdate()
    {
        if (!hasOpen)
            return;
        if (m_MsgList.Count > 0 && CheckIsShowAble())
            ShowMsg(m_MsgList.Pop());
        else if (m_MsgList.Count == 0 && m_AnimItems.Count == 0)
            CloseSelfPanel();
    }

    /// <summary>Newer toasts push the older ones up, so that none is written over another.</summary>
    protected override void OnLateUpdate()
    {
        for (var i = m_AnimItems.Count - 1; i > 0; i--)
        {
            var (older, newer) = (m_AnimItems[i - 1].Transform, m_AnimItems[i].Transform);
            var lowest = newer.LocalPosition.Y + (newer.Size.Y + older.Size.Y) / 2 + ItemGap;
            older.LocalPosition = older.LocalPosition with { Y = MathF.Max(older.LocalPosition.Y, lowest) };
        }
    }

    /// <summary>
    /// The panel is kept for reuse: the items cut short are put away, and the messages still waiting come with the next open.
    /// </summary>
    protected override void OnClose()
    {
        while (m_AnimItems is [.., var item])
            Retire(item);
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        m_SceneObjectPool?.RemoveAllObject(destroySelf: true, destroyTemplate: false);
        m_SceneObjectPool = null;
    }

    /// <summary>A message may come before the panel wakes, so whichever is first makes the pool.</summary>
    private SceneObjectPool InitFloatMessage()
    {
        if (m_SceneObjectPool is null)
        {
            m_SceneObjectPool = SceneObjectPoolMgr.S.CreatePool("FloatMessagePool", m_Prefab, -1, 5, UIPoolStrategy.S);
            m_Prefab.SetActive(false);
            m_InitColor = m_Prefab.GetComponentInChildren<Text>()?.Color ?? Color.White;
        }

        return m_SceneObjectPool;
    }

    private void ShowMsg(FloatMsg msg)
    {
        if (InitFloatMessage().Allocate() is not { } item)
            return;

        m_AnimItems.Add(item);
        m_LastSendTime = Clock.RealTime;
        item.SetActive(true);
        item.Transform.SetParent(m_Root, keepWorldPose: false);
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalPosition = m_StartPos;
        item.GetComponentInChildren<FloatMessageItem>()?.SetFloatMsg(msg);

        // An item that has been used before is still faded out.
        var plate = item.GetComponentInChildren<Image>();
        var text = item.GetComponentInChildren<Text>() ?? throw new InvalidOperationException($"The item of {Name} has no text.");
        plate?.Color = s_PlateColor;
        text.Color = m_InitColor;

        item.Transform.TweenLocalPosition(m_EndPos, m_AnimTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            plate?.TweenAlpha(0, m_AnimTime);
            text.TweenAlpha(0, m_AnimTime).OnComplete(() => Retire(item));
        });
    }

    private void Retire(SceneObject item)
    {
        foreach (var part in item.GetComponentsInChildren<Component>(includeInactive: true))
            part.StopTweens();
        m_SceneObjectPool?.Recycle(item);
        m_AnimItems.Remove(item);
    }
}

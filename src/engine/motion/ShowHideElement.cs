namespace Ostrel.Engine;

/// <summary>How an element comes and goes. Every style but <see cref="None"/> also fades.</summary>
public enum ShowStyle
{
    Pop,
    Fade,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,

    /// <summary>It is there or not; the notifications still come, a frame apart.</summary>
    None,
}

/// <summary>
/// A piece of UI that is shown and hidden with an animation, in real time. From the moment its hide begins it swallows
/// the pointer without reacting, so a second tap neither pays twice nor falls through.
/// </summary>
public class ShowHideElement : Component
{
    public const string DefaultCategory = "Uncategorized";

    private const float PopFrom = 0.75f;

    private static readonly List<ShowHideElement> s_Elements = [];

    private CanvasGroup? m_Group;
    private Tween? m_Motion;
    private Vector3 m_RestScale;
    private Vector2 m_SlideOffset;
    private float m_Presence = 1f;
    private bool m_HasBegun;

    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    public event Action? HideFinished;

    /// <summary>The name by which it is shown and hidden; its object's, unless set.</summary>
    [Authored]
    public string ElementName { get => field.Length > 0 ? field : Name; set; } = "";

    [Authored]
    public string Category { get; set; } = DefaultCategory;

    [Authored]
    public ShowStyle Style { get; set; }

    /// <summary>What pops, or whose children slide; its own object unless set. Set it to keep a backdrop still.</summary>
    [Authored]
    public Transform? Body { get; set; }

    /// <summary>With 0 it is fully there in the very frame of its show.</summary>
    [Authored]
    public float ShowSeconds { get; set; } = 0.28f;

    [Authored]
    public float HideSeconds { get; set; } = 0.15f;

    [Authored]
    public float SlideDistance { get; set; } = 240f;

    [Authored]
    public bool StartHidden { get; set; }

    /// <summary>Plays its show on its first frame.</summary>
    [Authored]
    public bool AnimateAtStart { get; set; }

    /// <summary>From the start of its show to the start of its hide.</summary>
    public bool IsVisible { get; private set; } = true;

    /// <summary>Whether a show may switch its raycaster on.</summary>
    protected virtual bool MayTakeInput => true;

    private Transform Moved => Body ?? Transform;

    public static void ShowAll(string name, string category = DefaultCategory) =>
        Named(name, category).ForEach(element => element.Show());

    public static void HideAll(string name, string category = DefaultCategory) =>
        Named(name, category).ForEach(element => element.Hide());

    /// <summary>One that is fully shown plays again, as a panel coming back from a cache should.</summary>
    public void Show()
    {
        if (IsVisible && m_Motion is { IsRunning: true })
            return;

        m_HasBegun = true;
        var from = ShowSeconds <= 0f ? 1f : IsVisible ? 0f : m_Presence;
        SetState(isVisible: true, isDrawn: true);
        Prepare().Alpha = m_Presence = from;
        Animate(1f, ShowSeconds, Style == ShowStyle.Pop ? Ease.OutBack : Ease.OutCubic).OnComplete(() => ShowFinished?.Invoke());
        EngineConsole.Guard(ShowStarted);
    }

    /// <summary>Does nothing once its hide has begun.</summary>
    public void Hide()
    {
        if (!IsVisible)
            return;

        m_HasBegun = true;
        SetState(isVisible: false, isDrawn: true);
        Animate(0f, HideSeconds, Ease.InQuad).OnComplete(() =>
        {
            Vanish();
            HideFinished?.Invoke();
        });
        EngineConsole.Guard(HideStarted);
    }

    protected override void OnAwake() => Prepare();

    protected override void OnStart()
    {
        if (m_HasBegun)
            return;
        m_HasBegun = true;
        if (AnimateAtStart)
            Show();
        else if (StartHidden)
            Vanish();
    }

    protected override void OnDestroy() => s_Elements.Remove(this);

    private static List<ShowHideElement> Named(string name, string category) =>
        s_Elements.FindAll(element => element.IsActiveAndEnabled && element.ElementName == name && element.Category == category);

    /// <summary>Takes its resting pose and makes itself known, once.</summary>
    private CanvasGroup Prepare()
    {
        if (m_Group is null)
        {
            m_Group = SceneObject.GetOrAddComponent<CanvasGroup>();
            m_RestScale = Moved.LocalScale;
            s_Elements.Add(this);
        }

        return m_Group;
    }

    private Tween Animate(float to, float seconds, Ease ease)
    {
        m_Motion?.Stop();
        return m_Motion = Tween.Value(m_Presence, to, Style == ShowStyle.None ? 0f : seconds, Pose)
            .WithEase(ease).InRealTime().WithTarget(this);
    }

    /// <summary>Hidden, but in its resting pose, so that whoever measures it meanwhile gets true positions.</summary>
    private void Vanish()
    {
        SetState(isVisible: false, isDrawn: false);
        Pose(1f);
        Prepare().Alpha = m_Presence = 0f;
    }

    private void SetState(bool isVisible, bool isDrawn)
    {
        var group = Prepare();
        (IsVisible, group.Interactable, group.BlocksRaycasts) = (isVisible, isVisible, isDrawn);
        GetComponent<Canvas>()?.Enabled = isDrawn;
        if (isVisible || !isDrawn)
            GetComponent<Raycaster>()?.Enabled = isVisible && MayTakeInput;
    }

    private void Pose(float presence)
    {
        Prepare().Alpha = m_Presence = presence;
        if (Style == ShowStyle.Pop)
            Moved.LocalScale = m_RestScale * float.Lerp(PopFrom, 1f, presence);

        // The children slide and not the body itself, whose position may belong to whoever manages the panels.
        var offset = SlideDistance * (1f - presence) * Style switch
        {
            ShowStyle.FromTop => Vector2.UnitY,
            ShowStyle.FromBottom => -Vector2.UnitY,
            ShowStyle.FromLeft => -Vector2.UnitX,
            ShowStyle.FromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (offset == m_SlideOffset)
            return;
        foreach (var child in Moved.Children)
            child.AnchoredPosition += offset - m_SlideOffset;
        m_SlideOffset = offset;
    }
}

namespace Mistova.Game;

/// <summary>One tile.</summary>
public sealed class CardBase : Component
{
    public const string Tag = "Prop";

    private static readonly Vector3 s_CoverReach = new(0.5f, 0.5f, 100f);
    private static readonly List<BoxCollider> s_Overlapping = [];

    /// <summary>A higher layer covers a lower one; equal layers never cover each other.</summary>
    public int layer;

    /// <summary>The tile's kind.</summary>
    public int type;

    /// <summary>It may be picked.</summary>
    public bool canTouch;

    /// <summary>It has settled in the slot row and counts towards a triple.</summary>
    public bool canClean;

    [Authored] private SceneObject m_Sprites = null!;
    [Authored] private SceneObject m_Mask = null!;
    [Authored] private SpriteRenderer m_Render = null!;
    [Authored] private BoxCollider m_Col = null!;
    [Authored] private Animator m_Look = null!;

    private CardBase? m_Cover;

    public static string SpriteName(int type) => $"prop{type}";

    public void Init(int layer, int type, SpritesData sprites)
    {
        this.layer = layer;
        this.type = type;
        canTouch = canClean = false;
        HideMask();
        m_Col.Enabled = true;
        m_Render.Sprite = sprites.Find(SpriteName(type));
    }

    /// <summary>Finds out whether a tile of a higher layer lies on it, and dims it if so.</summary>
    public void UpdateTouchEnabled()
    {
        canTouch = !IsCovered();
        m_Mask.SetActive(!canTouch);
    }

    public void HideMask() => m_Mask.SetActive(false);

    /// <summary>A tile that cannot be seen need not be drawn. It plays its part all the same.</summary>
    public void SetDrawn(bool drawn) => m_Sprites.SetActive(drawn);

    /// <summary>The answer to a press while it is covered.</summary>
    public void Wobble() => m_Look.Play("stuck", loop: false);

    /// <summary>It leaves for the slot row, where it covers nothing and cannot be picked.</summary>
    public void Choose()
    {
        EventSystem.S.Send(EventID.OnClearEvent);
        SetDrawn(true);
        m_Col.Enabled = false;
        canTouch = false;
    }

    /// <summary>It leaves the slot row for the side row.</summary>
    public void ResetChoose()
    {
        m_Col.Enabled = true;
        canTouch = true;
        canClean = false;
    }

    /// <summary>It clears: it shrinks away and leaves a glow.</summary>
    public void Remove()
    {
        Transform.TweenScale(0f, 0.12f).OnComplete(PlayGlow);
        SceneObject.Destroy(0.15f);
        PlayerInfoMgr.data.clockData.CheckShowClockPanel();
    }

    private bool IsCovered()
    {
        // The tile that covered it last time nearly always still does, which saves the search.
        if (m_Cover is null || !IsBelow(m_Cover) || !Physics.Overlaps(Transform.Position, s_CoverReach, m_Cover.m_Col))
            m_Cover = FindCover();
        return m_Cover is not null;
    }

    private CardBase? FindCover()
    {
        Physics.OverlapBox(Transform.Position, s_CoverReach, s_Overlapping);
        foreach (var collider in s_Overlapping)
        {
            if (collider.GetComponent<CardBase>() is { } other && IsBelow(other))
                return other;
        }

        return null;
    }

    private bool IsBelow(CardBase other) => other.layer > layer && other.SceneObject.Tag == Tag;

    private void PlayGlow()
    {
        var template = EffectControl.S.GetEffTemplate("VFX_dog_xiaochuglow_01");
        if (EffectPool.Spawn(template, Transform.Position, Transform.Parent) is not { } glow)
            return;
        glow.GetComponentInChildren<ParticleSystem>()?.Play();
        glow.Transform.TweenScale(1f, 1.2f).OnComplete(() => EffectPool.Despawn(glow));
    }
}

namespace Calvorn.StandIns;

/// <summary>
/// A simulated ad that covers only its own rectangle, on a canvas above the game and below the stand-ins' pages.
/// </summary>
public sealed class AdCard : Component
{
    internal const string Banner = "BannerAdCard";
    internal const string Native = "NativeAdCard";

    [Authored] private Canvas m_Canvas = null!;
    [Authored] private Transform m_Card = null!;
    [Authored] private AdPoster m_Poster = null!;
    [Authored] private Area[] m_Areas = [];

    private Vector2 m_AuthoredSize;

    internal static AdCard Open(string template, AdCreative creative)
    {
        var card = Assets.Load<SceneObject>(template).Instantiate().GetComponent<AdCard>()
            ?? throw new InvalidOperationException($"The template {template} has no {nameof(AdCard)} on its root.");
        card.SceneObject.KeepAcrossLoads();
        card.m_AuthoredSize = card.m_Card.Size;
        card.m_Poster.Fill(creative);
        return card;
    }

    /// <summary>Lengths are dp, and the offset runs to the right and down.</summary>
    internal void Place(AdSize size, AdPosition anchor, Vector2 offset)
    {
        var unitsPerDp = DisplayMetricsUtil.GetScale() / m_Canvas.ScaleFactor;
        var wanted = new Vector2(size.width, size.height) * unitsPerDp;

        // The content is scaled to fit, and the card grows around it to the wanted shape.
        var scale = MathF.Min(wanted.X / m_AuthoredSize.X, wanted.Y / m_AuthoredSize.Y);
        m_Card.AnchorMin = m_Card.AnchorMax = m_Card.Pivot = PointOf(anchor);
        m_Card.LocalScale = new Vector3(scale);
        m_Card.Size = wanted / scale;
        m_Card.AnchoredPosition = new Vector2(offset.X, -offset.Y) * unitsPerDp;
    }

    internal void ListenForClicks(NativeArea interactive, Action onClick)
    {
        foreach (var area in m_Areas.Where(area => (interactive & (area.Kind | NativeArea.Root)) != 0))
            area.Button.Clicked += onClick;
    }

    internal void Close()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    private static Vector2 PointOf(AdPosition anchor) => anchor switch
    {
        AdPosition.Top => new(0.5f, 1),
        AdPosition.Bottom => new(0.5f, 0),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomLeft => new(0, 0),
        AdPosition.BottomRight => new(1, 0),
        AdPosition.Center => new(0.5f, 0.5f),
        _ => new(0, 1),
    };

    public sealed class Area
    {
        [Authored]
        public NativeArea Kind { get; set; }

        [Authored]
        public Button Button { get; set; } = null!;
    }
}

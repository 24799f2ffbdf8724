namespace Calvorn.StandIns;

/// <summary>A simulated full-screen ad. Its close button and the back key end it at any time.</summary>
public abstract class AdPage : StandInPage
{
    [Authored] private AdPoster m_Poster = null!;
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Button? m_BtnMore;

    /// <summary>Takes the place of the button that asks for more, there being nowhere to go.</summary>
    [Authored] private SceneObject? m_Thanks;

    private double m_StartedAt;

    internal event Action? Clicked;

    internal event Action? Completed;

    internal event Action? Ended;

    protected override bool HoldsGame => true;

    /// <summary>Real seconds since it began.</summary>
    protected float Elapsed => (float)(Clock.RealTime - m_StartedAt);

    internal void Play(AdCreative creative)
    {
        m_StartedAt = Clock.RealTime;
        m_Poster.Fill(creative);
        m_BtnClose.Clicked += End;
        m_BtnMore?.Clicked += OnMoreClick;
    }

    protected override void OnBackKey() => End();

    protected void Complete() => Completed?.Invoke();

    protected void End()
    {
        if (!IsOpen)
            return;
        Close();
        Ended?.Invoke();
    }

    private void OnMoreClick()
    {
        m_BtnMore?.SceneObject.SetActive(false);
        m_Thanks?.SetActive(true);
        Clicked?.Invoke();
    }
}

/// <summary>It stays until it is closed.</summary>
public sealed class InterstitialAdPage : AdPage;

/// <summary>It ends by itself, and the game goes on starting beneath it.</summary>
public sealed class SplashAdPage : AdPage
{
    private const float Seconds = 1.8f;

    protected override bool HoldsGame => false;

    protected override void OnUpdate()
    {
        if (Elapsed >= Seconds)
            End();
    }
}

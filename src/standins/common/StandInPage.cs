namespace Calvorn.StandIns;

/// <summary>
/// The root component of a page that an outside SDK would draw. It covers the whole game and takes all its input.
/// While a page holds the game, game time stands still: the page's own timers and tweens run in real time.
/// </summary>
public abstract class StandInPage : Component
{
    // Above every panel of the game, should one of them be drawn as an overlay too.
    private const int FirstSortingOrder = 1_000_000_000;

    private static readonly Color s_Shade = new(0.1f, 0.05f, 0.03f, 0.78f);
    private static readonly List<StandInPage> s_Open = [];

    /// <summary>The pages on the screen, bottom first. Each is named after its template.</summary>
    public static IReadOnlyList<StandInPage> OpenPages => s_Open;

    public bool IsOpen => s_Open.Contains(this);

    protected virtual bool HoldsGame => false;

    /// <summary>Shows the template that is named after <typeparamref name="TPage"/>. For the main thread.</summary>
    public static TPage Open<TPage>() where TPage : StandInPage => Open<TPage>(Assets.Load<SceneObject>(typeof(TPage).Name));

    public static TPage Open<TPage>(SceneObject template) where TPage : StandInPage
    {
        if (template.GetComponent<TPage>() is null || template.Instantiate().GetComponent<TPage>() is not { } page)
            throw new InvalidOperationException($"The template {template.Name} has no {typeof(TPage).Name} on its root.");

        page.Cover();
        return page;
    }

    /// <summary>Takes it off the screen at once. Safe to call more than once.</summary>
    public void Close()
    {
        if (!s_Open.Remove(this))
            return;
        ClaimGame();
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    /// <summary>The back key was pressed while it was the top page. The game never hears of it.</summary>
    protected virtual void OnBackKey()
    {
    }

    protected sealed override void OnDestroy()
    {
        if (s_Open.Remove(this))
            ClaimGame();
    }

    private static void ClaimGame()
    {
        Clock.IsHeld = s_Open.Exists(page => page.HoldsGame);
        Input.KeyCatcher = s_Open is [.., var top] ? top.Catch : null;
    }

    private void Catch(KeyCode key)
    {
        if (key == KeyCode.Escape)
            OnBackKey();
    }

    private void Cover()
    {
        SceneObject.KeepAcrossLoads();
        SceneObject.GetOrAddComponent<CanvasScaler>();
        SceneObject.GetOrAddComponent<Canvas>().SortingOrder =
            s_Open.LastOrDefault()?.GetComponent<Canvas>()?.SortingOrder + 1 ?? FirstSortingOrder;
        SceneObject.GetOrAddComponent<Raycaster>();
        if (GetComponent<Graphic>() is null)
            SceneObject.AddComponent<Image>().Color = s_Shade;

        s_Open.Add(this);
        ClaimGame();
    }
}

namespace Mistova.Game;

/// <summary>
/// A panel that shows the language text named by its second argument.
/// One instance may serve several steps in a row.
/// </summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    private Vector3 m_AuthoredPlace;

    /// <summary>The words with all that goes with them.</summary>
    protected abstract Transform Words { get; }

    /// <summary>Fades out and closes.</summary>
    public void Leave()
    {
        // One that has not been shown yet has no animation to end.
        if (hasOpen)
            HideSelfWithAnim();
        else
            UIMgr.S.ClosePanel(this);
    }

    /// <summary>Takes a <see cref="Leave"/> back, which would otherwise close the panel over the next step's words.</summary>
    public void Stay()
    {
        if (hasOpen && GetComponent<AnimationElement>() is { IsVisible: false } element)
            element.Show();
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_AuthoredPlace = Words.LocalPosition;
    }

    protected override void OnPanelHideComplete() => CloseSelfPanel();

    /// <summary>Puts the words back where the template has them, and answers whether there are any to show.</summary>
    protected bool ShowWords(Text? label, object?[] args)
    {
        Words.SceneObject.SetActive(false);
        Words.StopTweens();
        Words.LocalPosition = m_AuthoredPlace;
        if (args.Length < 2)
            return false;

        Words.SceneObject.SetActive(true);
        label?.Content = TDLanguageTable.Get(args.TextAt(1));
        return true;
    }

    protected static Transform? NodeAt(object?[] args, int slot) =>
        (args.ElementAtOrDefault(slot) as IUINodeFinder)?.FindNode(false);
}

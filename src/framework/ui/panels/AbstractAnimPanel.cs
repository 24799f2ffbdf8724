namespace Ostrel;

/// <summary>
/// A panel that animates in when it opens and out on <see cref="HideSelfWithAnim"/>. Its root carries an
/// <see cref="AnimationElement"/> named as the panel is. To close after hiding, call <c>CloseSelfPanel</c> in
/// <see cref="OnPanelHideComplete"/>. An override of <c>OnUIInit</c> or <c>OnOpen</c> must call the base.
/// </summary>
public class AbstractAnimPanel : AbstractPanel
{
    // One completion callback for each element name, and the element that it hangs on.
    private readonly Dictionary<string, (AnimationElement Element, Action Call)> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, (AnimationElement Element, Action Call)> m_HideSubElementCalls = [];

    /// <summary>Like the three below, it is called once and then forgotten.</summary>
    protected Action? m_OnShowBeginListener;

    protected Action? m_OnShowCompletedListener;
    protected Action? m_OnHideBeginListener;
    protected Action? m_OnHideCompletedListener;

    public void HideSelfWithAnim() => AnimationElement.HideAll(uiName);

    /// <summary>Animates in the hidden elements of that name.</summary>
    public void ShowSubElements(string elementName, Action? callOnComplete = null)
    {
        foreach (var element in SubElements(elementName).Where(static element => !element.IsVisible).ToList())
        {
            if (m_ShowSubElementCalls.Remove(elementName, out var old))
                old.Element.ShowFinished -= old.Call;
            if (callOnComplete is not null)
            {
                m_ShowSubElementCalls[elementName] = (element, callOnComplete);
                element.ShowFinished += callOnComplete;
            }

            AnimationElement.ShowAll(elementName);
        }
    }

    /// <summary>Animates out the visible elements of that name.</summary>
    public void HideSubElements(string elementName, Action? callOnComplete = null)
    {
        foreach (var element in SubElements(elementName).Where(static element => element.IsVisible).ToList())
        {
            if (m_HideSubElementCalls.Remove(elementName, out var old))
                old.Element.HideFinished -= old.Call;
            if (callOnComplete is not null)
            {
                m_HideSubElementCalls[elementName] = (element, callOnComplete);
                element.HideFinished += callOnComplete;
            }

            AnimationElement.HideAll(elementName);
        }
    }

    protected override void OnUIInit()
    {
        EvtIntegration();
        foreach (var element in GetComponentsInChildren<AnimationElement>())
        {
            element.StartHidden = true;
            element.AnimateAtStart = false;
            element.Init();
        }
    }

    protected override void OnOpen() => AnimationElement.ShowAll(uiName);

    protected virtual void OnPanelShowBegin() => CallOnce(ref m_OnShowBeginListener);

    protected virtual void OnPanelShowComplete() => CallOnce(ref m_OnShowCompletedListener);

    protected virtual void OnPanelHideBegin() => CallOnce(ref m_OnHideBeginListener);

    protected virtual void OnPanelHideComplete() => CallOnce(ref m_OnHideCompletedListener);

    private static void CallOnce(ref Action? listener)
    {
        var call = listener;
        listener = null;
        call?.Invoke();
    }

    /// <summary>The element goes with this object, so the hooks need no unbinding.</summary>
    private void EvtIntegration()
    {
        if (GetComponent<AnimationElement>() is not { } own)
            return;
        own.ShowStarted += OnPanelShowBegin;
        own.ShowFinished += OnPanelShowComplete;
        own.HideStarted += OnPanelHideBegin;
        own.HideFinished += OnPanelHideComplete;
    }

    private IEnumerable<AnimationElement> SubElements(string elementName) =>
        GetComponentsInChildren<AnimationElement>()
            .Where(element => elementName != uiName && element.ElementName == elementName && element.SceneObject != SceneObject);
}

namespace Ostrel;

/// <summary>The dark sheet of a highlight. Its argument is a function that it keeps told of its sorting order.</summary>
public sealed class HighlightMaskPanel : AbstractPanel
{
    private Action<int>? m_OnSortingLayerUpdateListener;

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [var listener, ..])
            m_OnSortingLayerUpdateListener = listener as Action<int>;
        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate() => m_OnSortingLayerUpdateListener?.Invoke(sortingOrder);
}

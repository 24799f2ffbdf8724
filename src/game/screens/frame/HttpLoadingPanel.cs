namespace Mistova.Game;

/// <summary>A cover that stays until every request that opened it has been answered. No panel id leads to it yet.</summary>
public sealed class HttpLoadingPanel : AbstractPanel
{
    private int m_Pending;

    public void OnHttpResult(int key, object[] args)
    {
        if (--m_Pending <= 0)
            CloseSelfPanel();
    }

    protected override void OnPanelOpen(object?[] args) => m_Pending++;

    protected override void OnClose() => m_Pending = 0;
}

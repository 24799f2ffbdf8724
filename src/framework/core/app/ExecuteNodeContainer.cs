namespace Ostrel;

/// <summary>Runs nodes one after another; at most one finishes in a frame.</summary>
public sealed class ExecuteNodeContainer
{
    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;

    /// <summary>The total progress, in every frame in which a node runs.</summary>
    public event Run<float>? On_ExecuteScheduleEvent;

    /// <summary>The tips of each node as it begins.</summary>
    public event Run<string>? On_ExecuteTipsEvent;

    public event Run? On_ExecuteContainerBeginEvent;

    public event Run? On_ExecuteContainerEndEvent;

    public ExecuteNode? currentNode { get; private set; }

    public float totalSchedule { get; private set; }

    public void Append(ExecuteNode item) => m_NodeList.Add(item);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNext();
    }

    public void Update()
    {
        if (currentNode is not { } node)
            return;

        node.OnExecute();
        totalSchedule = (node.progress + m_CurrentIndex) / m_NodeList.Count;
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);
        if (node.isFinish)
            MoveToNext();
    }

    private void MoveToNext()
    {
        currentNode?.OnEnd();
        currentNode = m_NodeList.ElementAtOrDefault(++m_CurrentIndex);
        if (currentNode is not { } node)
        {
            totalSchedule = 1;
            On_ExecuteContainerEndEvent?.Invoke();
            On_ExecuteContainerEndEvent = null;
            return;
        }

        node.OnBegin();
        if (m_CurrentIndex == 0)
            On_ExecuteContainerBeginEvent?.Invoke();
        On_ExecuteTipsEvent?.Invoke(node.tips);
    }
}

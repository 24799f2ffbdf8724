namespace Ostrel;

/// <summary>Placed in a scene, it logs which three of fifteen named points lie nearest to its target.</summary>
public sealed class VectorEngineTester : Component
{
    private readonly VectorEngine m_Engine = new(3);

    [Authored] public Vector3 TargetValue { get; set; }

    /// <summary>Set it to search once.</summary>
    [Authored] public bool Debug { get; set; }

    protected override void OnAwake()
    {
        for (var i = 1; i <= 5; i++)
        {
            m_Engine.AddSourceData(
                new VectorDataTester($"X{i}", new(i, 0, 0)),
                new VectorDataTester($"Y{i}", new(0, i, 0)),
                new VectorDataTester($"X{i}Y{i}", new(i, i, 0)));
        }
    }

    protected override void OnUpdate()
    {
        if (!Debug)
            return;
        Debug = false;
        m_Engine.SortData(new VectorDataTester("Target", TargetValue));
        for (var i = 0; i < 3; i++)
            Log.i("Result:" + (m_Engine.GetData(i) as VectorDataTester)?.name);
    }
}

/// <summary>A named point in three dimensions.</summary>
public sealed class VectorDataTester : VectorData
{
    public VectorDataTester(string name, Vector3 point) : base(3)
    {
        this.name = name;
        point.CopyTo(vectorRawData);
    }

    public string name { get; }
}

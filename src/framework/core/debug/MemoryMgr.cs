namespace Ostrel;

/// <summary>Shows the memory and resource counts on the screen, and on request checks them against their limits.</summary>
[TMonoSingleton("[App]/MemoryMgr")]
public sealed class MemoryMgr : TMonoSingleton<MemoryMgr>
{
    private const float WarningShare = 0.7f;

    // Set while the alarm about the process, or about the managed heap, stands.
    private static bool s_isFreeMemory2;
    private static bool s_isFreeHeapMemory2;

    private Text? m_Label;

    /// <summary>In megabytes.</summary>
    [Authored] public int MaxMemoryUse { get; set; } = 170;

    /// <summary>In megabytes.</summary>
    [Authored] public int MaxHeapMemoryUse { get; set; } = 50;

    [Authored] public bool DisplayOnGUI { get; set; } = true;

    /// <summary>At the last check the process was near its limit, so it is time to free something.</summary>
    public static bool s_isFreeMemory { get; private set; }

    /// <summary>The same for the managed heap.</summary>
    public static bool s_isFreeHeapMemory { get; private set; }

    private static float Reserved => ByteToM(Environment.WorkingSet);

    private static float Allocated => ByteToM(GC.GetGCMemoryInfo().TotalCommittedBytes);

    private static float Heap => MathF.Max(ByteToM(GC.GetGCMemoryInfo().HeapSizeBytes), HeapUsed);

    private static float HeapUsed => ByteToM(GC.GetTotalMemory(forceFullCollection: false));

    public static float ByteToM(long bytes) => bytes / (float)(1 << 20);

    public void Init() => Log.i("InitMrmoryMgr");

    /// <summary>
    /// Raises each alarm when its figure rises above the limit. An alarm stands until a check finds the figure between the
    /// warning share and the limit; a check below the warning share leaves it standing.
    /// </summary>
    public void MonitorMemorySize()
    {
        s_isFreeMemory = Reserved > WarningShare * MaxMemoryUse;
        if (s_isFreeMemory)
            Alarm(ref s_isFreeMemory2, Heap > MaxMemoryUse, "总内存超标告警 ！当前总内存使用量： ", Allocated);

        var heapUsed = HeapUsed;
        s_isFreeHeapMemory = heapUsed > WarningShare * MaxHeapMemoryUse;
        if (s_isFreeHeapMemory)
            Alarm(ref s_isFreeHeapMemory2, heapUsed > MaxHeapMemoryUse, "堆内存超标告警 ！当前堆内存使用量： ", heapUsed);
    }

    protected override void OnLateUpdate()
    {
        m_Label?.Enabled = DisplayOnGUI;
        if (!DisplayOnGUI)
            return;

        m_Label ??= DebugOverlay.AddLabel(this, Color.White, TextAlignment.BottomLeft);
        m_Label.Content = $"Reserved：{Reserved}M, TotalAllocated:{Allocated}M\nHeap：{Heap}M, HeadUsed:{HeapUsed}M\n"
            + $"ResLoader:{ResLoader.activeResLoaderCount}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.s_ActiveCount}";
    }

    private static void Alarm(ref bool isRaised, bool isOver, string text, float megabytes)
    {
        if (isOver && !isRaised)
            EngineConsole.Error($"{text}{megabytes}M");
        isRaised = isOver;
    }
}

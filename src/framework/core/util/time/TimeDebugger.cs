/*
 * Times sections of code with a stack of running items and a list of ended ones. Begin pushes an
 * item stamped with the clock, End pops the newest, stamps its end and files it, and Dump logs the
 * filed ones. Nested sections therefore stand in the list before the section around them.
 */
namespace Ostrel;

/// <summary>Named stopwatches, which may nest, for timing sections of code.</summary>
public sealed class TimeDebugger(string name)
{
    private readonly Stack<TimeItem> m_BeginTimeLists = new();
    private readonly List<TimeItem> m_EndTimeLists = [];

    public static bool SHOW_LOG { get; set; } = true;

    public static TimeDebugger S { get; } = new("Total");

    public TimeItem Begin(string name)
    {
        m_BeginTimeLists.Push(new TimeItem(name, Clock.Now.Ticks));
        return m_BeginTimeLists.Peek();
    }

    /// <summary>Stops the one that was begun last.</summary>
    public void End()
    {
        // An End with nothing running changes nothing.
        if (!m_BeginTimeLists.TryPop(out var item))
            return;
        item.endTime = Clock.Now.Ticks;
        m_EndTimeLists.Add(item);
    }

    /// <summary>
    /// Drops running items too, so an End that was still due for one finds the stack empty.
    /// </summary>
    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Logs the sections that took more than <paramref name="min"/> milliseconds.</summary>
    public void Dump(long min)
    {
        if (!SHOW_LOG)
            return;
        // The test is strict and in whole milliseconds: with min 5, a section of 5.9 ms counts as
        // 5 and is left out.
        var lines = m_EndTimeLists
            .Where(item => item.passTime > min)
            .Select(item => $"#      {item.name}: [PassTime:{item.passTime}, PassTicks:{item.passTicks}]\n");
        Log.w("Begin Dump Time Debugger :{0}\n\n{1}\nEnd Dump Time Debugger :{0}", name, string.Concat(lines));
    }

    public sealed class TimeItem(string name, long beginTime)
    {
        public string name { get; } = name;

        public long beginTime { get; } = beginTime;

        public long endTime { get; internal set; }

        /// <summary>
        /// Meaningful only after End: until then endTime is 0 and this is minus beginTime.
        /// </summary>
        public long passTicks => endTime - beginTime;

        /// <summary>In milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}

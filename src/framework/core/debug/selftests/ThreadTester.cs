namespace Ostrel;

/// <summary>Placed in a scene, it has the work thread add up some numbers and logs the results on the main thread.</summary>
public sealed class ThreadTester : Component
{
    protected override void OnStart()
    {
        foreach (var count in (int[])[10, 100, 1000])
            ThreadMgr.S.workThread.PostTask(new SumTask(count));
    }

    private sealed class SumTask(int count) : CalculateResultTask(ThreadMgr.S.mainThread)
    {
        private int m_Sum;

        public override bool Execute()
        {
            m_Sum = Enumerable.Range(1, count).Sum();
            SendResult();
            return true;
        }

        public override void ProcessResult() => Log.i("Sum of 1 to {0}: {1}", count, m_Sum);
    }
}

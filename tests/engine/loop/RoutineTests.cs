/*
 * Records the frame number at which a routine resumes after each kind of wait, and checks that
 * disabling its owner ends it. Both tests run Steps on m_Owner and read the result from m_Frames.
 */
namespace Ostrel.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe m_Owner;
    private readonly List<int> m_Frames = [];

    public RoutineTests() => m_Owner = new SceneObject("owner").AddComponent<Probe>();

    /// <summary>
    /// At full speed 0.1 s is 6 frames, so 1 + 6 = 7 and 7 + 6 = 13. Half speed doubles only the
    /// scaled wait: 1 + 12 = 13, then 13 + 6 = 19.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 0, 1, 7, 13, 13 })]
    [InlineData(0.5f, new[] { 0, 1, 13, 19, 19 })]
    public void Each_wait_resumes_on_its_frame(float timeScale, int[] frames)
    {
        Clock.TimeScale = timeScale;
        var routine = m_Owner.StartRoutine(Steps());
        Step(1);
        Assert.Equal(frames, m_Frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Disabling_the_owner_ends_its_routines_for_good()
    {
        m_Owner.StartRoutine(Steps());
        m_Owner.SceneObject.SetActive(false);
        m_Owner.SceneObject.SetActive(true);
        Step(1);
        // The 0 is there because StartRoutine runs the body up to its first wait at once.
        Assert.Equal([0], m_Frames);
    }

    private IEnumerator<Wait> Steps()
    {
        m_Frames.Add(Clock.FrameCount);
        // Functions let each wait be made when it is reached, not all at frame 0.
        Func<Wait>[] waits = [() => Wait.NextFrame, () => Wait.Seconds(0.1f), () => Wait.For(Inner()), () => Wait.EndOfFrame];
        foreach (var wait in waits)
        {
            yield return wait();
            m_Frames.Add(Clock.FrameCount);
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.RealSeconds(0.1f);
        }
    }
}

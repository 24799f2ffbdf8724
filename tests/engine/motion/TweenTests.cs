/*
 * Steps tweens, sequences, repeated invocations and a camera shake through simulated time and
 * checks values at moments worked out by hand. Most tests act on the one node m_Node, read its
 * position through X and count callbacks in m_Calls. Tweens run linearly unless told otherwise, so
 * the expected values are plain fractions of the way.
 */
namespace Ostrel.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform m_Node = new SceneObject("node").Transform;
    private int m_Calls;

    private float X => m_Node.LocalPosition.X;

    /// <summary>
    /// The samples come from the curve formulas: InQuad gives 0.5 * 0.5 = 0.25 and OutQuint gives 1
    /// - 0.5^5 = 0.969. OutBack passes 1 before it settles, and OutBounce is taken at the low point
    /// between two bounces.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.969f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.001f, 0.036f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.002f);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_completes_once_on_its_frame()
    {
        m_Node.TweenLocalX(20, 1).WithDelay(0.5f).OnComplete(() => m_Calls++);
        Step(0.25);
        // The node moves while the delay still runs. At 1 s the tween is halfway from 10 to 20,
        // which is 15; a start read at creation would give 10.
        m_Node.LocalPosition = new Vector3(10, 0, 0);
        Step(0.75);
        Assert.Equal(15, X, 0.01f);
        Step(0.5);
        Assert.Equal((20f, 1), (X, m_Calls));
        Step(1);
        Assert.Equal(1, m_Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_or_destroying_the_target_ends_tweens_and_sequences_silently(bool destroy)
    {
        var tween = m_Node.TweenLocalX(10, 1).OnComplete(() => m_Calls++);
        // At 0.5 s the sequence is still in its 0.7 s interval, so its scale tween has not begun
        // and must be ended all the same.
        var sequence = new Sequence().AppendInterval(0.7f).Append(m_Node.TweenScale(2, 1)).OnComplete(() => m_Calls++);
        Step(0.5);
        if (destroy)
            m_Node.SceneObject.DestroyNow();
        else
            m_Node.StopTweens();
        Step(2);
        Assert.Equal((0, false, false), (m_Calls, tween.IsRunning, sequence.IsRunning));
        Assert.Equal(5, X, 0.01f);
    }

    [Fact]
    public void A_looping_sequence_restarts_from_its_first_values_and_repeats_its_callbacks()
    {
        // One pass takes 2 s: X goes to 10 in the first second, rests until 1.5, then goes to 30.
        // At 1.75 s X is 20; at 2.25 s the second pass is 0.25 s in, so X is 2.5 and the scale 2.
        new Sequence()
            .Append(m_Node.TweenLocalX(10, 1)).Join(m_Node.TweenScale(3, 0.5f)).AppendInterval(0.5f)
            .Append(m_Node.TweenLocalX(30, 0.5f)).AppendCallback(() => m_Calls++).WithLoops(2);
        Step(1.75);
        Assert.Equal(20, X, 0.01f);
        Step(0.5);
        Assert.Equal(2.5f, X, 0.01f);
        Assert.Equal(2, m_Node.LocalScale.X, 0.01f);
        Step(5);
        Assert.Equal((30f, 2), (X, m_Calls));
    }

    [Fact]
    public void Turns_take_the_short_way_unless_they_add_to_the_angle()
    {
        // From 0 to 340 the short way is 20 degrees backwards, so halfway is 350. Adding 360 is a
        // full turn instead: a quarter of it from 340 gives 430, which reads as 70.
        m_Node.TweenLocalRotation(new Vector3(0, 0, 340), 1);
        Step(0.5);
        Assert.Equal(350, m_Node.LocalEulerAngles.Z, 0.1f);
        Step(0.5);
        m_Node.TweenRotateBy(new Vector3(0, 0, 360), 1);
        Step(0.25);
        Assert.Equal(70, m_Node.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_callback_that_throws_does_not_hold_up_other_tweens()
    {
        Tween.Delay(1).OnUpdate(() => throw new InvalidOperationException());
        m_Node.TweenLocalX(1, 1);
        Step(1);
        // One error in a whole second of frames shows that the callback is not reported again each
        // frame.
        Assert.Single(TakeErrors());
        Assert.Equal(1, X);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        new Sequence().Append(m_Node.TweenPosition(Vector3.One, 0.1f)).Append(m_Node.TweenRotateBy(Vector3.One, 0.1f))
            .WithLoops(Tween.Forever);
        // The first second takes the one-time allocations. The measured second spans several 0.2 s
        // passes, so restarting the loop must be free of allocation too.
        Step(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_repeating_invocation_outlasts_disabling_but_not_its_owner()
    {
        var owner = m_Node.SceneObject.AddComponent<Probe>();
        owner.InvokeRepeating(() => m_Calls++, delay: 0.5f, interval: 1);
        owner.Enabled = false;
        // Calls fall at 0.5, 1.5 and 2.5 s; destroying the owner prevents the one at 3.5.
        Step(2.5);
        owner.DestroyNow();
        Step(2);
        Assert.Equal(3, m_Calls);
    }

    [Fact]
    public void A_single_shake_moves_the_camera_and_leaves_it_where_it_was()
    {
        var rest = m_Node.LocalPosition = new Vector3(1, 2, 3);
        m_Node.SceneObject.AddComponent<CameraShaker>().ShakeOnce(2, 15, 0.1f, 0.1f);
        Step(0.1);
        Assert.NotEqual(rest, m_Node.LocalPosition);
        Step(0.2);
        Assert.Equal(rest, m_Node.LocalPosition);
    }
}

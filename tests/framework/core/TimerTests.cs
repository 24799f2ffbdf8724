/*
 * Checks when timer callbacks fire, in which order and how often, and tests the binary heap
 * directly with the timer's own items. Callbacks add a number to m_Calls, and Step moves the test
 * clock on, so the list shows the order of firing without real waiting.
 */
namespace Ostrel.Tests;

public sealed class TimerTests : EngineTest
{
    private readonly List<int> m_Calls = [];

    /// <summary>
    /// Repeats of 0 and 1 both mean one call. A negative count never runs out, so 5.5 seconds give
    /// five calls, and that timer alone can still be cancelled afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(-1, new[] { 1, 2, 3, 4, 5 })]
    public void A_callback_counts_its_repeats(int repeat, int[] ticks)
    {
        var id = Timer.S.Post2Really(m_Calls.Add, 1, repeat);
        Step(5.5);

        Assert.Equal(ticks, m_Calls);
        Assert.Equal((2, repeat < 0), (id, Timer.S.Cancel(id)));
    }

    [Fact]
    public void Items_fire_in_the_order_of_their_times_and_cancelled_ones_never()
    {
        // 17 and 40 share no factor, so each rank occurs once but is posted out of order: 0, 17,
        // 34, 11 and so on.
        var ids = Enumerable.Range(0, 40).Select(i => i * 17 % 40).ToDictionary(
            rank => rank, rank => Timer.S.Post2Really(_ => m_Calls.Add(rank), rank / 100f));
        Timer.S.Cancel(ids[7]);
        Step(1);

        Assert.Equal(Enumerable.Range(0, 40).Except([7]), m_Calls);
    }

    [Fact]
    public void A_callback_that_cancels_itself_or_throws_is_not_called_again_and_the_others_go_on()
    {
        // Declared ahead so that the callback can read its own id, which is known after
        // Post2Really returns.
        var cancelling = 0;
        cancelling = Timer.S.Post2Really(_ => m_Calls.Add(Timer.S.Cancel(cancelling) ? 1 : 0), 0.101f, -1);
        var throwing = Timer.S.Post2Really(_ => throw new InvalidOperationException(), 0.102f, -1);
        Timer.S.Post2Really(_ => m_Calls.Add(2), 0.103f);
        Step(1);

        Assert.Equal([1, 2], m_Calls);
        Assert.Single(TakeErrors());
        // The exception has already removed the repeating timer, so there is nothing left to
        // cancel.
        Assert.False(Timer.S.Cancel(throwing));
    }

    [Fact]
    public void Game_time_waits_for_the_time_scale_and_real_time_does_not()
    {
        Clock.TimeScale = 0;
        Timer.S.Post2Scale(_ => m_Calls.Add(0), 0);
        Timer.S.Post2Really(_ => m_Calls.Add(1), Clock.Now.AddHours(-1));
        // Fires within 2.5 seconds and before the delay of 2.2, so a time given as a date counts
        // in whole seconds, here 2.
        Timer.S.Post2Really(_ => m_Calls.Add(2), Clock.Now.AddSeconds(2.9));
        Timer.S.CallWithDelay(() => m_Calls.Add(3), 2.2f);
        Step(2.5);
        Clock.TimeScale = 1;
        StepFrames();

        Assert.Equal([1, 2, 3, 0], m_Calls);
        Assert.Equal(["Timer Set Pass Time..."], Warnings);
    }

    [Fact]
    public void A_late_repeat_does_not_catch_up_and_a_new_day_is_announced_once()
    {
        var days = 0;
        EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => days++);
        Timer.S.Post2Really(m_Calls.Add, 1, -1);

        // The day holds 86400 intervals of one second, yet the timer makes one call for it.
        Host.Time.Skip(TimeSpan.FromDays(1));
        Step(0.5);
        Assert.Equal([1], m_Calls);
        Step(130);
        Assert.Equal(1, days);
    }

    [Fact]
    public void A_heap_keeps_its_order_through_removal_a_changed_score_and_a_change_of_mode()
    {
        var items = Array.ConvertAll([5, 3, 8, 1, 9, 7, 2], score => new Timer.TimeItem { sortScore = score });
        var heap = new BinaryHeap<Timer.TimeItem>(items, eBinaryHeapSortMode.kMin);
        heap.RemoveAt(items[1].heapIndex);
        // A changed score does not move the item by itself; RebuildHeap has to follow before the
        // heap is used again.
        items[4].sortScore = 0;
        items[4].RebuildHeap(heap);
        Assert.Same(items[4], heap.Pop());

        heap.Sort(eBinaryHeapSortMode.kMax);
        // 3 was removed and 0 popped, so five scores remain, and popping the empty heap gives
        // null.
        Assert.Equal([8, 7, 5, 2, 1, null], Enumerable.Range(0, 6).Select(_ => heap.Pop()?.sortScore));
    }
}

/*
 * Checks the event bus, which passes a key and parameters to the listeners registered for that
 * key. Listeners append to m_Calls, so one string shows who was called, in which order and,
 * through Note, with what. The tests cover changes to the listeners during a send, duplicate
 * registration, a listener that throws, and the helper that undoes registrations.
 */
namespace Ostrel.Tests;

public sealed class EventSystemTests : EngineTest
{
    private const EngineEventID Key = EngineEventID.OnDateUpdate;

    private readonly EventSystem m_Bus = new();
    private readonly Dictionary<char, OnEvent> m_Listeners = [];
    private string m_Calls = "";

    /// <summary>A, B and C listen; the first time that one of them is called, it adds (+) and removes (-) listeners.</summary>
    [Theory]
    [InlineData('A', "-A", "ABC", "BC")]
    [InlineData('A', "-B", "AC", "AC")]
    [InlineData('A', "-A -B", "AC", "C")]
    [InlineData('B', "-B -C", "AB", "A")]
    [InlineData('C', "+D", "ABCD", "ABCD")]
    [InlineData('C', "-C +D", "ABC", "ABD")]
    [InlineData('C', "-C +C", "ABC", "ABC")]
    public void Listeners_may_come_and_go_during_a_send(char actor, string changes, string first, string second)
    {
        foreach (var name in "ABCD")
        {
            m_Listeners[name] = (_, _) =>
            {
                m_Calls += name;
                // Apply returns an empty string, which empties changes, so they are made in the
                // first send only.
                if (name == actor && changes.Length > 0)
                    changes = Apply(changes);
            };
        }

        Apply("+A +B +C");
        m_Bus.Send(Key);
        m_Bus.Send(Key);

        // A listener removed while still waiting is skipped. D, added by the last listener, is
        // called in the same send, unless that listener has removed itself first: then D waits for
        // the second send.
        Assert.Equal(first + second, m_Calls);
    }

    [Fact]
    public void Enum_and_int_keys_meet_and_a_second_registration_is_refused()
    {
        Assert.False(m_Bus.Send(Key));
        // 1000012 is the number behind Key, so the registration by enum below meets the same
        // listener and is refused.
        Assert.True(m_Bus.Register(1000012, Note));
        Assert.False(m_Bus.Register(Key, Note));
        m_Bus.Send(Key, "a", 1);
        m_Bus.UnRegister(Key, Note);

        // True although nobody listens any more: the result tells that the key has been
        // registered, not that someone heard the event.
        Assert.True(m_Bus.Send(Key, "unheard"));
        Assert.Equal("1000012:a1", m_Calls);
        Assert.Equal(["Already Register Same Event:OnDateUpdate"], Warnings);
    }

    [Fact]
    public void A_listener_that_throws_reaches_the_sender_and_leaves_the_bus_usable()
    {
        m_Bus.Register(Key, Throw);
        m_Bus.Register(Key, Note);

        Assert.False(ERunner.Run(() => m_Bus.Send(Key, "lost")));
        m_Bus.Send(Key, "heard");

        Assert.Equal("1000012:heard", m_Calls);
        Assert.Single(TakeErrors());

        void Throw(int key, object[] param)
        {
            // Removes itself before throwing, so the second send gets past it to Note. In the
            // first send the exception keeps Note from hearing "lost".
            m_Bus.UnRegister(key, Throw);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_register_helper_undoes_only_what_it_registered()
    {
        var helper = new EventRegisterHelper(m_Bus);
        m_Bus.Register(1, Note);
        // Refused, since Note already listens to key 1, so the helper must not undo it. Recycling
        // the helper takes away its registration for key 2 alone.
        helper.Register(1, Note);
        helper.Register(2, Note);
        ObjectPool<EventRegisterHelper>.S.Recycle(helper);

        m_Bus.Send(1);
        m_Bus.Send(2);
        Assert.Equal("1:", m_Calls);
    }

    private void Note(int key, object[] param) => m_Calls += $"{key}:{string.Concat(param)}";

    private string Apply(string changes)
    {
        foreach (var change in changes.Split(' '))
        {
            if (change[0] == '+')
                m_Bus.Register(Key, m_Listeners[change[1]]);
            else
                m_Bus.UnRegister(Key, m_Listeners[change[1]]);
        }

        return "";
    }
}

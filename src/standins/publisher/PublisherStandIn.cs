/*
 * Simulates the publisher SDK's start, whose outcome is chosen by the fault set for "start". The
 * work is posted to MainThreadHandler, and the fault is looked up when it runs, not when Start is
 * called.
 */
namespace Calvorn.StandIns;

/// <summary>The publisher's core SDK. It starts within a frame.</summary>
public sealed class PublisherStandIn(StandInContext context) : IPublisherSdk
{
    private const string Service = "publisher";
    private const float TimeoutSeconds = 10;

    private Action<string>? m_OaidListener;

    public string StatisticsDeviceId => StandInIds.For(Service);

    public void SetOaidListener(Action<string> listener) => m_OaidListener = listener;

    public void Start(Action<PublisherInfo> onSuccess, Action<int, string> onFailure) => MainThreadHandler.S.PostAction(() =>
    {
        var fault = context.Faults.For(Service, "start");
        if (fault.Kind == FaultKind.Work)
        {
            context.Journal.Write(Service, "start");
            // The 32 hexadecimal digits are reshaped into the hyphenated form of a GUID. The
            // listener hears of it before onSuccess runs, so it has to be set by then.
            m_OaidListener?.Invoke(new Guid(StandInIds.For("oaid")).ToString());
            onSuccess(new PublisherInfo(StatisticsDeviceId));
        }
        else if (fault.Kind == FaultKind.Stall)
        {
            // The game holds the waiting panel open until the SDK gives up.
            Timer.S.Post2Really(_ => onFailure(-1, "The start timed out."), TimeoutSeconds);
        }
        else
        {
            // A fault without a code of its own reports -1, the same number as a timeout.
            onFailure(fault.Kind == FaultKind.Code ? fault.Code : -1, "The stand-in was told to fail.");
        }
    });
}

namespace Ostrel;

/// <summary>
/// Ready for good once an event has come while it was started.
/// Parameters: the enumeration's full name, the value.
/// </summary>
public sealed class EventTrigger : AbstractEventTrigger
{
    private int m_EventID = -1;
    private bool m_IsReady;

    public override bool isReady => m_IsReady;

    protected override int[] EventKeys => [m_EventID];

    public override void SetParam(object?[]? param) => m_EventID = GuideNames.ReadEnumValue(param);

    protected override bool OnEvent(object[] args) => m_IsReady = true;
}

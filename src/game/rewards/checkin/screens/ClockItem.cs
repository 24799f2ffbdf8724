namespace Mistova.Game;

/// <summary>A day of group A's calendar.</summary>
public sealed class ClockItem : ClockItemBase
{
    protected override ClockRun Run => PlayerInfoMgr.data.clockData;

    protected override ClockRemoteItem? RewardOf(int day) => ClockRemoteMgr.S.GetClockItem(day);
}

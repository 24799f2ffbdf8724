using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Mistova.Game;

/// <summary>
/// A run of consecutive days on each of which a goal was met: what the two check-in records share.
/// Public fields are keys of the save file, and so would public properties be.
/// </summary>
public abstract class ClockRun : DataDirtyHandler
{
    private const int LastDay = 30;
    private const char DaySeparator = '_';

    /// <summary>From 1; one past the last day once the run is complete.</summary>
    [Range(1, LastDay + 1)] public int curContinueDay = 1;

    /// <summary>The run broke at the last roll-over, and the player has not been told yet.</summary>
    public bool isPopFail;

    /// <summary>The day of the last roll-over.</summary>
    public string lastPlayTimeString = Today;

    /// <summary>The days claimed, in that order. They outlast a broken run, so each pays once.</summary>
    public List<int> rewardDay = [];

    public string installPlayTime = Today;

    /// <summary>What has been counted towards today's goal.</summary>
    internal abstract int Progress { get; private protected set; }

    /// <summary>The progress and the need that the last roll-over judged.</summary>
    internal abstract (int Progress, int Need) Yesterday { get; private protected set; }

    internal int Need => NeedOf(curContinueDay);

    internal bool IsGoalMet => Progress >= Need;

    /// <summary>Today's goal is open, or a reward day that the run has reached is unclaimed.</summary>
    internal bool HasSomethingLeft => UnclaimedDays.Any(day => day <= curContinueDay) || !IsGoalMet;

    private protected static ClockRemoteMgr Remote => ClockRemoteMgr.S;

    private protected abstract ClockGroupType Group { get; }

    /// <summary>Null without parameters.</summary>
    private protected abstract List<ClockRemoteItem>? Rewards { get; }

    /// <summary>The app event under which the rewards service keeps the claimed days.</summary>
    private protected abstract string MirrorKey { get; }

    private protected IEnumerable<int> UnclaimedDays => (Rewards ?? []).Select(item => item.endDay).Except(rewardDay);

    private static string Today => Clock.Today.ToString("d", CultureInfo.InvariantCulture);

    /// <summary>Dates a new record, whose fields have their first values already.</summary>
    public void InitWithEmptyData() => lastPlayTimeString = installPlayTime = Today;

    public virtual void OnDataLoadFinish()
    {
        rewardDay ??= [];
        RollOver();
        EventSystem.S.Register(EventID.OnConversionRemotePullEnd, OnConversionRemotePullEnd);
    }

    public void OnConversionRemotePullEnd(int key, object[] args) => RollOver();

    /// <summary>Clears what holds for one day only.</summary>
    public abstract void IsNewDay();

    /// <summary>Whether that day has been claimed.</summary>
    public bool CheckIsReward(int day) => rewardDay.Contains(day);

    /// <summary>Marks a day as claimed, here and on the rewards service, where it survives a reinstall.</summary>
    public void AddRewardDay(int day)
    {
        if (!CheckIsReward(day))
        {
            rewardDay.Add(day);
            SetDataDirty();
            RewardsMgr.S.ReportAppEvent(MirrorKey, string.Join(DaySeparator, rewardDay));
        }

        EventSystem.S.Send(EventID.OnClockRefresh);
    }

    /// <summary>Takes over the claimed days that the service kept. A text that is no list of days changes nothing.</summary>
    public void SetRewardDay(string text)
    {
        var days = text.Split(DaySeparator);
        if (!days.All(day => int.TryParse(day, out _)))
            return;

        rewardDay = [.. days.Select(int.Parse)];
        SetDataDirty();
        EventSystem.S.Send(EventID.OnClockRefresh);
    }

    internal void SetPopFail(bool isDue)
    {
        isPopFail = isDue;
        SetDataDirty();
    }

    private protected abstract int NeedOf(int day);

    /// <summary>Counts one step towards today's goal, if this is the player's check-in.</summary>
    private protected void Count()
    {
        if (!Remote.IsPullRemoteEnd || Remote.ClockEmbedABCType() != Group)
            return;

        Progress++;
        SetDataDirty();
        if (Progress == Need)
            ClockDotMgr.S.DravikEvt_OverClockToday(curContinueDay);
        EventSystem.S.Send(EventID.OnClockRefresh);
    }

    /// <summary>An unreadable day becomes today, or the run could never move again.</summary>
    private protected int DaysSinceRollOver()
    {
        if (DateTime.TryParse(lastPlayTimeString, CultureInfo.InvariantCulture, out var day))
            return (Clock.Today - day.Date).Days;

        StoreToday();
        return 0;
    }

    private void RollOver()
    {
        if (curContinueDay > LastDay || Rewards is null || DaysSinceRollOver() is not (>= 1 and var gap))
            return;

        IsNewDay();

        // Who has met the last day's goal has completed the run, however late they come back.
        var isJudged = gap == 1 || curContinueDay == LastDay;
        Yesterday = isJudged ? (Progress, Need) : (0, NeedOf(curContinueDay + gap));
        isPopFail = !isJudged || !IsGoalMet;
        curContinueDay = isPopFail ? 1 : curContinueDay + 1;
        if (curContinueDay <= LastDay)
            Progress = 0;
        StoreToday();
    }

    private void StoreToday()
    {
        lastPlayTimeString = Today;
        SetDataDirty();
    }
}

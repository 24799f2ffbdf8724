/*
 * Changes the player's progress counters and tells the rest of the game by event. A win moves
 * passLevel up as far as the level table goes, while addLevel counts wins towards the next draw
 * and starts over once it gets there. Wherever the level changes, passLevel has its final value
 * before the event goes out.
 */
namespace Mistova.Game;

public sealed partial class GameData
{
    /// <summary>A level was won.</summary>
    public void AddPassLevel()
    {
        passLevel++;
        addLevel++;
        if (taskData.canShowActivity)
            newPassLevel++;

        // Past the table's last level the count stays there, even when it came from elsewhere higher.
        passLevel = Math.Min(passLevel, TDLevelConfigTable.dataList[^1].levelID);

        // A level missing from the table compares as null > 0, which is false, so nothing is
        // reported.
        if (TDLevelConfigTable.GetData(passLevel)?.unlockPigId > 0)
            LobbyHttpMgr.S.ReportPigCount(1);
        EventSystem.S.Send(EventID.OnAddLevel);
        BonusMgr.S.ReportAppEvent();

        // Wins on the last level still count here: passLevel stays put while addLevel goes on
        // rising.
        if (addLevel >= CommonParamsRemoteMgr.S.GetCurLevelCount(taskData.drawIndex))
        {
            taskData.AddDrawCount();
            addLevel = 0;
        }

        SetDataDirty();
    }

    /// <summary>Takes over a level that was kept elsewhere, higher or lower, and starts playing from there.</summary>
    public void SetServerPassLevel(int level)
    {
        if (level == passLevel)
            return;
        Set(ref passLevel, level);
        EventSystem.S.Send(EventID.OnAddLevel);
        // The argument's presence, not its value, makes the board set its difficulty to 0; the
        // build then takes level + 1.
        EventSystem.S.Send(EventID.OnStartGame, 0);
    }

    public void AddChallengeCount() => Set(ref challengeCount, challengeCount + 1);

    public void AddPigWithdrawCount() => Set(ref pigWithdrawCount, pigWithdrawCount + 1);

    public void AddClearTimes()
    {
        Set(ref clearTimesToday, clearTimesToday + 1);
        EventSystem.S.Send(EventID.OnClearReward);
    }

    public void AddClearRewardTimes()
    {
        clearTimesToday = 0;
        Set(ref clearRewardTimesToday, clearRewardTimesToday + 1);
        EventSystem.S.Send(EventID.OnClearReward);
    }

    public void AddSomeAdsEcpm(double ecpm)
    {
        // The oldest value leaves first, so adding one keeps the list within EcpmHistoryLength.
        if (someHistoryEcpm.Count >= EcpmHistoryLength)
            someHistoryEcpm.RemoveAt(0);
        someHistoryEcpm.Add(ecpm);
        Set(ref addIPUDaily, addIPUDaily + 1);
    }

    public void AddOpenPanelCount(ActivityType kind)
    {
        // Other kinds raise no counter, yet the event still goes out.
        switch (kind)
        {
            case ActivityType.PassLevel:
                openPassLevelPanelCount++;
                break;
            case ActivityType.LuRed:
                openLuRedPanelCount++;
                break;
            case ActivityType.LuPigCoin:
                openLuPigCoinPanelCount++;
                break;
        }

        SetDataDirty();
        EventSystem.S.Send(EventID.OnAddActivityCount);
    }
}

/*
 * Drives one day of play through the game's own buttons, in a set order: offers, props, levels
 * with the wheel, cash-outs, then claims. Press is for buttons that must be there and ends the run
 * with a SoakFailure if one cannot be clicked, while TryPress returns false for those that may be
 * missing. Each activity ends in BackToTheLevel, which returns to play and has the referee check
 * the game, so the next one starts from the level.
 */
namespace Calvorn.Soak;

/// <summary>A keen player's day, all by clicks: the videos, the levels, the wheel, every claim and every cash-out.</summary>
internal sealed class DailyPlayer(Player player, Referee referee)
{
    /// <summary>
    /// Seconds to step after a click unless the caller asks for another time.
    /// </summary>
    private const double PanelTime = 0.7;
    private const double VideoTime = 6.5;

    // The most that a day of the check-in asks for.
    private const int PropsADay = 15;

    public void Play(int levels)
    {
        // The first video takes a moment to load.
        player.Enter();
        player.Step(4);
        BackToTheLevel();

        WatchOffer<BtnLuRed>();
        for (var offer = 0; offer < 3; offer++)
            WatchOffer<BtnLuPigCoin>();
        // Group A plays the full 15 rounds of UseProps, any other group one.
        UseProps(ClockRemoteMgr.S.ClockEmbedABCType() == ClockGroupType.group_a ? PropsADay : 1);

        for (var level = 0; level < levels; level++)
        {
            player.PlayOutLevel();
            player.Enter();
            BackToTheLevel();
            SpinTheWheel();
        }

        CashOutPigCoins();
        CashOutRedPackets();
        Claim<ClockEnterCtrl, ClockItemBase>();
        Claim<BigMoneyCtrl, ThousandTaskItem>();
    }

    /// <summary>
    /// Compares simple type names, without the namespace.
    /// </summary>
    private bool Shows<TPanel>() => player.Panels().Contains(typeof(TPanel).Name);

    private bool TryPress(Component? owner, string field, double thenWait = PanelTime)
    {
        // An interstitial may come at any time.
        if (StandInPage.OpenPages is [.., InterstitialAdPage ad] && owner != ad)
            TryPress(ad, "m_BtnClose");
        // Looked up only after the ad has been closed and the time stepped, so the point fits the
        // screen as it now is. The ad itself is the owner in the inner call, which ends the
        // recursion there.
        if (owner is null || Player.PointOn(Player.WidgetOf(owner, field)) is not { } point)
            return false;

        referee.Note($"clicked {player.Click(point)}");
        player.Step(thenWait);
        return true;
    }

    private void Press<TOwner>(string field, double thenWait = PanelTime) where TOwner : Component
    {
        if (!TryPress(Scenes.Find<TOwner>(), field, thenWait))
            throw new SoakFailure($"{typeof(TOwner).Name}.{field} cannot be clicked");
    }

    private void BackToTheLevel()
    {
        // Checked before Enter as well, to cover the balances on the screen that is about to be
        // left.
        referee.CheckBalancesShown();
        player.Enter();
        referee.CheckLog();
        referee.CheckLevel();
        referee.CheckBalancesShown();
        // The strict form, with isAtRest set, is used only here, once play is back at the level.
        referee.CheckPayments(isAtRest: true);
    }

    private void WatchOffer<TButton>() where TButton : QuickOfferButton
    {
        Press<TButton>("m_BtnSelf");
        // The offer's button has to have opened ClearRewardPanel, whose own button starts the
        // video.
        Press<ClearRewardPanel>("m_BtnAds", VideoTime);
        BackToTheLevel();
    }

    private void UseProps(int count)
    {
        const string shuffle = "m_LstBtnProps[2]";
        // Each round presses the same button twice: first to open GamePropPanel and earn the prop
        // with a video, then again once back in the level. 15 rounds thus take 15 videos and 30
        // presses.
        for (var used = 0; used < count; used++)
        {
            Press<GamingPanel>(shuffle);
            Press<GamePropPanel>("m_BtnGet", VideoTime);
            BackToTheLevel();
            Press<GamingPanel>(shuffle);
            BackToTheLevel();
        }
    }

    private void SpinTheWheel()
    {
        // Goes on only if there is task data, canShowActivity is false and addCount is above 0;
        // otherwise the wheel is left out for this level.
        if (PlayerInfoMgr.data.taskData is not { canShowActivity: false, addCount: > 0 })
            return;

        Press<BigMoneyCtrl>("m_BtnWeel");
        Press<WheelPanel>("m_BtnDraw", thenWait: 7);
        BackToTheLevel();
    }

    /// <summary>The first press of all binds a wallet instead, and has to be repeated.</summary>
    private void PressCashOut<TPanel>() where TPanel : Component
    {
        Press<TPanel>("m_BtnWithdraw");
        if (StandInPage.OpenPages is [.., QuestionPage signIn] && TryPress(signIn, "m_BtnYes"))
            Press<TPanel>("m_BtnWithdraw");
    }

    private void CashOutPigCoins()
    {
        Press<GamingPanel>("m_BtnExChange");
        PressCashOut<PigWithdrawPanel>();
        // Without the success panel there is no reward to fetch, and that is no failure. With it,
        // ClockCPopPanel may or may not come in between, hence TryPress.
        if (Shows<WithdrawSuccessPanel>())
        {
            Press<WithdrawSuccessPanel>("m_BtnGet");
            TryPress(Scenes.Find<ClockCPopPanel>(), "m_BtnClose2");
            Press<PigWithdrawRewardPanel>("m_BtnAds", VideoTime);
        }

        BackToTheLevel();
    }

    /// <summary>Tries every option, from the last, since one that runs out makes the later ones move up.</summary>
    private void CashOutRedPackets()
    {
        // If cashing out option 3 moves 4 and 5 down, both have had their turn, and 2 to 0 keep
        // their places. The panel is opened anew for each option.
        for (var option = 5; option >= 0; option--)
        {
            Press<GamingPanel>("m_BtnWithdraw");
            if (TryPress(Scenes.Find<WithdrawPanel>(), $"m_WithdrawItem[{option}]"))
                PressCashOut<WithdrawPanel>();
            BackToTheLevel();
        }
    }

    private void Claim<TEntry, TItem>() where TEntry : Component where TItem : Component
    {
        // Without a clickable entry button the claims are skipped and the run goes on.
        if (!TryPress(Scenes.Find<TEntry>(), "m_BtnSelf"))
            return;

        foreach (var item in Scenes.FindAll<TItem>())
        {
            // A button that is not interactable is passed over, so only claims that are open get a
            // click.
            if (Player.WidgetOf(item, "m_BtnSelf").GetComponent<Button>() is { IsInteractable: true })
                TryPress(item, "m_BtnSelf", thenWait: 0.2);
        }

        BackToTheLevel();
    }
}

/*
 * Plays a seeded run of random input against failing services. Play may first skip ahead, then
 * strings together rounds; each round acts a number of times through Act, lets the game settle,
 * and must find its way back to a level before the next begins. Every chance is drawn from the
 * shared dice, so adding, removing or reordering a draw changes the course that a seed takes. The
 * referee notes each step and checks log, balances and payments at set points.
 */
namespace Calvorn.Soak;

/// <summary>Clicks, types and waits at random while services break, and now and then finds its way back to play.</summary>
internal sealed class RandomPlayer(Player player, Referee referee, FaultSwitch faults, Random dice)
{
    public const string Actions = "actions";

    // In this time the last tile has landed and cleared, and its payment has been answered.
    private const double RestTime = 1;

    private static readonly string[] s_Services =
    [
        "rewards", "rewards.mission", "rewards.withdraw", "rewards.events", "rewards.user", "rewards.strategy", "rewards.assets",
        "rewards.register", "rewards.bind", "rewards.logout", "rewards.invite", "rewards.start", "ads", "ads.load", "ads.show",
        "ranking", "ranking.level_file", "config", "publicAddress", "userSource", "channel.login", "antiAddiction.realName",
        "permissions", "publisher.start", "push", "share", "relay", "attribution",
    ];

    // A mistyped invitation code, a day's fourth pig-coin cash-out, and a level that is played again because its report was lost.
    // Any other refusal means that the game has asked for something twice.
    private static readonly string[] s_FairRefusals = ["failed:BindInviter", "msg:withdrawgold has reached", "msg:levelred"];

    private static readonly Fault[] s_Faults = [Fault.Fail, Fault.Stall, Fault.Answer(503)];
    /// <summary>
    /// string.Format would take {0} for a placeholder, and the pig emoji needs two chars in UTF-16.
    /// </summary>
    private static readonly string[] s_Texts = ["666888", "123456", "1", "猪", "<b>{0}", "'; --", "🐷"];

    /// <summary>
    /// Counts across all rounds, so that a run cut short still reports how far it got.
    /// </summary>
    private int m_Done;
    /// <summary>
    /// The clamped point of the latest click, used again for repeated clicks and as the start of a
    /// drag. It is the origin until the first click.
    /// </summary>
    private Vector2 m_LastClick;

    /// <summary>Out of a hundred actions in a level, how many are the pick that a careful player would make.</summary>
    private int m_Care;

    /// <summary>Stops early if the game ends itself, as it does on a refused consent or a cancelled account.</summary>
    public void Play(int actions, int firstLevel)
    {
        referee.Excuses.AddRange(s_FairRefusals);
        try
        {
            // A run that skips ahead starts with its services untouched; of the others, one in
            // three starts with some broken.
            if (firstLevel > 1)
                SkipTo(firstLevel);
            else if (dice.Next(3) == 0)
                BreakServices();

            // A round lasts 20 to 499 actions, cut to what is left: at 9,900 of 10,000, a draw of
            // 300 gives 100.
            while (m_Done < actions)
                PlayRound(Math.Min(actions, m_Done + dice.Next(20, 500)));
        }
        catch (DriveException) when (EngineHost.HasShutDown)
        {
            // Only a shutdown of the engine counts as a proper end; any other DriveException
            // passes through as a failure.
            referee.Tally.Add(Tally.Played, "quits by the game");
        }
        finally
        {
            referee.Tally.Add(Tally.Played, Actions, m_Done);
        }

        // Play may have stopped halfway through something, so the payments are not checked as
        // being at rest.
        referee.CheckPayments(isAtRest: false);
    }

    private void SkipTo(int level)
    {
        player.Enter();
        PlayerInfoMgr.data.SetServerPassLevel(level - 1);
        BonusMgr.S.ReportAppEvent();
        for (var ad = 0; ad < 10; ad++)
            BonusMgr.S.DoMissionByTid("newpigtask", $"before {ad}", null);
        if (level >= 60)
        {
            PlayerInfoMgr.data.taskData.EndWheel();
            PlayerInfoMgr.data.newPassLevel = Define.PASSLEVEL_OPEN_REWARD;
        }

        player.Step(1);
        // Comes after the step, so that what the skip itself set off lies before the new books and
        // not in them.
        referee.StartBooksAnew();
    }

    private void PlayRound(int until)
    {
        // Drawn anew for each round. Two of the five choices are 0, so about 40 % of rounds make
        // no careful picks at all.
        m_Care = AnyOf([0, 0, 50, 90, 97]);
        while (m_Done < until)
        {
            if (dice.Next(250) == 0)
                BreakServices();
            Act();
            m_Done++;
            // Checked after each action, so that a bad log entry shows up right behind the action
            // noted last.
            referee.CheckLog();
        }

        // The balances are compared only after this pause, when tiles and payments have settled.
        player.Step(RestTime);
        referee.CheckBalancesShown();
        FindTheWayOut();
        // Only half of the rounds end with the faults cleared; in the others they last into the
        // next round and can pile up.
        if (dice.Next(2) == 0)
        {
            referee.Note("all services work");
            faults.Clear();
        }
    }

    /// <summary>With the faults still on. Only signing in cannot do without its service.</summary>
    private void FindTheWayOut()
    {
        referee.Note("looking for the way out");
        if (RewardsSaveDataHandler.UserId.Length == 0)
            faults.Set("rewards.register", Fault.Work);

        var start = Clock.RealTime;
        player.ReachLevel(RestTime);
        referee.Tally.Add(Tally.Played, "ways out found");
        // A slow way out is merely counted and does not fail the run.
        referee.Tally.Add(Tally.Played, "ways out of over 30 s", Clock.RealTime - start > 30 ? 1 : 0);
        referee.CheckLog();
        referee.CheckLevel();
        referee.CheckBalancesShown();
        referee.CheckPayments(isAtRest: true);
    }

    private void BreakServices()
    {
        // Told before the first fault is set, so the referee already expects trouble when it
        // starts.
        referee.ExpectFaults();
        // One to four draws, with repeats possible; a service drawn twice is set twice.
        foreach (var service in dice.GetItems(s_Services, dice.Next(1, 5)))
        {
            var fault = AnyOf(s_Faults);
            faults.Set(service, fault);
            referee.Note($"{service}: {fault.Kind} {fault.Code}");
            referee.Tally.Add(Tally.Played, "faults set");
        }
    }

    private void Act()
    {
        var isInLevel = player.IsLevelInReach;
        // Two times in three a video on top is given 6 seconds to play; otherwise the action goes
        // on as usual and may disturb it.
        if (StandInPage.OpenPages is [.., RewardedVideoPage] && dice.Next(3) > 0)
            Wait(6);
        else if (isInLevel && dice.Next(100) < m_Care && player.Board is { BoardTiles.Count: > 0 })
            PickWell();
        else
            ActBlindly(isInLevel);

        // Zero to five steps, so some actions follow each other with no time between them.
        player.Step(dice.Next(6) / (double)Clock.StepsPerSecond);
    }

    private void ActBlindly(bool isInLevel)
    {
        // One roll is tested from the top, and an arm whose guard fails leaves it to the next that
        // fits. Outside a level, rolls below 30 thus click a control. A roll of 83 types if a
        // field has focus and otherwise presses a key; 85 types or scrolls.
        switch (dice.Next(100))
        {
            case < 30 when isInLevel && player.Tiles() is [_, ..] tiles:
                // Three times in four the choice is among the free tiles, if there are any;
                // otherwise any tile may be hit, blocked ones too.
                var tile = AnyOf(dice.Next(4) > 0 && tiles.FindAll(tile => tile.Free) is [_, ..] free ? free : tiles);
                Click(new Vector2(tile.X, tile.Y));
                break;
            case < 62:
                ClickAControl();
                break;
            case < 72:
                Click(m_LastClick);
                break;
            case < 76:
                Click(AnyPoint());
                break;
            case < 82:
                Press(KeyCode.Escape);
                break;
            case < 86 when InputField.Focused is not null:
                var text = AnyOf(s_Texts);
                referee.Note($"type {text}");
                player.Type(text);
                break;
            case < 84:
                Press(AnyOf(Enum.GetValues<KeyCode>()));
                break;
            case < 86:
                referee.Note("scroll");
                player.Scroll(AnyPoint(), dice.Next(-9, 10));
                break;
            case < 87:
                Drag();
                break;
            case < 88 when dice.Next(4) == 0:
                Minimise();
                break;
            default:
                // About one wait in 400 lasts 45 seconds, the others less than 0.8.
                Wait(dice.Next(400) == 0 ? 45 : dice.NextDouble() * 0.8);
                break;
        }
    }

    private void PickWell()
    {
        referee.Note("pick");
        player.PickBestTile();
    }

    private void ClickAControl()
    {
        var controls = Scenes.FindAll<Control>().ToArray();
        dice.Shuffle(controls);
        // Evaluated lazily after the shuffle: the search ends at the first control that can be
        // clicked, and IsWorthAClick rolls only for controls reached before that.
        var points = controls.Where(IsWorthAClick).Select(control => Player.PointOn(control.Transform));
        if (points.FirstOrDefault(found => found is not null) is not { } point)
        {
            Wait(0.3);
            return;
        }

        Click(point);
        if (dice.Next(5) > 0)
            return;

        // The second click comes 0 to 9 steps later at the same point, whatever is there by then.
        player.Step(dice.Next(10) / (double)Clock.StepsPerSecond);
        Click(point);
        referee.Tally.Add(Tally.Played, "double clicks");
    }

    // Cancelling the account puts the run back at its beginning, so the box that allows it is seldom ticked.
    private bool IsWorthAClick(Control control) =>
        control is not Toggle || control.GetComponentInParent<LogoutPanel>() is null || dice.Next(20) == 0;

    private void Click(Vector2 point)
    {
        // The clamped point is the one remembered, so repeats and drags start on the screen too.
        m_LastClick = point = Vector2.Clamp(point, Vector2.Zero, Screen.DesignSize);
        referee.Note($"clicked {player.Click(point)}");
    }

    private void Press(KeyCode key)
    {
        referee.Note($"key {key}");
        player.Key(key);
    }

    /// <summary>From where the last click was, so that a control is often held down while the screen changes.</summary>
    private void Drag()
    {
        referee.Note("drag");
        InputQueue.MovePointer(Player.ToScreen(m_LastClick));
        InputQueue.PressPointer();
        player.Step(dice.NextDouble() * 0.5);
        // Half of the drags do not move: the pointer is only held down for a while and let go.
        if (dice.Next(2) == 0)
            InputQueue.MovePointer(Player.ToScreen(AnyPoint()));
        player.Step(0.05);
        InputQueue.ReleasePointer();
        player.Step(0.05);
    }

    private void Minimise()
    {
        referee.Note("minimise");
        // Focus goes before the pause and comes back after it, so the two calls at the end mirror
        // those at the start. Up to 600 seconds pass in between.
        EngineHost.SetFocus(false);
        EngineHost.SetPaused(true);
        player.Step(AnyOf([1, 20, 600]));
        EngineHost.SetPaused(false);
        EngineHost.SetFocus(true);
    }

    private void Wait(double seconds)
    {
        referee.Note($"wait {seconds:f2}");
        player.Step(seconds);
    }

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.DesignSize;

    /// <summary>
    /// The list must not be empty, or the index fails; ActBlindly matches its tile lists against
    /// [_, ..] before it calls this.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}

/*
 * Times the flying coins, gain texts and other effects, and checks that they reach their targets
 * and go back to their pools. Each test enters a level, plays an effect through a manager or the
 * world panel, steps the clock to a known moment and searches the scenes for what is still active.
 * The parent given to an effect decides its fate: one under the Hud is lost when the gaming panel
 * closes, while one under the world panel flies on. Repeated rounds show whether finished or lost
 * pieces become available again.
 */
namespace Mistova.Game.Tests;

public sealed class EffectTests : ScreenTest
{
    [Fact]
    public void Coins_land_flash_the_counter_for_every_third_and_are_used_again()
    {
        Enter();
        FlyCoins();
        var first = Assert.Single(Scenes.FindAll<EffFlyCurveCtrl>());
        // Flashes are short, so they are gathered at each step; the set keeps one that is seen
        // over several steps from counting twice.
        var flashes = new HashSet<EffEndRecycleCtrl>();
        StepUntil(() =>
        {
            flashes.UnionWith(Scenes.FindAll<EffEndRecycleCtrl>());
            return !first.IsActiveAndEnabled;
        }, seconds: 1.5);

        Assert.Equal(3, flashes.Count);
        Assert.All(Scenes.FindAll<EffEndRecycleCtrl>(), flash => AssertNear(Hud.ServerPackPos, flash.Transform.Position));
        Step(0.5);
        Assert.Empty(Scenes.FindAll<EffEndRecycleCtrl>());

        FlyCoins();
        // The same object shows that the finished flight went back to the pool and was taken out
        // again.
        Assert.Same(first, Assert.Single(Scenes.FindAll<EffFlyCurveCtrl>()));
    }

    /// <summary>
    /// Five requests give three flights, the most this pool keeps in use. Closing the panel in
    /// mid-flight takes those three with it, and the next round must still get three, or lost
    /// pieces would be blocking the pool.
    /// </summary>
    [Fact]
    public void Effects_lost_with_their_panel_do_not_starve_the_pool()
    {
        Enter();
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 5; i++)
                FlyCoins();
            Assert.Equal(3, Scenes.FindAll<EffFlyCurveCtrl>().Count);

            Step(0.5);
            UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
            Step(0.1);
            UIMgr.S.OpenPanel(UIID.GamingPanel);
            WaitFor("GamingPanel");
        }
    }

    [Fact]
    public void Coins_still_land_when_the_level_has_been_left()
    {
        Enter();
        // Parented to the world panel, not to the Hud, so closing the gaming panel does not remove
        // the coins and they have to finish by themselves.
        var parent = WorldUIPanel.S!.Transform;
        EffectUIMgr.S.PlayCurveUIEff(EffectUIMgr.PigCoinFlight, default, Hud.ServerPigCoinPos, parent, 0.3f, 400, 0.6f);
        UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
        Step(2);
        Assert.Empty(Scenes.FindAll<EffFlyCurveCtrl>());
    }

    [Fact]
    public void An_earned_prop_flies_to_its_button()
    {
        Enter();
        var name = EffectUIMgr.PropFlight(Define.PropType.Retreat, isConversion: false);
        EffectUIMgr.S.PlayLineUIEff(name, default, Hud.LocalPropRetreat, Hud.Transform, 0.6f, 450, 0.8f);
        var piece = Field<Transform[]>(Assert.Single(Scenes.FindAll<EffFlyMoneyCtrl>()), "m_ArrTrs")[0];
        Step(1.36);
        // Measured shortly before the flight ends, hence the wider tolerance; 0.2 seconds later
        // the effect is gone.
        AssertNear(Hud.LocalPropRetreat, piece.Position, 0.6f);
        Step(0.2);
        Assert.Empty(Scenes.FindAll<EffFlyMoneyCtrl>());
    }

    /// <summary>
    /// The second round follows a text that has already risen by 35, the last argument. It must
    /// begin again with its own words, full alpha and height 0.
    /// </summary>
    [Fact]
    public void A_gain_text_starts_afresh_each_time()
    {
        Enter();
        foreach (var words in new[] { "+0.01元", "+0.56元" })
        {
            EffectUIMgr.S.PlayMoneyAddEff(Hud.ServerPackAddPos, Hud.Transform, words, 36, 35);
            var text = Field<Text>(Assert.Single(Scenes.FindAll<EffUpMoneyCtrl>()), "m_TxtDesc");
            Assert.Equal((words, 1f, 0f), (text.Content, text.Alpha, text.Transform.LocalPosition.Y));
            Step(0.8);
            Assert.Equal(35, text.Transform.LocalPosition.Y, 0.01);
            Step(1.3);
            Assert.Empty(Scenes.FindAll<EffUpMoneyCtrl>());
        }
    }

    /// <summary>
    /// The two managers have separate lookups: the first logs and returns, the second also hands
    /// back null, which its callers have to expect.
    /// </summary>
    [Fact]
    public void An_unknown_effect_is_logged_and_skipped()
    {
        Enter();
        EffectUIMgr.S.PlayMoneyAddIconEff("eff_none", default, Hud.Transform, 1);
        Assert.Contains("eff name not found in pool", Assert.Single(TakeErrors()));

        Assert.Null(EffectControl.S.PlayPosEffect("eff_none", default, isScale: true));
        Assert.Contains(TakeErrors(), error => error.Contains("eff_none not found"));
    }

    [Fact]
    public void World_coins_and_amounts_play_out_and_return_to_their_pools()
    {
        Enter();
        var world = WorldUIPanel.S!;
        // The second round has to find the same 30 coins, which would fail if the first had left
        // any behind or returned them in a used state.
        for (var round = 0; round < 2; round++)
        {
            world.AllocateCoinUIRandom(default, Hud.LstChooseCardPos[0]);
            var amount = world.AllocateAddCoin(Board.BoardTiles[0].Transform, new BigInteger(999))!;
            Step(0.15);
            Assert.Contains("+ $999", Player.Texts());
            Assert.Equal(1, Field<Text>(amount, "m_Label").Alpha);

            Step(0.8);
            var coins = Scenes.FindAll<WorldUI_Coin>();
            Assert.Equal(30, coins.Count);
            Assert.All(coins, coin => AssertNear(Hud.LstChooseCardPos[0].Position, coin.Transform.Position));
            Step(0.6);
            // Searches by the common type, so the amount must have gone along with the coins.
            Assert.Empty(Scenes.FindAll<WorldUI>());
        }
    }

    /// <summary>
    /// Flies from the fourth card slot to the pack counter, with the Hud as parent, so these coins
    /// go when the gaming panel does.
    /// </summary>
    private static void FlyCoins() => EffectUIMgr.S.PlayCurveUIEff(
        EffectUIMgr.PackFlight, Hud.LstChooseCardPos[3].Position, Hud.ServerPackPos, Hud.Transform, 0.36f, 400, 0.6f);

    /// <summary>
    /// Compares x and y and ignores depth, which does not matter for where a piece appears to land.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.InRange(Vector2.Distance(expected.XY(), actual.XY()), 0, within);
}

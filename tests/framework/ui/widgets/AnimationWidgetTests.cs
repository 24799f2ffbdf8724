/*
 * Checks tween recipes and animation components by spawning a small node tree from text, stepping
 * simulated time and comparing scale, position, angle or content at chosen moments. Many tests
 * interrupt an animation halfway, often by switching its object off and on with Reactivate, to
 * prove that nothing of the earlier run carries over. The node texts set the fields that matter,
 * and whatever they omit runs on the component's defaults.
 */
namespace Ostrel.Tests;

public sealed class AnimationWidgetTests : EngineTest
{
    /// <summary>
    /// The node starts at scale 2, so a swell of a fifth must reach 2.4 or 2.2 depending on the
    /// recipe, and the end must be 2 rather than 1. The bubble stretches x by as much as it
    /// squeezes y. The spring is still at 2 after 0.5 seconds because its delay has only just run
    /// out.
    /// </summary>
    [Theory]
    [InlineData("pop", 0.6, 2.4f, 2.4f)]
    [InlineData("pop", 1, 2f, 2f)]
    [InlineData("bubble", 0.5, 2.05f, 1.95f)]
    [InlineData("bubble", 1, 2f, 2f)]
    [InlineData("spring", 0.5, 2f, 2f)]
    [InlineData("spring", 1.5, 2.2f, 2.2f)]
    [InlineData("breath", 1.1, 2.2f, 2.2f)]
    [InlineData("breath", 2.7, 2f, 2f)]
    [InlineData("scale", 0.5, 3f, 3f)]
    public void Recipes_scale_about_the_size_that_they_found(string recipe, double seconds, float x, float y)
    {
        var node = InlineTemplate.Spawn<Transform>("Root scale=2");
        // A switch expression cannot stand as a statement, so its value is discarded.
        _ = recipe switch
        {
            "pop" => BubbleAnim.PlayPopAction(node, 1),
            "bubble" => BubbleAnim.PlayBubbleAction(node, 1, circle: 1, loop: 1),
            "spring" => BubbleAnim.PlayBubbleAction2(node, 1, delay: 0.5f, loop: 1),
            "breath" => BubbleAnim.PlayBreathEffect(node, 1, Tween.Forever),
            _ => TweenHelper.DoScale(node, 3, 1, loop: 1),
        };
        Step(seconds);
        Assert.Equal(x, node.LocalScale.X, 0.001f);
        Assert.Equal(y, node.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// Under the same name the first tween is ended, and the complete flag decides whether it
    /// counts as completed or just stopped. Under another name it runs on, whatever the flag says.
    /// </summary>
    [Theory]
    [InlineData("a", false, false, false)]
    [InlineData("a", true, false, true)]
    [InlineData("b", true, true, false)]
    public void A_named_tween_replaces_only_its_namesake(string name, bool complete, bool isRunning, bool isComplete)
    {
        var (owner, first) = (new SceneObject("owner"), Tween.Delay(1));
        BubbleAnim.playTweenToTarget(owner, first, "a", false);
        BubbleAnim.playTweenToTarget(owner, Tween.Delay(1), name, complete);
        Assert.Equal((isRunning, isComplete), (first.IsRunning, first.IsComplete));
    }

    [Fact]
    public void Enabling_an_endless_rotation_again_leaves_one_tween()
    {
        var wheel = InlineTemplate.Spawn<RotateForever>("Root +RotateForever duration=4");
        Step(1);
        Reactivate(wheel);
        Step(1);
        // A turn takes 4 seconds, so two separate seconds make 180 degrees. A tween left from the
        // first enabling would show in the count.
        Assert.Equal(1, Tween.CountOn(wheel.Transform));
        Assert.Equal(180, wheel.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_swing_that_was_cut_short_ends_upright_the_next_time()
    {
        var sign = InlineTemplate.Spawn<CircleRotateAnim>("Root +CircleRotateAnim target=@.");
        var isFinished = false;
        sign.OnFinish = () => isFinished = true;
        sign.StartAction();
        Step(2);
        // Proves that the swing is cut off while tilted, so a second run that took this angle as
        // its rest position would end crooked.
        Assert.InRange(sign.Transform.LocalEulerAngles.Z, 8, 9);

        Reactivate(sign);
        // The second run is set off by a press instead of StartAction. It must finish between 4.45
        // and 4.55 seconds later.
        PointerEvents.Send(sign.SceneObject, PointerAction.Down);
        Step(4.45);
        Assert.False(isFinished);
        Step(0.1);
        Assert.True(isFinished);
        Assert.Equal(0, sign.Transform.LocalRotation.Z, 0.001f);
    }

    [Fact]
    public void A_cloud_stays_in_its_lane_and_sets_out_again()
    {
        var cloud = InlineTemplate.Spawn<CloudAnim>("Root +CloudAnim rect=-30,0,60,20");
        var path = new List<float>();
        // The position is recorded in each frame, so a single step outside the lane would be
        // caught.
        for (var i = 0; i < 600; i++)
        {
            StepFrames();
            path.Add(cloud.Transform.LocalPosition.X);
        }

        Assert.All(path, x => Assert.InRange(x, -30, 30));
        // The rect starts at -30 and is 60 wide. A spread of at least 59 shows that the cloud
        // really crosses the lane, as one standing still would pass the check above.
        Assert.InRange(path.Max() - path.Min(), 59, 60);
    }

    [Fact]
    public void A_card_flipped_again_in_mid_turn_ends_with_one_side_showing()
    {
        var card = InlineTemplate.Spawn<FlipAnim>("Root +FlipAnim frontPage=@A backPage=@B\n  A\n  B");
        card.FlipPage(Ease.Linear, 1);
        Step(0.2);
        // Asked for at a fifth of the first turn, the second flip leads back to the front, so A
        // ends at full width and B at none.
        card.FlipPage();
        Step(3);
        Assert.Equal((1f, 0f), (card.Node("A").LocalScale.X, card.Node("B").LocalScale.X));
    }

    [Fact]
    public void A_position_tween_plays_from_its_start_after_its_delay()
    {
        var mover = InlineTemplate.Spawn<PositionTweenBehaviour>(
            "Root at=10,0 +PositionTweenBehaviour autoPlayOnStart autoSyncStartPosition endPosition=70,0,0"
            + " delayTime=1 easeMode=linear");
        Step(1.3);
        // After the delay 0.3 seconds are left, which bring the node halfway from 10 to 70.
        // Stopping it there must hold it at 40 through the next second.
        mover.StopAnim();
        Step(1);
        Assert.Equal(40, mover.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Text_is_typed_out()
    {
        var label = InlineTemplate.Spawn<Text>("Root +Text");
        // The number is the time per character, not for the whole text: one second at 0.5 gives
        // two of the four characters.
        TweenHelper.DoText(label, "你好小猪", 0.5f);
        Step(1);
        Assert.Equal("你好", label.Content);
        // With nothing to type there is no tween, and the result is null.
        Assert.Null(TweenHelper.DoText(label, "", 1));
    }

    [Fact]
    public void An_auto_hide_counts_from_the_latest_enabling()
    {
        var tip = InlineTemplate.Spawn<AutoDisableBehaviour>("Root +AutoDisableBehaviour delayTime=1");
        Step(0.8);
        Reactivate(tip);
        // By now 1.6 seconds have passed since spawning, so a timer kept from the first enabling
        // would have hidden the object. The next 0.3 bring the new timer to 1.1, past its delay.
        Step(0.8);
        Assert.True(tip.SceneObject.ActiveSelf);
        Step(0.3);
        Assert.False(tip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Sprite_frames_begin_with_the_second_and_wrap_round()
    {
        // Must come before the spawn, as the component looks its sprites up by name straight away.
        ResMgr.S.InitResMgr();
        var renderer = InlineTemplate.Spawn<SpriteRenderer>("Root +SpriteRenderer +SpriteAnim spritesNames=[pig1 pig2]");
        Assert.Equal("pig2", renderer.Sprite?.Name);
        Step(1.1);
        Assert.Equal("pig1", renderer.Sprite?.Name);
    }

    /// <summary>
    /// The first threshold is 10 and the position 22. With steps of 5 the thresholds 10, 15 and 20
    /// are passed and 25 is not, so it fires three times. A step of 0 leaves the threshold where it
    /// is, and one call must end the loop.
    /// </summary>
    [Theory]
    [InlineData(5f, 3)]
    [InlineData(0f, 1)]
    public void A_trigger_fires_for_each_threshold_passed_and_never_hangs(float offset, int count)
    {
        var (trigger, fired) = (new PositionTrigger(), 0);
        trigger.Init(new Vector3(0, 10, 0), () => new Vector3(0, 22, 0), Fire, PositionTrigger.DirMode.Y);
        trigger.Update();
        Assert.Equal(count, fired);

        // The returned value is the distance from this threshold to the next.
        float Fire()
        {
            fired++;
            return offset;
        }
    }

    /// <summary>
    /// No frame passes between the two calls, so components see a disabling and an enabling back to
    /// back.
    /// </summary>
    private static void Reactivate(Component component)
    {
        component.SceneObject.SetActive(false);
        component.SceneObject.SetActive(true);
    }
}

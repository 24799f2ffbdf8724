/*
 * Checks the small motions of the interface: components that scale, rotate or spin a node, the
 * Anim helpers and the sprite frame player. Each test builds a bare node from an inline template,
 * starts a motion, steps the clock and reads the transform, the alpha, the sprite or the number of
 * tweens on the node. Tween.CountOn shows whether a restart replaced the old motion or piled a new
 * one on top.
 */
namespace Mistova.Game.Tests;

public sealed class SmallAnimationTests : EngineTest
{
    [Theory]
    [InlineData("SeqAnim type=scale", 1, 0)]
    [InlineData("SeqAnim type=rotate", 1, 0)]
    [InlineData("SequenceAnim angle=10", 2, 2)]
    public void Activating_again_replaces_the_running_motions(string component, int whileActive, int whileInactive)
    {
        var node = InlineTemplate.Spawn<Transform>($"Root +{component}");
        Step(0.2);
        node.SceneObject.SetActive(false);
        // SeqAnim drops its tween when switched off, while SequenceAnim keeps its two. Both must
        // have the same number after switching on again as one activation needs.
        Assert.Equal(whileInactive, Tween.CountOn(node));

        node.SceneObject.SetActive(true);
        Step(5);
        Assert.Equal(whileActive, Tween.CountOn(node));
    }

    [Fact]
    public void A_spin_starts_once_and_its_end_stops_nothing_when_none_runs()
    {
        var spinner = InlineTemplate.Spawn<RotateSelf>("Root +RotateSelf");
        var move = Anim.PlayMoveX(spinner.Transform, 10, 1);
        spinner.EndRotate();
        Assert.True(move.IsRunning);

        spinner.StartRotate();
        spinner.StartRotate();
        // The two are the move and a single spin, although StartRotate ran twice. Ending a spin
        // that does run clears every tween on the transform, the move included.
        Assert.Equal(2, Tween.CountOn(spinner.Transform));
        spinner.EndRotate();
        Assert.Equal(0, Tween.CountOn(spinner.Transform));
    }

    [Fact]
    public void Bobbing_and_rocking_swing_to_both_sides_until_a_plain_move_takes_over()
    {
        var node = InlineTemplate.Spawn<Transform>("Root at=0,100 rotation=30");
        Anim.PlayMoveUpDown(node, 20, 0.5f);
        Anim.PlayRotateEffect(node, 10, 0.5f, Tween.Forever);
        // Each half second is a quarter of a swing: the height goes 120, 100, 80, 100, 120 and the
        // angle 40, 30, 20, 30, 40.
        foreach (var side in new[] { 1, 0, -1, 0, 1 })
        {
            Step(0.5);
            Assert.Equal(100 + 20 * side, node.LocalPosition.Y, 0.1);
            Assert.Equal(30 + 10 * side, node.LocalEulerAngles.Z, 0.1);
        }

        Anim.PlayMoveY(node, 7, 0.1f);
        Step(1.3);
        Assert.Equal(7, node.LocalPosition.Y);
    }

    [Fact]
    public void A_shine_comes_back_in_every_loop()
    {
        var image = InlineTemplate.Spawn<Image>("Root +Image");
        Anim.PlayShine(image, 0.5f, 0, 1);
        // Sampling after more than two seconds catches a shine that works only in its first loop:
        // here it is near its peak, half a second later near zero.
        Step(2.45);
        Assert.InRange(image.Alpha, 0.9f, 1);
        Step(0.5);
        Assert.InRange(image.Alpha, 0, 0.1f);
    }

    /// <summary>
    /// Play does not show frame 0 itself. Forwards the first picture seen is 1; backwards a loop
    /// wraps to 3, and without a loop the run is over before any picture shows. The last column is
    /// what the callback receives, the direction, and null means that it was not called.
    /// </summary>
    [Theory]
    [InlineData(true, false, "12301", null)]
    [InlineData(true, true, "32103", null)]
    [InlineData(false, false, "123", false)]
    [InlineData(false, true, "", true)]
    public void Frames_are_shown_in_turn_until_they_run_out(bool loop, bool reverse, string shown, bool? finished)
    {
        var image = InlineTemplate.Spawn<Image>("Root +Image");
        var animator = image.SceneObject.AddComponent<ImageFrameAnim>();
        animator.mSprites = [.. "0123".Select(digit => new Sprite(new Texture(1, 1)) { Name = $"{digit}" })];
        (animator.mLoop, animator.mFrameRate) = (loop, 11);
        bool? reported = null;
        animator.cbOnSinglePlayFinished = inReverse => reported = inReverse;

        animator.Play(reverse);
        var seen = "";
        for (var i = 0; i < 38; i++)
        {
            StepFrames();
            // Only a change of picture is noted, so 38 frames shrink to the order in which the
            // pictures appeared.
            if (image.Sprite is { } sprite && !seen.EndsWith(sprite.Name))
                seen += sprite.Name;
        }

        Assert.Equal((shown, finished), (seen, reported));
        animator.ResetAndStop();
        Step(1);
        Assert.Equal("0", image.Sprite?.Name);
    }
}

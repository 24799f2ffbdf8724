/*
 * Plays keyframed clips on a small node tree built from inline text and checks the poses, skins
 * and error reports. The constructor spawns the tree for each test; the first clip, idle, then
 * plays without being asked, and Body is looked up by name to read the pose.
 */
namespace Ostrel.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator m_Pig;

    public AnimatorTests() => m_Pig = InlineTemplate.Spawn<Animator>("""
        Root +Animator skins=[{name="1"} {name="2" nodes=@Hat}] clips=[
            {name=idle length=2 tracks=[{node=@Body y=[0 20 0] scale=[1 2,1 1] ease=linear}]}
            {name=shake tracks=[{node=@Body rotation=[0 10 0] alpha=[1 0 1] times=[0 0.1 0.2]}]}]
          Body at=5,100 +Image
          Hat
        """);

    private Transform Body => m_Pig.Node("Body");

    /// <summary>
    /// Idle lasts 2 s and lifts Body from 100 to 120 at its middle. After 0.5 s y is 110, 3 s wraps
    /// round to 1 s and gives 120, and half speed needs 1 s to reach 110.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5, 110f)]
    [InlineData(1f, 3, 120f)]
    [InlineData(0.5f, 1, 110f)]
    public void The_first_clip_loops_at_its_speed_about_the_resting_pose(float speed, double seconds, float y)
    {
        m_Pig.Speed = speed;
        Step(seconds);
        Assert.Equal(y, Body.LocalPosition.Y, 0.01f);
        Assert.Equal(5, Body.LocalPosition.X);
    }

    [Fact]
    public void Another_clip_or_disabling_puts_the_nodes_back_at_rest()
    {
        Step(0.5);
        m_Pig.Play("shake");
        Step(0.1);
        // Shake has no position or scale track, so these values show that idle's changes were
        // undone.
        Assert.Equal((100f, Vector3.One), (Body.LocalPosition.Y, Body.LocalScale));
        Assert.Equal(10, Body.LocalEulerAngles.Z, 0.01f);

        m_Pig.Enabled = false;
        Assert.Equal((0f, 1f), (Body.LocalEulerAngles.Z, Body.GetComponent<Image>()?.Alpha));
    }

    [Fact]
    public void A_sampled_pose_holds()
    {
        // The 0.5 is a share of the clip: half of 2 s is the peak, 120, whereas half a second
        // would give 110.
        m_Pig.Sample("idle", 0.5f);
        Step(0.7);
        Assert.Equal(120, Body.LocalPosition.Y);
    }

    [Fact]
    public void Skins_switch_their_nodes_and_unknown_names_are_reported()
    {
        var hat = m_Pig.Node("Hat").SceneObject;
        Assert.False(hat.ActiveSelf);
        m_Pig.Skin = "2";
        // An unknown skin or clip logs one error each and leaves the current one in place.
        m_Pig.Skin = "3";
        m_Pig.Play("fly");
        Assert.Equal((true, "2", "idle", 2), (hat.ActiveSelf, m_Pig.Skin, m_Pig.Clip, TakeErrors().Count));
    }
}

/*
 * Checks the camera's fit to the screen and two helpers that act on renderers, each on a small
 * scene spawned from template text. The fit is one inherited test, run by each nested class with
 * its own screen size, since the size has to be known before the host is built.
 */
namespace Mistova.Game.Tests;

public abstract class CameraFitTests(int width, int height, double size)
    : EngineTest(options => options with { ScreenSize = new Vector2(width, height) })
{
    [Fact]
    public void Only_a_screen_taller_than_16_to_9_sees_more_however_often_it_is_fitted()
    {
        InlineTemplate.Spawn<GameCamMgr>("Root +GameCamMgr cam=@Eye\n  Eye +Camera orthographicSize=10");
        GameCamMgr.S.AdjustCamSize();
        // The second fit must start from the designed size again; scaling the fitted one would
        // give about 14.85 on the tall screen.
        GameCamMgr.S.AdjustCamSize();
        Assert.Equal(size, GameCamMgr.S.gameplayCamera.OrthographicSize, 0.001);
    }

    // 12.186 matches 10 × (1950 / 900) / 1.778. An exact 16/9 would give 12.1875, which is outside
    // the tolerance of 0.001.
    public sealed class OnATallScreen() : CameraFitTests(900, 1950, 12.186);

    public sealed class OnTheDesignScreen() : CameraFitTests(900, 1600, 10);

    public sealed class OnAWideScreen() : CameraFitTests(1200, 1600, 10);
}

public sealed class CameraHelperTests : EngineTest
{
    /// <summary>
    /// The order works out as -3000 - 100 × y: -3050 at 0.5 and -2900 at -1. With runOnce the first
    /// result stays after the move.
    /// </summary>
    [Theory]
    [InlineData("", -2900)]
    [InlineData("runOnce", -3050)]
    public void Renderers_are_ordered_by_height_and_particles_are_left_alone(string fields, int orderAfterMove)
    {
        var sprite = InlineTemplate.Spawn<SpriteRenderer>($"""
            Root at=0,0.5 +SpriteRenderer +PosRendererSorter {fields}
              Dust +ParticleSystem sortingOrder=4
            """);
        StepFrames();
        Assert.Equal((-3050, 4), (sprite.SortingOrder, sprite.GetComponentInChildren<ParticleSystem>()?.SortingOrder));

        sprite.Transform.SetY(-1);
        Step(0.2);
        Assert.Equal(orderAfterMove, sprite.SortingOrder);
    }

    [Fact]
    public void A_tagged_obstacle_is_see_through_only_while_it_hides_the_target()
    {
        var root = InlineTemplate.Spawn<Transform>("""
            Root
              Eye at=0,0,-10 +CameraCutPiexlWithOutRole target=@Pig
              Pig
              Tree at=0,0,-3 tag=CanCut +SpriteRenderer +BoxCollider size=1,1,1
              Wall at=0,0,-6 +SpriteRenderer +BoxCollider size=1,1,1
            """);
        var (tree, wall) = root.GetComponentsInChildren<Renderer>() is [var a, var b] ? (a.Material, b.Material) : default;
        StepFrames(2);
        // Tree and Wall both stand between Eye and Pig, but only Tree has the tag, so only it
        // fades.
        Assert.Equal((0.4f, 0, 1), (tree.Color.A, tree.GetFloat("_ZWrite"), wall.Color.A));

        root.Node("Tree").SetX(5);
        StepFrames();
        Assert.Equal((1, 1), (tree.Color.A, tree.GetFloat("_ZWrite")));
    }
}

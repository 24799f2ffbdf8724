/*
 * Checks how a Transform derives its world values from its parent, first when it changes parent
 * and then when the parent changes size. The expected numbers follow from the parent's pose or
 * from the anchors and offsets.
 */
namespace Ostrel.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(true, 1, 0, 1)]
    [InlineData(false, 10, 2, 2)]
    public void Reparenting_keeps_the_world_pose_or_the_local_one(bool keepWorldPose, float x, float y, float scale)
    {
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("child").Transform;
        child.Position = Vector3.UnitX;

        child.SetParent(parent, keepWorldPose);

        // With the local pose kept, (1, 0) doubles to (2, 0), turns to (0, 2) and moves to (10,
        // 2). With the world pose kept, the child undoes the parent's 90 degrees with -90, which
        // reads as 270.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), child.Position), 4);
        Assert.Equal(new Vector3(scale), child.WorldScale);
        Assert.Equal(keepWorldPose ? 270 : 0, child.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Anchored_children_follow_a_new_size_at_once()
    {
        var parent = new SceneObject("parent").Transform;
        var bar = new SceneObject("bar", parent).Transform;
        (bar.AnchorMin, bar.AnchorMax) = (Vector2.UnitY, Vector2.One);
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(10, -40), new Vector2(-10, 0));
        // Reading the position first means that a result kept from the old size would fail the
        // check below.
        _ = bar.Position;

        parent.Size = new Vector2(200, 100);

        // The parent spans -100 to 100 and -50 to 50. Anchored to its top edge, the bar runs from
        // -90 to 90 across and from 10 to 50 up.
        Assert.Equal(new Rect(-90, 10, 180, 40), bar.WorldRect);
    }
}

/*
 * Exercises the helpers that work on scene trees, cameras, rigid bodies and handler classes named
 * by text. Build makes the objects along a path below a given root, or at the top when the root is
 * null, and the tests compare the resulting layers, positions and objects.
 */
namespace Ostrel.Tests;

public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void Trees_are_searched_depth_first_and_visited_level_by_level()
    {
        var root = new SceneObject("root");
        // Two objects are named x. The search goes down into a first and finds root/a/x, while the
        // level-by-level visit reaches root/x earlier.
        var deep = Build(root, "a/x");
        Build(root, "x").Layer = 3;
        var visited = new List<string>();
        root.IterateSceneObject(found => visited.Add($"{found.Transform.Path}"));
        // Changes layer 0 to 5, so the x that was put on layer 3 keeps it.
        Helper.SwitchLayerRecursively(root.Transform, 5, 0);

        Assert.Same(deep.Transform, Helper.FindChildRecursively(root.Transform, "x"));
        Assert.Equal(["root", "root/a", "root/x", "root/a/x"], visited);
        Assert.Equal([5, 3], Helper.FindChildrenRecursively(root.Transform, "x").Select(found => found.SceneObject.Layer));
    }

    [Fact]
    public void A_scene_point_and_a_ui_position_map_onto_each_other()
    {
        var (scene, ui) = (new SceneObject("Scene").AddComponent<Camera>(), new SceneObject("UI").AddComponent<Camera>());
        // The doubled view size turns the offset (1, -2) into (2, -4), and the canvas scale of
        // 0.01 makes that (200, -400) locally. The depth of 7 is lost, so the way back gives 0 for
        // it.
        ui.OrthographicSize = scene.OrthographicSize * 2;
        var marker = Build(null, "Canvas/Marker").Transform;
        marker.Root.LocalScale = new Vector3(0.01f);

        CustomExtensions.ScenePosition2UIPosition(scene, ui, new Vector3(1, -2, 7), marker);

        Assert.InRange(Vector3.Distance(new Vector3(200, -400, 0), marker.LocalPosition), 0, 0.01);
        var back = CustomExtensions.UIPosToScenePos(scene, ui, marker.Position);
        Assert.InRange(Vector3.Distance(new Vector3(1, -2, 0), back), 0, 0.001);
    }

    [Fact]
    public void A_push_moves_the_bodies_that_are_not_kinematic()
    {
        var root = new SceneObject("root");
        var (free, held) = (Build(root, "free").AddComponent<RigidBody>(), Build(root, "held").AddComponent<RigidBody>());
        // The tag exempts this body from the switch below, so the push does not move it.
        held.SceneObject.Tag = "StayKinematic";

        root.SetRigidBodiesKinematic(false);
        root.AddRigidBodiesForce(new Vector3(2, 0, 0), ForceMode.Impulse);
        Step(1);

        Assert.Equal(2, free.Transform.Position.X, 0.001);
        Assert.Equal(Vector3.Zero, held.Transform.Position);
    }

    [Fact]
    public void Only_registered_classes_are_made_by_name()
    {
        CustomExtensions.RegisterHandler<CommandGroup>();

        Assert.IsType<CommandGroup>("Ostrel.CommandGroup".CreateHandler<CommandNode>());
        // A registered class of the wrong type gives null without an error; the one logged message
        // belongs to the unregistered System.Object.
        Assert.Null("Ostrel.CommandGroup".CreateHandler<CommandSequence>());
        Assert.Null("System.Object".CreateHandler<object>());
        Assert.Equal(["Not Find Handler Class:System.Object"], TakeErrors());
    }

    private static SceneObject Build(SceneObject? root, string path) =>
        Assert.IsType<SceneObject>(SceneObjectHelper.FindSceneObject(root, path, build: true, dontDestroy: false));
}

namespace Ostrel;

// Each works on the object and its active descendants.
public static partial class CustomExtensions
{
    /// <summary>Bodies tagged "StayKinematic" are kinematic whatever the state.</summary>
    public static void SetRigidBodiesKinematic(this SceneObject root, bool state) =>
        BodiesOf(root).ForEach(body => body.IsKinematic = state || body.SceneObject.Tag == "StayKinematic");

    public static void SetColliderEnable(this SceneObject root, bool state) => Helper.SetCollider(root, state);

    public static void AddRigidBodiesForce(this SceneObject root, Vector3 force, ForceMode mode = ForceMode.Force) =>
        BodiesOf(root).ForEach(body => body.AddForce(force, mode));

    public static void SetRigidBodiesDrag(this SceneObject root, float drag = 0) =>
        BodiesOf(root).ForEach(body => body.Drag = drag);

    public static void SetRigidBodiesAngularDrag(this SceneObject root, float drag = 0.05f) =>
        BodiesOf(root).ForEach(body => body.AngularDrag = drag);

    private static List<RigidBody> BodiesOf(SceneObject root) => root.GetComponentsInChildren<RigidBody>();
}

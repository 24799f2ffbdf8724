namespace Ostrel;

public static partial class CustomExtensions
{
    public static T AddMissingComponent<T>(this SceneObject target) where T : Component => target.GetOrAddComponent<T>();

    /// <summary>Puts it upright at its parent's origin. The reset is always local.</summary>
    public static void ResetTrans(this Transform transform, float scaleRate = 1, bool local = true)
    {
        Helper.ResetTransform(transform);
        transform.LocalScale = new Vector3(scaleRate);
    }

    public static void ResetTrs(this SceneObject target) => Helper.ResetTransform(target.Transform);

    public static void ResetLocalAngle(this SceneObject target) => target.SetAngle(Vector3.Zero);

    public static void ResetLocalPos(this SceneObject target) => target.SetLocalPos(Vector3.Zero);

    public static void SetLocalPos(this SceneObject target, Vector3 position) => target.Transform.LocalPosition = position;

    public static void SetPos(this SceneObject target, Vector3 position) => target.Transform.Position = position;

    public static void SetAngle(this SceneObject target, Vector3 angles) => target.Transform.LocalEulerAngles = angles;

    public static void SetX(this Transform transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetZ(this Transform transform, float z) => transform.Position = transform.Position with { Z = z };

    public static void SetLocalX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    /// <summary>Turns about y until its z axis points at the target.</summary>
    public static void LookAtXZ(this Transform transform, Vector3 target)
    {
        var way = Helper.IgnoreHeight(target - transform.Position);
        if (way != Vector3.Zero)
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
    }

    /// <summary>Visits the object and everything below it, level by level, inactive ones too.</summary>
    public static void IterateSceneObject(this SceneObject root, Action<SceneObject>? handler)
    {
        var queue = new Queue<SceneObject>([root]);
        while (queue.TryDequeue(out var next))
        {
            foreach (var child in next.Transform.Children)
                queue.Enqueue(child.SceneObject);
            handler?.Invoke(next);
        }
    }

    public static void SetAllLayer(this SceneObject root, int layer) => Helper.SetLayerRecursively(root.Transform, layer);

    public static List<Transform> GetChildTrsList(this Transform transform) => [.. transform.Children];

    /// <summary>The first toggle that is on.</summary>
    public static Toggle? GetActive(this ToggleGroup group) => group.Toggles.FirstOrDefault(toggle => toggle.IsOn);

    /// <summary>Places a UI element over a screen position.</summary>
    public static void ScreenPosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 position, Transform uiTarget) =>
        uiTarget.LocalPosition = GetScreenPosition2UIPosition(sceneCamera, uiCamera, position, uiTarget);

    /// <summary>The local position that would put a UI element over a screen position.</summary>
    public static Vector3 GetScreenPosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 position, Transform uiTarget) =>
        LocalPositionAt(position / new Vector3(sceneCamera.PixelSize, 1), uiCamera, uiTarget);

    /// <summary>Places a UI element over a point of the scene.</summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 position, Transform uiTarget) =>
        uiTarget.LocalPosition = GetScenePosition2UIPosition(sceneCamera, uiCamera, position, uiTarget);

    /// <summary>The local position that would put a UI element over a point of the scene.</summary>
    public static Vector3 GetScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 position, Transform uiTarget) =>
        LocalPositionAt(sceneCamera.WorldToViewportPoint(position), uiCamera, uiTarget);

    /// <summary>The point of the scene's plane that lies under a world position of the UI.</summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPosition) =>
        sceneCamera.ViewportToWorldPoint(uiCamera.WorldToViewportPoint(uiPosition)) with { Z = 0 };

    private static Vector3 LocalPositionAt(Vector3 viewport, Camera uiCamera, Transform uiTarget)
    {
        var world = uiCamera.ViewportToWorldPoint(viewport);
        return (uiTarget.Parent?.InverseTransformPoint(world) ?? world) with { Z = 0 };
    }
}

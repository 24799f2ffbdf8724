namespace Ostrel;

/// <summary>Look-ups by slash path that log what they miss and never throw.</summary>
public static class UIFinder
{
    public static T? Find<T>(SceneObject? parent, string name) where T : class => Find<T>(parent?.Transform, name);

    /// <summary>Without a parent the child is missing too, and is logged as such.</summary>
    public static T? Find<T>(Transform? parent, string name) where T : class
    {
        var child = parent?.Find(name);
        if (child is null)
            Log.e("Error Not Find Compoment:" + name);
        return child?.GetComponent<T>();
    }

    public static Transform? FindTransform(Transform? parent, string name)
    {
        var child = parent?.Find(name);
        if (parent is not null && child is null)
            Log.e("Error Not Find Obj:" + name);
        return child;
    }

    public static T? FindInChild<T>(SceneObject parent, string childName, string nodeName) where T : class =>
        FindInChild<T>(parent.Transform, childName, nodeName);

    public static T? FindInChild<T>(Transform parent, string childName, string nodeName) where T : class =>
        FindTransform(parent, childName) is { } child ? Find<T>(child, nodeName) : null;

    /// <summary>The first <typeparamref name="T"/> anywhere in that child's tree.</summary>
    public static T? FindInChildChildren<T>(Transform parent, string childName, bool includeInactive) where T : class
    {
        var child = FindTransform(parent, childName);
        if (child is null)
            Log.e("Error Not Find:" + childName);
        return child?.GetComponentInChildren<T>(includeInactive);
    }
}

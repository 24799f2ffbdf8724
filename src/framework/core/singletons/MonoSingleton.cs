using System.Reflection;

namespace Ostrel;

/// <summary>Finds or makes the components that serve as managers.</summary>
public abstract class MonoSingleton : Component
{
    /// <summary>From the moment this is set, no component singleton is made.</summary>
    public static bool isApplicationQuit { get; set; }

    /// <summary>Takes the component that a scene already holds, or makes one that survives scene loads.</summary>
    public static K? CreateMonoSingleton<K>() where K : Component, ISingleton
    {
        if (isApplicationQuit)
            return null;

        var path = typeof(K).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath;
        var instance = Scenes.Find<K>() ?? CreateComponentOnSceneObject<K>(path, dontDestroy: true);
        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>Adds the component to the object at a slash path, or without a path to an object of its own.</summary>
    public static K CreateComponentOnSceneObject<K>(string? path, bool dontDestroy) where K : Component
    {
        var holder = SceneObjectHelper.FindSceneObject(null, path, build: true, dontDestroy);
        if (holder is null)
        {
            holder = new SceneObject("Singleton of " + typeof(K).Name);
            if (dontDestroy)
                holder.KeepAcrossLoads();
        }

        return holder.AddComponent<K>();
    }
}

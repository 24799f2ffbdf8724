namespace Ostrel.Engine;

/// <summary>An authored record: a class whose <see cref="AuthoredAttribute"/> members a ".record" file sets.</summary>
public abstract class DataAsset : EngineObject;

public static class DataAssetExtensions
{
    /// <summary>A record to change freely: the loaded one is shared by all who ask for it.</summary>
    public static T Copy<T>(this T source) where T : DataAsset
    {
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copy.Name = source.Name;
        AuthoredMember.CopyAll(source, copy, []);
        return copy;
    }
}

/*
 * Gives each atlas name a loader of its own, so that one atlas can be released while the others
 * stay. A sprite lookup goes through its atlas to that loader, which is made on first use.
 */
namespace Mistova.Game;

/// <summary>Keeps sprite atlases loaded, each until it is released by name.</summary>
public sealed class SpriteLoadMgr : TSingleton<SpriteLoadMgr>
{
    private readonly Dictionary<string, ResLoader> m_DictLoaders = [];

    public ResLoader GetResLoader(string atlasName)
    {
        if (!m_DictLoaders.TryGetValue(atlasName, out var loader))
            m_DictLoaders.Add(atlasName, loader = ResLoader.Allocate("Atlas" + atlasName));
        return loader;
    }

    /// <summary>
    /// An asset of another type gives null, which GetSprite passes on.
    /// </summary>
    public SpritesData? GetSpriteAtlas(string atlasName) => GetResLoader(atlasName).LoadSync(atlasName) as SpritesData;

    public Sprite? GetSprite(string atlasName, string sprName) => GetSpriteAtlas(atlasName)?.Find(sprName);

    /// <summary>
    /// A name without a loader is ignored. After a release, the next request allocates a new
    /// loader.
    /// </summary>
    public void ReleaseSpriteAtlas(string atlasName)
    {
        if (m_DictLoaders.Remove(atlasName, out var loader))
            loader.Recycle2Cache();
    }
}

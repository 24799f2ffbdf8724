namespace Ostrel;

/// <summary>A sprite atlas: sprites that are loaded together and picked by name.</summary>
public sealed class SpritesData : AssetCollection<Sprite>
{
    [Authored] private List<Sprite> m_SpriteList = [];

    [Authored]
    public string atlasName { get; set; } = "";

    public IReadOnlyList<Sprite> spritesList => m_SpriteList;

    protected override List<Sprite> Items => m_SpriteList;

    public void AddSprite(Sprite? sprite) => Add(sprite);

    public void ClearAllSprites() => Clear();
}

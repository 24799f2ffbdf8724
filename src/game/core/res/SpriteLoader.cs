namespace Mistova.Game;

/// <summary>Loads single sprites by name and keeps them for the rest of the run.</summary>
public sealed class SpriteLoader : TSingleton<SpriteLoader>
{
    private readonly Dictionary<string, Sprite?> m_Sprites = [];
    private ResLoader? m_UILoader;

    /// <summary>A name that gave no sprite is not tried again.</summary>
    public Sprite? GetSpriteByName(string newSpriteName)
    {
        if (m_UILoader is null)
        {
            m_UILoader = ResLoader.Allocate("UI_UpgradePreviewLoader");
            EngineConsole.Info("loaded init upgrade panel");
        }

        if (!m_Sprites.TryGetValue(newSpriteName, out var sprite))
            m_Sprites[newSpriteName] = sprite = AsSprite(m_UILoader.LoadSync(newSpriteName));
        return sprite;
    }

    public void ResetImageSprite(string newSpriteName, Image image) =>
        image.Sprite = AsSprite(ResLoader.Allocate("SpriteLoader").LoadSync(newSpriteName));

    private static Sprite? AsSprite(EngineObject? asset) => asset is Texture texture ? new Sprite(texture) : asset as Sprite;
}

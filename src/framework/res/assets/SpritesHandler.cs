namespace Ostrel;

/// <summary>Searches several atlases for a sprite. A later atlas wins over an earlier one.</summary>
public sealed class SpritesHandler
{
    private IReadOnlyList<SpritesData?> m_SpritesData = [];

    public void SetData(IReadOnlyList<SpritesData?>? data) => m_SpritesData = data ?? [];

    public Sprite? FindSprite(string? spriteName)
    {
        for (var i = m_SpritesData.Count - 1; i >= 0; i--)
        {
            if (m_SpritesData[i]?.Find(spriteName) is { } sprite)
                return sprite;
        }

        return null;
    }
}

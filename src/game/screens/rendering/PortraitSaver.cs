namespace Mistova.Game;

/// <summary>Keeps pictures as PNG files in the data folder. A name that would leave their folder is logged and refused.</summary>
public static class PortraitSaver
{
    private const string Extension = ".png";

    private static string PersistentDataPath4Portrait => field ??= FilePath.persistentDataPath + "portrait/";

    public static bool Save(RenderTexture renderTexture, string fileName) => Write(renderTexture, fileName);

    /// <summary>A copy, which later drawing into the texture leaves as it is.</summary>
    public static Sprite GetSprite(RenderTexture renderTexture)
    {
        var copy = new Texture(renderTexture.Width, renderTexture.Height);
        copy.SetPixels(renderTexture.GetPixels());
        return SpriteOf(copy);
    }

    /// <summary>Destroys the sprite's texture once it is saved.</summary>
    public static void SaveSprite(Sprite sprite, string fileName)
    {
        if (Write(sprite.Texture, fileName))
            sprite.Texture.Destroy();
    }

    public static void Delete(string fileName)
    {
        if (PathOf(fileName) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public static byte[]? GetImageByte(string fileName) =>
        PathOf(fileName) is { } path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>None when the file is missing or is no picture.</summary>
    public static Sprite? LoadTexture2Sprite(string fileName) =>
        GetImageByte(fileName) is { } bytes && Texture.Decode(bytes, fileName) is { } texture ? SpriteOf(texture) : null;

    private static Sprite SpriteOf(Texture texture) => new(texture) { Pivot = Vector2.Zero };

    private static bool Write(Texture texture, string fileName)
    {
        if (PathOf(fileName) is not { } path)
            return false;
        AtomicFile.Replace(path, texture.EncodePng());
        return true;
    }

    private static string? PathOf(string fileName)
    {
        if (fileName.AsSpan().ContainsAny("/\\:\0"))
        {
            Log.e("Not a portrait's file name: {0}", fileName);
            return null;
        }

        Directory.CreateDirectory(PersistentDataPath4Portrait);
        var hasExtension = fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase);
        return PersistentDataPath4Portrait + (hasExtension ? fileName : fileName + Extension);
    }
}

using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>The packed form of each kind of asset, told by its extension. Any other file is a <see cref="TextAsset"/>.</summary>
public static class AssetFile
{
    public const string Sprite = ".sprite";
    public const string Sound = ".wav";
    public const string Template = ".template";
    public const string Scene = ".scene";
    public const string Record = ".record";

    private const int SpriteHeaderLength = 5 * sizeof(float);

    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <param name="slice">The left, top, right and bottom borders, in canvas units.</param>
    public static byte[] EncodeSprite(ReadOnlySpan<byte> png, float scale, Vector4 slice) =>
        [.. MemoryMarshal.AsBytes<float>([scale, slice.X, slice.Y, slice.Z, slice.W]), .. png];

    /// <param name="reader">Asked for only by the kinds that are written as text.</param>
    public static EngineObject Decode(string file, byte[] bytes, Func<ContentReader> reader)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return Path.GetExtension(file) switch
        {
            Sprite => DecodeSprite(name, bytes),
            Sound => AudioClip.FromWav(bytes, name),
            Template => reader().ReadTemplate(file, TextAsset.Decode(bytes)),
            Scene => new SceneAsset(reader().ReadScene(file, TextAsset.Decode(bytes))) { Name = name },
            Record => reader().ReadRecord(file, TextAsset.Decode(bytes)),
            _ => new TextAsset(bytes) { Name = name },
        };
    }

    private static Sprite DecodeSprite(string name, byte[] bytes)
    {
        var header = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, Math.Min(bytes.Length, SpriteHeaderLength)));
        if (header is not [> 0 and var scale, var left, var top, var right, var bottom]
            || Texture.Decode(bytes.AsSpan(SpriteHeaderLength), name) is not { } texture)
            throw new InvalidDataException($"The sprite '{name}' is damaged.");
        return new Sprite(texture, scale * Engine.Sprite.UnitsPerWorldUnit) { Border = new Border(left, bottom, right, top) };
    }
}

internal sealed class SceneAsset(SceneObject blueprint) : EngineObject
{
    public SceneObject Blueprint => blueprint;
}

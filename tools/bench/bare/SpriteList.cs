using SkiaSharp;

namespace Calvorn.Bench.Bare;

/// <summary>The PNG file of that number, stretched over an area in pixels from the top left.</summary>
public readonly record struct PlacedSprite(int Picture, SKRect Area);

/// <summary>A window's size and what it shows, from back to front. On disk it is a folder, with the pictures.</summary>
public sealed record SpriteList(int Width, int Height, List<PlacedSprite> Sprites)
{
    private const string FileName = "sprites";

    public static string PicturePath(string folder, int picture) => Path.Combine(folder, $"{picture}.png");

    public static SpriteList Read(string folder)
    {
        using var file = new BinaryReader(File.OpenRead(Path.Combine(folder, FileName)));
        var list = new SpriteList(file.ReadInt32(), file.ReadInt32(), []);
        for (var left = file.ReadInt32(); left > 0; left--)
            list.Sprites.Add(new(file.ReadInt32(), new SKRect(Edge(), Edge(), Edge(), Edge())));
        return list;

        float Edge() => file.ReadSingle();
    }

    public void Write(string folder)
    {
        using var file = new BinaryWriter(File.Create(Path.Combine(folder, FileName)));
        Array.ForEach([Width, Height, Sprites.Count], file.Write);
        foreach (var (picture, area) in Sprites)
        {
            file.Write(picture);
            Array.ForEach([area.Left, area.Top, area.Right, area.Bottom], file.Write);
        }
    }
}

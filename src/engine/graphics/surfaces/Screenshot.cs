namespace Ostrel.Engine;

/// <summary>Pictures of the scene as it stands, at the size of the <see cref="Screen"/>, with or without a window.</summary>
public static class Screenshot
{
    public static Texture Take()
    {
        using var surface = new CpuSurface(Screen.Width, Screen.Height);
        surface.Draw();
        return surface.ToTexture();
    }

    /// <summary>Writes a PNG file, and the folders that lead to it.</summary>
    public static void Save(string path)
    {
        var picture = Take();
        var file = picture.EncodePng();
        picture.DestroyNow();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, file);
    }
}

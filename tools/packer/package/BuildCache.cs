using System.Security.Cryptography;
using System.Text;

namespace Calvorn.Packer;

/// <summary>Keeps what was made from a text, under that text's hash. tools/build empties it when the packer changes.</summary>
internal sealed class BuildCache(string folder)
{
    public byte[] GetOrMake(string source, Func<byte[]> make)
    {
        var path = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source))));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var made = make();
        WriteWhole(path, stream => stream.Write(made));
        return made;
    }

    /// <summary>Other packers and running games may be reading the file, or writing the same one.</summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Path.GetRandomFileName()}";
        using (var stream = File.Create(temporary))
            write(stream);
        File.Move(temporary, path, overwrite: true);
    }
}

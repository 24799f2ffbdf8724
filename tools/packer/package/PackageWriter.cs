using System.IO.Compression;
using System.Text;

namespace Calvorn.Packer;

/// <summary>Lays the content out as the application package.</summary>
internal static class PackageWriter
{
    private const string BundleFolder = PackageLayout.Streaming + "/Assets/";

    // Fixed, so that a bundle's digest changes only when its assets do.
    private static readonly DateTimeOffset s_EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(GameContent content, string path) => BuildCache.WriteWhole(path, stream => Zip(stream, Entries(content)));

    private static IEnumerable<(string Name, byte[] Bytes)> Entries(GameContent content)
    {
        IEnumerable<(string, SourceFile)> plainFiles =
        [
            .. content.FilesIn("font").Select(file => (file.Extension == ".ttc" ? PackageLayout.Font : file.Relative, file)),
            .. content.FilesIn(PackageLayout.Palette).Concat(content.FilesIn(PackageLayout.Pieces)).Select(file => (file.Relative, file)),
            .. content.FilesIn("tables").Select(file => ($"{PackageLayout.Streaming}/config/{file.InArea}", file)),
            .. content.FilesIn("streaming").Select(file => ($"{PackageLayout.Streaming}/{file.InArea}", file)),
        ];
        foreach (var (name, file) in plainFiles)
            yield return (name, File.ReadAllBytes(file.Path));

        foreach (var resource in content.Assets.Where(asset => asset.IsResource))
            yield return (Path.ChangeExtension(resource.File.Relative, resource.PackedExtension), resource.Bytes);

        var bundled = content.Assets.Where(asset => !asset.IsResource).ToList();
        foreach (var bundle in bundled.GroupBy(asset => asset.Bundle))
        {
            using var stream = new MemoryStream();
            Zip(stream, bundle.Select(asset => (asset.Name + asset.PackedExtension, asset.Bytes)));
            var bytes = stream.ToArray();
            yield return (BundleFolder + bundle.Key, bytes);
        }

        var catalog = bundled.Select(asset => $"{asset.Name}\t{BundleFolder}{asset.Bundle}\n");
        yield return (PackageLayout.Catalog, Encoding.UTF8.GetBytes(string.Concat(catalog)));
    }

    // Nothing is deflated: most of it would not shrink, and the game starts sooner.
    private static void Zip(Stream stream, IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        using var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (name, bytes) in entries)
        {
            var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
            entry.LastWriteTime = s_EntryTime;
            using var target = entry.Open();
            target.Write(bytes);
        }
    }
}

/*
 * Writes the game's content to one uncompressed zip archive. Entries hands name and byte pairs to
 * Zip one by one: plain files, then packed resources, then what BundleEntries makes. BundleEntries
 * packs each group of assets with the same Zip, and fills the index and the catalogue as it goes,
 * so both are complete only after the last bundle has been drawn. The entries must therefore be
 * taken in order and to the end.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Calvorn.Packer;

/// <summary>Lays the content out as the application package.</summary>
internal static class PackageWriter
{
    // Fixed, so that a bundle's digest changes only when its assets do.
    private static readonly DateTimeOffset s_EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(GameContent content, string path) =>
        BuildCache.WriteWhole(path, stream => Zip(stream, Entries(content)));

    private static IEnumerable<(string Name, byte[] Bytes)> Entries(GameContent content)
    {
        // A file tables/a.json lands at config/a.json below the streaming folder, while a .ttc
        // font takes one fixed name whatever its own is.
        IEnumerable<(string, SourceFile)> plainFiles =
        [
            .. content.FilesIn("font").Select(file => (file.Extension == ".ttc" ? PackageLayout.Font : file.Relative, file)),
            .. content.FilesIn(PackageLayout.Palette).Select(file => (file.Relative, file)),
            .. content.FilesIn(PackageLayout.Pieces).Select(file => (file.Relative, file)),
            .. content.FilesIn("tables").Select(file => ($"{PackageLayout.Streaming}/config/{file.InArea}", file)),
            .. content.FilesIn("streaming").Select(file => ($"{PackageLayout.Streaming}/{file.InArea}", file)),
        ];
        // Read only when Zip asks for the next entry, so the files need not all be in memory
        // together.
        foreach (var (name, file) in plainFiles)
            yield return (name, File.ReadAllBytes(file.Path));

        foreach (var resource in content.Assets.Where(asset => asset.IsResource))
            yield return (Path.ChangeExtension(resource.File.Relative, resource.PackedExtension), resource.Bytes);

        foreach (var entry in BundleEntries(content))
            yield return entry;
    }

    /// <summary>The bundles, the framework's index of them, and the engine's catalogue.</summary>
    private static IEnumerable<(string Name, byte[] Bytes)> BundleEntries(GameContent content)
    {
        var paths = content.Find(ProjectPathConfig.PROJECT_CONFIG_PATH) as ProjectPathConfig
            ?? content.Find(ProjectPathConfig.DEFAULT_PROJECT_CONFIG_PATH) as ProjectPathConfig
            ?? new ProjectPathConfig();
        // Nothing is put between this and a bundle's key below, so any separator has to come from
        // BundleFolder.
        var folder = $"{PackageLayout.Streaming}/{paths.BundleFolder}";
        var buildTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        var index = new AssetDataTable();
        var catalog = new StringBuilder();

        foreach (var bundle in content.Assets.Where(asset => !asset.IsResource).GroupBy(asset => asset.Bundle))
        {
            using var stream = new MemoryStream();
            Zip(stream, bundle.Select(asset => (asset.Name + asset.PackedExtension, asset.Bytes)));
            var bytes = stream.ToArray();
            yield return (folder + bundle.Key, bytes);

            // Resources are packed outside the bundles, so a reference to one adds no dependency.
            var references = bundle.SelectMany(asset => asset.References).Where(asset => !asset.IsResource);
            var depends = references.Select(asset => asset.Bundle).Distinct().ToArray();
            // Taken over the zipped bytes, entry times included, which is why Zip sets those to a
            // constant.
            var md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
            var place = index.AddAssetBundleName(bundle.Key, depends, md5, bytes.Length, buildTime, out var package);
            foreach (var asset in bundle)
            {
                var type = asset.PackedExtension == AssetFile.Scene ? eResType.kABScene : eResType.kABAsset;
                package?.AddAssetData(new AssetData(asset.Name.ToLowerInvariant(), type, place));
                // Keeps the name's own case, whereas the index gets it in lower case.
                catalog.Append($"{asset.Name}\t{folder}{bundle.Key}\n");
            }
        }

        foreach (var package in index.allAssetDataPackages)
        {
            var bytes = BinaryRecordWriter.Write(package.GetSerializeData());
            yield return ($"{folder}{package.exportPath}/{paths.IndexFileName}", bytes);
        }

        yield return (PackageLayout.Catalog, Encoding.UTF8.GetBytes(catalog.ToString()));
    }

    // Nothing is deflated: most of it would not shrink, and the game starts sooner.
    private static void Zip(Stream stream, IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        // Disposing the archive writes the zip's directory, so the bytes are complete only after
        // Zip returns; the stream stays open for its owner.
        using var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (name, bytes) in entries)
        {
            var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
            // Has to come before Open: in create mode the time can't be changed once the entry is
            // being written.
            entry.LastWriteTime = s_EntryTime;
            using var target = entry.Open();
            target.Write(bytes);
        }
    }
}

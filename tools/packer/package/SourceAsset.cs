namespace Calvorn.Packer;

/// <summary>A content file that becomes a bundled asset or a packed resource.</summary>
internal sealed class SourceAsset(SourceFile file)
{
    public SourceFile File => file;

    public bool IsResource => file.Area == PackageLayout.Resources;

    /// <summary>What code and templates call it.</summary>
    public string Name => IsResource
        ? PackageLayout.ResourcePrefix + Path.ChangeExtension(file.InArea, null)
        : Path.GetFileNameWithoutExtension(file.Relative);

    public string PackedExtension => file.Extension switch
    {
        ".svg" => AssetFile.Sprite,
        ".sound" => AssetFile.Sound,
        var other => other,
    };

    /// <summary>Only sprites share bundles. They refer to nothing, so bundles never depend on each other in a ring.</summary>
    public string Bundle => (file.Area == "art" ? $"art/{FolderName}" : $"{file.Area}/{Name}").ToLowerInvariant();

    public byte[] Bytes { get; set; } = [];

    /// <summary>The assets that its text names.</summary>
    public HashSet<SourceAsset> References { get; } = [];

    private string FolderName => file.InArea.Contains('/') ? string.Join('-', file.InArea.Split('/')[..^1]) : "art";
}

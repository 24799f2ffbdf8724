namespace Calvorn.Packer;

/// <param name="Path">Where it lies on disk.</param>
/// <param name="Relative">Its path below the content folder, with forward slashes.</param>
internal sealed record SourceFile(string Path, string Relative)
{
    /// <summary>The folder directly below the content folder, which says what the file is for.</summary>
    public string Area => Relative.Split('/')[0];

    public string InArea => Relative.Split('/', 2)[^1];

    public string Extension => System.IO.Path.GetExtension(Relative);

    public ContentException Error(string message) => new SourceLine(Path).Error(message);
}

using System.Text;

namespace Ostrel.Engine;

/// <summary>A file that is packed as it stands.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public string Text => field ??= Decode(bytes);

    /// <summary>UTF-8, without the byte-order mark that some editors write.</summary>
    internal static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}

namespace Ostrel.Engine;

internal abstract record ValueSyntax(SourceLine Line);

/// <summary>A bare word, or a text in quotes.</summary>
internal sealed record WordSyntax(SourceLine Line, string Text, bool IsQuoted = false) : ValueSyntax(Line)
{
    public bool IsReference => !IsQuoted && Text.StartsWith('@');
}

internal sealed record ListSyntax(SourceLine Line, List<ValueSyntax> Items) : ValueSyntax(Line);

/// <summary>A component, or a nested record, whose type name may be empty.</summary>
internal sealed record RecordSyntax(SourceLine Line, string TypeName, List<FieldSyntax> Fields) : ValueSyntax(Line);

/// <summary>A <c>name=value</c> pair, or a name alone.</summary>
internal sealed record FieldSyntax(SourceLine Line, string Name, ValueSyntax? Value);

internal sealed record NodeSyntax(SourceLine Line, string Name)
{
    /// <summary>The piece that it is made from.</summary>
    public string? Piece { get; init; }

    /// <summary>Set on the root of a piece's definition only.</summary>
    public List<FieldSyntax>? Parameters { get; init; }

    /// <summary>It changes a node inside a piece, and makes none.</summary>
    public bool IsAmendment { get; init; }

    public List<FieldSyntax> Settings { get; init; } = [];

    public List<RecordSyntax> Components { get; init; } = [];

    public List<NodeSyntax> Children { get; init; } = [];

    public IEnumerable<NodeSyntax> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));
}

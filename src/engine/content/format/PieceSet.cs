namespace Ostrel.Engine;

/// <summary>The pieces that a file may use, and the rules that turn their uses into plain nodes.</summary>
internal sealed class PieceSet(PieceSet? shared = null)
{
    private const string SlotMark = "slot";

    private readonly Dictionary<string, NodeSyntax> m_ByName = [];
    private readonly List<string> m_BeingExpanded = [];

    public void Add(NodeSyntax definition)
    {
        if (Find(definition.Name) is { } other)
            throw definition.Line.Error($"There is already a piece '{definition.Name}', at {other.Line}.");
        m_ByName[definition.Name] = definition;
    }

    /// <summary>A new tree in which no node is made from a piece.</summary>
    public NodeSyntax Expand(NodeSyntax node)
    {
        if (node.IsAmendment)
            throw node.Line.Error($"'>{node.Name}' must stand directly below a node that is made from a piece.");
        if (node.Piece is null)
        {
            var children = node.Children.ConvertAll(Expand);
            return node with { Settings = [.. node.Settings], Components = [.. node.Components], Children = children };
        }

        var definition = Find(node.Piece) ?? throw node.Line.Error($"Unknown piece '{node.Piece}'.");
        if (m_BeingExpanded.Contains(node.Piece))
            throw node.Line.Error($"The piece '{node.Piece}' contains itself.");

        var arguments = new PieceArguments(definition, node);
        m_BeingExpanded.Add(node.Piece);
        var result = Expand(arguments.Fill(definition)) with { Name = node.Name, Line = node.Line };
        m_BeingExpanded.Remove(node.Piece);

        var slot = result.Descendants().FirstOrDefault(IsSlot) ?? result;
        Amend(result, node with { Settings = node.Settings.FindAll(setting => !arguments.Has(setting.Name)) }, slot);

        // The mark is used up, except for a piece that is built on this one and marks no slot of its own.
        if (slot != result && (node.Parameters is null || result.Descendants().Count(IsSlot) > 1))
            slot.Settings.RemoveAt(slot.Settings.FindIndex(setting => setting.Name == SlotMark));
        return result;
    }

    private static bool IsSlot(NodeSyntax node) => node.Settings.Exists(setting => setting.Name == SlotMark);

    private NodeSyntax? Find(string name) => m_ByName.GetValueOrDefault(name) ?? shared?.Find(name);

    private void Amend(NodeSyntax target, NodeSyntax changes, NodeSyntax slot)
    {
        target.Settings.AddRange(changes.Settings);
        foreach (var component in changes.Components)
        {
            // Fields are set in order, so the later ones replace the piece's.
            var index = target.Components.FindIndex(other => other.TypeName == component.TypeName);
            if (index < 0)
                target.Components.Add(component);
            else
                target.Components[index] = component with { Fields = [.. target.Components[index].Fields, .. component.Fields] };
        }

        foreach (var child in changes.Children)
        {
            if (child.IsAmendment)
            {
                var inner = NodePath.FindBelow(target, child.Name, node => node.Children, node => node.Name, child.Line)
                    ?? throw child.Line.Error($"There is no '{child.Name}' in '{target.Name}'.");
                Amend(inner, child, inner);
            }
            else
            {
                slot.Children.Add(Expand(child));
            }
        }
    }
}

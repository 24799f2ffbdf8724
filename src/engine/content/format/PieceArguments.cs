/*
 * Builds the tree for one use of a piece by putting the use's values in place of the $ marks in
 * its definition. The constructor settles every value first, and filling then reads only those.
 * PieceSet expands the filled tree afterwards, so a piece used inside it receives settings whose
 * marks are already replaced.
 */
using System.Text;

namespace Ostrel.Engine;

/// <summary>The values of a piece's parameters at one use of it.</summary>
internal sealed class PieceArguments
{
    private readonly Dictionary<string, ValueSyntax> m_Values = [];
    private readonly SourceLine m_Use;

    public PieceArguments(NodeSyntax definition, NodeSyntax use)
    {
        m_Use = use.Line;
        foreach (var parameter in definition.Parameters ?? [])
        {
            // The last setting of a name wins, and one without a value counts as the word true. A
            // default is filled from the values settled so far, so it can refer only to parameters
            // declared before it.
            m_Values[parameter.Name] = use.Settings.FindLast(setting => setting.Name == parameter.Name) is { } given
                ? given.Value ?? new WordSyntax(given.Line, "true")
                : Fill(parameter.Value ?? throw m_Use.Error($"The piece '{definition.Name}' needs '{parameter.Name}'."));
        }
    }

    public bool Has(string name) => m_Values.ContainsKey(name);

    /// <summary>A copy of the tree with every <c>$name</c> replaced.</summary>
    public NodeSyntax Fill(NodeSyntax node) => node with
    {
        Line = Locate(node.Line),
        Name = Fill(node.Name, node.Line),
        Settings = node.Settings.ConvertAll(Fill),
        Components = node.Components.ConvertAll(Fill),
        Children = node.Children.ConvertAll(Fill),
    };

    private SourceLine Locate(SourceLine line) => line with { UsedAt = m_Use };

    private FieldSyntax Fill(FieldSyntax field) =>
        new(Locate(field.Line), field.Name, field.Value is null ? null : Fill(field.Value));

    private RecordSyntax Fill(RecordSyntax record) => new(Locate(record.Line), record.TypeName, record.Fields.ConvertAll(Fill));

    /// <summary>
    /// A bare word that is just $Name yields the whole value, which may be a list or a record;
    /// quoted or longer text can take in only words.
    /// </summary>
    private ValueSyntax Fill(ValueSyntax value) => value switch
    {
        WordSyntax { IsQuoted: false, Text: ['$', .. var name] } when m_Values.TryGetValue(name, out var whole) => whole,
        WordSyntax word => new WordSyntax(Locate(word.Line), Fill(word.Text, word.Line), word.IsQuoted),
        ListSyntax list => new ListSyntax(Locate(list.Line), list.Items.ConvertAll(Fill)),
        _ => Fill((RecordSyntax)value),
    };

    private string Fill(string text, SourceLine line)
    {
        // With Size=4, "a$Size-b" splits into "a" and "Size-b" and gives "a4-b". In "$5" the name
        // starts with a digit, so the dollar stays.
        var parts = text.Split('$');
        var result = new StringBuilder(parts[0]);
        foreach (var part in parts[1..])
        {
            var name = part[..part.TakeWhile(char.IsAsciiLetterOrDigit).Count()];
            if (name is not [>= 'A', ..])
                result.Append('$').Append(part);
            else if (m_Values.GetValueOrDefault(name) is WordSyntax word)
                result.Append(word.Text).Append(part[name.Length..]);
            else
                throw Locate(line).Error($"'${name}' is not a parameter that holds a word or a text.");
        }

        return result.ToString();
    }
}

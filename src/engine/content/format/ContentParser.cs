/*
 * Turns indented text into a tree of nodes in one forward pass, with no separate token stage.
 * `Parse` takes a line at a time, keeps the nodes that are still open on a stack, and leaves the
 * rest of the line to the readers of fields, values and quoted text. They share `m_Position` and
 * `m_Line`, so the order of their calls is the grammar. Neither is reset, so an instance serves
 * for one `Parse`, and the first mistake ends it with an error at its line.
 */
using System.Text;

namespace Ostrel.Engine;

/// <summary>Reads the text of a template, scene, record or piece file. docs/content.md describes it.</summary>
internal sealed class ContentParser(string file, string text)
{
    /// <summary>
    /// These end a word. '+', ':', '&gt;', '@' and ',' do not, so they count only where a method
    /// asks for them, and `1,2` is one word.
    /// </summary>
    private const string Punctuation = "=[]{}()\"";

    private int m_Position;
    private SourceLine m_Line = new(file, 1);

    /// <summary>
    /// Past the end it answers a line break, so a loop that stops at the end of a line also stops
    /// at the end of the text.
    /// </summary>
    private char Next => m_Position < text.Length ? text[m_Position] : '\n';

    private bool IsAtEnd => m_Position >= text.Length;

    /// <summary>The root nodes, piece definitions among them.</summary>
    public List<NodeSyntax> Parse()
    {
        var top = new NodeSyntax(m_Line, "");
        // No indent is as low as -1, so this entry is never popped, and a count of 1 means that no
        // node is open.
        var open = new Stack<(int Indent, NodeSyntax Node)>([(-1, top)]);
        List<FieldSyntax>? fields = null;
        for (; !IsAtEnd; SkipLineEnd())
        {
            var indent = ReadIndent();
            if (Next == '\n')
                continue;

            // Only a node or a '+' line closes nodes. A line that starts with a field adds to the
            // list that the last line ended with.
            if (!IsAtField())
            {
                int? siblingIndent = null;
                while (open.Peek().Indent >= indent)
                    siblingIndent = open.Pop().Indent;
                if (Next != '+')
                {
                    // After nodes at 0 and 4, a line at 2 pops the 4, and 4 > 2 is an error. If
                    // nothing was popped, null compares as false and the node is a child of the
                    // one above.
                    if (siblingIndent > indent)
                        throw m_Line.Error("The indentation matches none of the nodes above.");
                    var node = ReadNodeHead(isRoot: open.Count == 1);
                    open.Peek().Node.Children.Add(node);
                    open.Push((indent, node));
                    fields = node.Settings;
                }
            }

            if (open.Count == 1 || fields is null)
                throw m_Line.Error("This line must be indented below a node.");
            fields = ReadRestOfLine(open.Peek().Node, fields);
        }

        return top.Children;
    }

    /// <summary>Answers the list that a continuing line would add to.</summary>
    private List<FieldSyntax> ReadRestOfLine(NodeSyntax node, List<FieldSyntax> fields)
    {
        for (SkipBlanks(); Next != '\n'; SkipBlanks())
        {
            // The new list belongs to the component and also takes the fields that follow, on this
            // line or the next, so it must stay the same instance.
            if (Take('+'))
                node.Components.Add(new RecordSyntax(m_Line, ReadWord(), fields = []));
            else
                AddField(fields);
        }

        return fields;
    }

    private NodeSyntax ReadNodeHead(bool isRoot)
    {
        var isAmendment = Take('>');
        var isQuoted = Next == '"';
        var name = isQuoted ? ReadQuoted() : ReadWord(endsAt: ':');
        var line = m_Line;
        List<FieldSyntax>? parameters = null;
        // In quotes, "piece" is an ordinary node name. Parameters are null for an ordinary node
        // but empty for a piece that has none, which is how the two are told apart.
        if (isRoot && !isQuoted && name == "piece")
        {
            SkipBlanks();
            name = ReadWord(endsAt: ':');
            parameters = Take('(') ? ReadFields(')') : [];
        }

        // No blanks are skipped here, so the ':' must touch what stands before it.
        var piece = Take(':') ? ReadWord() : null;
        return new NodeSyntax(line, name) { Piece = piece, Parameters = parameters, IsAmendment = isAmendment };
    }

    private List<FieldSyntax> ReadFields(char closer)
    {
        var fields = new List<FieldSyntax>();
        ReadUntil(closer, () => AddField(fields));
        return fields;
    }

    private void AddField(List<FieldSyntax> fields)
    {
        var line = m_Line;
        var name = ReadWord();
        var field = name.StartsWith('@')
            ? new FieldSyntax(line, name[1..].Split('/')[^1], new WordSyntax(line, name))
            : new FieldSyntax(line, name, Take('=') ? ReadValue() : null);
        if (fields.Exists(other => other.Name == field.Name))
            throw line.Error($"'{field.Name}' is given twice.");
        fields.Add(field);
    }

    private ValueSyntax ReadValue()
    {
        var line = m_Line;
        if (Next == '"')
            return new WordSyntax(line, ReadQuoted(), IsQuoted: true);
        if (Take('['))
        {
            var items = new List<ValueSyntax>();
            ReadUntil(']', () => items.Add(ReadValue()));
            return new ListSyntax(line, items);
        }

        // A brace without a type name gives "", which leaves the type to the field.
        var word = Next == '{' ? "" : ReadWord();
        return Take('{') ? new RecordSyntax(line, word, ReadFields('}')) : new WordSyntax(line, word);
    }

    private void ReadUntil(char closer, Action readItem)
    {
        var opened = m_Line;
        for (SkipBlanks(); !Take(closer); SkipBlanks())
        {
            // This must come before the test for a line break: `Next` is one at the end too, where
            // `SkipLineEnd` does not move, and the loop would never finish.
            if (IsAtEnd)
                throw opened.Error($"'{closer}' is missing.");
            if (Next == '\n')
                SkipLineEnd();
            else
                readItem();
        }
    }

    private string ReadWord(char endsAt = ' ')
    {
        // The default `endsAt` changes nothing, as a blank ends a word anyway. An empty word
        // throws, so loops over items cannot stand still.
        var start = m_Position;
        while (IsWordPart(Next) && Next != endsAt)
            m_Position++;
        return m_Position > start
            ? text[start..m_Position]
            : throw m_Line.Error(char.IsWhiteSpace(Next) ? "A name or value is missing." : $"'{Next}' is out of place.");
    }

    private string ReadQuoted()
    {
        var result = new StringBuilder();
        for (m_Position++; !Take('"'); m_Position++)
        {
            // This takes the backslash alone; the character after it is judged below and stepped
            // over by the loop. The line break comes first there, so escaping it does not help.
            var isEscaped = Take('\\');
            result.Append(Next switch
            {
                '\n' => throw m_Line.Error("The closing quote is missing."),
                _ when !isEscaped => Next,
                'n' => '\n',
                't' => '\t',
                '"' or '\\' => Next,
                _ => throw m_Line.Error($"Unknown escape '\\{Next}'."),
            });
        }

        return result.ToString();
    }

    private int ReadIndent()
    {
        var start = m_Position;
        SkipBlanks();
        // Blank lines and comment lines may hold tabs, as their indent means nothing.
        if (Next != '\n' && text.AsSpan(start..m_Position).Contains('\t'))
            throw m_Line.Error("Indent with spaces, not tabs.");
        return m_Position - start;
    }

    private bool IsAtField()
    {
        // Without '=' a name is not a field here, so `inactive` at the start of a line is read as
        // a node.
        var end = m_Position;
        while (end < text.Length && IsWordPart(text[end]))
            end++;
        return Next == '@' || (end < text.Length && text[end] == '=');
    }

    private void SkipBlanks()
    {
        while (Next != '\n' && char.IsWhiteSpace(Next))
            m_Position++;
        // Comments are looked for only between words, so `a//b` stays one word.
        if (!text.AsSpan(m_Position).StartsWith("//"))
            return;
        while (Next != '\n')
            m_Position++;
    }

    private void SkipLineEnd()
    {
        // Lines are counted only here, so each line break must be passed by this method. At the
        // end there is no real one to take.
        if (!IsAtEnd && Take('\n'))
            m_Line = m_Line with { Number = m_Line.Number + 1 };
    }

    private bool Take(char expected)
    {
        if (Next != expected)
            return false;
        m_Position++;
        return true;
    }

    private static bool IsWordPart(char c) => !char.IsWhiteSpace(c) && !Punctuation.Contains(c);
}

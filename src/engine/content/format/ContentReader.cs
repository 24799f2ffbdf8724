namespace Ostrel.Engine;

/// <summary>
/// Makes templates, scene blueprints and records from their texts. The packer and the running game use the same reader,
/// so what packs will load. Every mistake is a <see cref="ContentException"/>.
/// </summary>
/// <param name="findAsset">Answers the asset that a text names, or null.</param>
public sealed class ContentReader(Palette palette, Func<string, EngineObject?> findAsset)
{
    private readonly PieceSet m_SharedPieces = new();

    public Palette Palette => palette;

    /// <summary>Makes the pieces of a file known to all that is read afterwards.</summary>
    public void AddPieces(string file, string text)
    {
        foreach (var node in new ContentParser(file, text).Parse())
            m_SharedPieces.Add(node.Parameters is null ? throw node.Line.Error("Only pieces belong in this file.") : node);
    }

    public SceneObject ReadTemplate(string file, string text)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var roots = ReadRoots(file, text);
        return roots is [var root] && root.Name == name
            ? Build(root)
            : throw (roots.LastOrDefault()?.Line ?? new(file)).Error($"This file must have one root, called '{name}'.");
    }

    /// <summary>A blueprint for <see cref="Scenes.Load(SceneObject, bool)"/>.</summary>
    public SceneObject ReadScene(string file, string text) =>
        Build(new NodeSyntax(new SourceLine(file), Path.GetFileNameWithoutExtension(file)) { Children = ReadRoots(file, text) });

    public DataAsset ReadRecord(string file, string text)
    {
        if (new ContentParser(file, text).Parse() is not [{ Children: [], Components: [], Piece: null } node])
            throw new SourceLine(file).Error("A record is one type name, followed by fields.");

        var type = ContentTypes.Find(node.Name, typeof(DataAsset), node.Line);
        var record = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        record.Name = Path.GetFileNameWithoutExtension(file);
        new FieldBinder(this, null).Bind(record, new RecordSyntax(node.Line, node.Name, node.Settings));
        return record;
    }

    internal EngineObject? FindAsset(string name) => findAsset(name);

    private List<NodeSyntax> ReadRoots(string file, string text)
    {
        var nodes = new ContentParser(file, text).Parse();
        var pieces = new PieceSet(m_SharedPieces);
        nodes.FindAll(node => node.Parameters is not null).ForEach(pieces.Add);
        return nodes.FindAll(node => node.Parameters is null).ConvertAll(pieces.Expand);
    }

    private SceneObject Build(NodeSyntax root)
    {
        // The whole tree exists before any field is set, since a field may refer to a node further down.
        var made = new List<(NodeSyntax Syntax, SceneObject Node, List<Component> Components)>();
        Make(root, SceneObject.CreateTemplate(root.Name));

        foreach (var (syntax, node, components) in made)
        {
            var binder = new FieldBinder(this, new NodeReference(node));
            foreach (var (component, fields) in components.Zip(syntax.Components))
                binder.Bind(component, fields);
            NodeSettings.Apply(syntax, node, node.GetComponent<Image>()?.Sprite?.Size ?? Vector2.Zero);
        }

        return made[0].Node;

        void Make(NodeSyntax syntax, SceneObject node)
        {
            var types = syntax.Components.ConvertAll(each => ContentTypes.Find(each.TypeName, typeof(Component), each.Line));
            made.Add((syntax, node, types.ConvertAll(node.AddComponent)));
            foreach (var child in syntax.Children)
                Make(child, new SceneObject(child.Name, node.Transform));
        }
    }
}

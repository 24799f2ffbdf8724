/*
 * Carries parsed fields over to an object's members. `Bind` matches fields to members, lets `Read`
 * make a value of the member's type, and finally checks that nothing required is unset. For a
 * value in braces `Read` comes back to `Bind` through `ReadRecord`, so records may nest. Names of
 * nodes are resolved by `nodes`, and names of assets by the reader.
 */
using System.Collections;
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Sets an object's authored members from what a file says about them.</summary>
/// <param name="nodes">Resolves references into the file's tree; a record has none.</param>
internal sealed class FieldBinder(ContentReader reader, NodeReference? nodes)
{
    public void Bind(object target, RecordSyntax syntax)
    {
        var type = target.GetType();
        var members = AuthoredMember.Of(type);

        // A use of a piece may give a field again; the value that it replaces must not pull in its asset.
        var given = syntax.Fields.ConvertAll(field => (Field: field, Member: FindMember(type, field)));
        // Keeps the last value for each member, in the order of the file: `a=1 b=2 a=3` sets b to
        // 2, then a to 3. Comparing members instead of names lets `speed` replace `m_Speed`.
        foreach (var (field, member) in given.AsEnumerable().Reverse().DistinctBy(each => each.Member).Reverse())
        {
            // Only a bool may stand without a value, which then means true.
            if (field.Value is null && member.Type != typeof(bool))
                throw field.Line.Error($"'{field.Name}' needs a value.");
            try
            {
                member.Set(target, field.Value is null ? true : Read(field.Value, member.Type));
            }
            catch (TargetInvocationException exception)
            {
                // Reflection wraps what a setter throws, and only the inner message helps the
                // file's author. A content error from `Read` passes this catch and keeps its own
                // line.
                throw field.Line.Error($"'{field.Name}' refuses this value: {exception.InnerException?.Message}");
            }
        }

        // This asks the object, not the file, so a default from its constructor is enough, while
        // `none` is not.
        if (members.FirstOrDefault(member => member.Get(target) is null && member.IsRequired) is { } unset)
            throw syntax.Line.Error($"{type.Name}.{unset.Name} must be set.");
    }

    private static AuthoredMember FindMember(Type type, FieldSyntax field)
    {
        var members = AuthoredMember.Of(type);
        // An exact name wins. Only then are the prefix and letter case ignored, so `speed` finds
        // `m_Speed`.
        return members.LastOrDefault(member => member.Name == field.Name)
            ?? members.LastOrDefault(member => Bare(member.Name).Equals(Bare(field.Name), StringComparison.OrdinalIgnoreCase))
            ?? throw field.Line.Error(
                $"{type.Name} has no field '{field.Name}'. It has: "
                + $"{string.Join(", ", members.Select(each => Bare(each.Name)))}.");

        static string Bare(string name) => name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;
    }

    private object? Read(ValueSyntax value, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Null is for classes and nullable values. For a plain int or enum, `none` goes on as an
        // ordinary word, and in quotes it is text.
        if (value is WordSyntax { IsQuoted: false, Text: "none" } && (type != declared || !type.IsValueType))
            return null;
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(value, type);

        // The first fitting case wins, so a reference is resolved whatever the type, and Color and
        // Material come before the general cases.
        return value switch
        {
            RecordSyntax record => ReadRecord(record, type),
            WordSyntax { IsReference: true } word => NodesFor(word).Resolve(word, type),
            WordSyntax word when type == typeof(Color) => reader.Palette.Read(word.Text, word.Line),
            WordSyntax word when type == typeof(Material) =>
                new Material(Shader.Find(word.Text) ?? throw word.Line.Error($"Unknown shader '{word.Text}'.")),
            WordSyntax word when type.IsAssignableTo(typeof(EngineObject)) => ReadAsset(word, type),
            WordSyntax word => PlainValue.Read(word.Text, type, word.Line),
            _ => throw value.Line.Error($"Expected one {type.Name}, not a list."),
        };
    }

    private IList ReadList(ValueSyntax value, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = new List<object?>();
        // A single value counts as a list of one: `items=3` equals `items=[3]`.
        foreach (var item in (value as ListSyntax)?.Items ?? [value])
        {
            if (item is WordSyntax { IsReference: true } word)
                items.AddRange(NodesFor(word).ResolveAll(word, itemType));
            else
                items.Add(Read(item, itemType));
        }

        var array = Array.CreateInstance(itemType, items.Count);
        Array.Copy(items.ToArray(), array, items.Count);
        // The brackets pass the array as one constructor argument; an array of references could
        // otherwise be taken for the whole argument list.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private object ReadRecord(RecordSyntax syntax, Type declared)
    {
        // If the declared type is abstract, the file has to name a concrete one before the brace.
        var type = syntax.TypeName == "" ? declared : ContentTypes.Find(syntax.TypeName, declared, syntax.Line);
        if (type.IsAbstract || type.IsAssignableTo(typeof(EngineObject)) || AuthoredMember.Of(type).Count == 0)
            throw syntax.Line.Error($"A {type.Name} cannot be written in braces.");

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        Bind(record, syntax);
        return record;
    }

    private object ReadAsset(WordSyntax name, Type type)
    {
        var asset = reader.FindAsset(name.Text) ?? throw name.Line.Error($"Unknown {type.Name} '{name.Text}'.");
        // A template also fits a field of a component type, which then gets that component of the
        // template.
        var match = asset switch
        {
            SceneObject template => NodeReference.AsType(template, type),
            Sprite sprite when type == typeof(Texture) => sprite.Texture,
            _ => type.IsInstanceOfType(asset) ? asset : null,
        };
        return match ?? throw name.Line.Error($"'{name.Text}' is a {asset.GetType().Name}, where a {type.Name} is needed.");
    }

    private NodeReference NodesFor(WordSyntax word) => nodes ?? throw word.Line.Error("A record has no nodes to refer to.");
}

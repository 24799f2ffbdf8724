using System.Reflection;
using System.Runtime.Loader;

namespace Calvorn.Testing;

/// <summary>A second copy of our own assemblies, with all their statics new. Libraries stay shared.</summary>
internal sealed class FreshAssemblies : AssemblyLoadContext
{
    public Type Translate(Type type) =>
        LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    /// <summary>Gives a theory's argument the type that the copied test method expects.</summary>
    public object? Translate(object? value)
    {
        switch (value)
        {
            case Enum member:
                return Enum.ToObject(Translate(member.GetType()), member);

            case Type type:
                return Translate(type);

            case Array array:
                var copy = Array.CreateInstance(Translate(array.GetType().GetElementType()!), array.Length);
                for (var i = 0; i < array.Length; i++)
                    copy.SetValue(Translate(array.GetValue(i)), i);
                return copy;

            default:
                return value;
        }
    }

    protected override Assembly? Load(AssemblyName name) => name.Name?.Split('.')[0] is "Ostrel" or "Mistova" or "Calvorn"
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;
}

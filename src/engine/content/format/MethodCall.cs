using System.Reflection;

namespace Ostrel.Engine;

/// <summary>A component's method that a template has bound to an event, written <c>@Node.Method</c>.</summary>
public sealed class MethodCall
{
    [Authored]
    internal Component? Target { get; set; }

    [Authored]
    internal string Method { get; set; } = "";

    /// <summary>Passes as many of the arguments as the method takes. Does nothing once the component is gone.</summary>
    public void Invoke(params object?[] arguments)
    {
        if (Target is { IsAlive: true } && Find(Target.GetType(), Method) is { } method)
        {
            var taken = arguments.Take(method.GetParameters().Length).ToArray();
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, taken, null);
        }
    }

    internal static MethodInfo? Find(Type? type, string name) => type is null
        ? null
        : type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(method => method.Name == name)
            .MinBy(method => method.GetParameters().Length) ?? Find(type.BaseType, name);
}

using System.Globalization;

namespace Ostrel.Engine;

/// <summary>
/// A handle on an object of the Java side, called by name. Texts, numbers and arrays cross as they are, any other object as
/// a handle. Whatever is missing or fails over there is thrown as a <see cref="JavaException"/>.
/// </summary>
public class JavaObject
{
    private readonly string m_ClassName;
    private readonly object? m_Instance;

    /// <summary>Calls a constructor.</summary>
    public JavaObject(string className, params ReadOnlySpan<object?> args)
    {
        m_ClassName = className;
        m_Instance = new JavaClass(className).Invoke("New", args) ?? throw new JavaException($"{className} made no object.");
    }

    private protected JavaObject(object? instance, string className) => (m_Instance, m_ClassName) = (instance, className);

    /// <summary>What the Java side receives in place of this handle.</summary>
    internal object Referent => m_Instance ?? this;

    private object[] Implementations => m_Instance is null ? JavaBridge.ImplementationsOf(m_ClassName) : [m_Instance];

    public void Call(string method, params ReadOnlySpan<object?> args) => Invoke(method, args);

    public T? Call<T>(string method, params ReadOnlySpan<object?> args) => Receive<T>(Invoke(method, args), method);

    /// <summary>Reads a field.</summary>
    public T? Get<T>(string field)
    {
        foreach (var implementation in Implementations)
        {
            if (JavaMembers.TryRead(implementation, field, out var value))
                return Receive<T>(value, field);
        }

        throw new JavaException($"java.lang.NoSuchFieldError: {m_ClassName}.{field}");
    }

    private object? Invoke(string method, ReadOnlySpan<object?> args)
    {
        foreach (var implementation in Implementations)
        {
            try
            {
                if (JavaMembers.TryCall(implementation, method, args, out var result))
                    return result;
            }
            catch (Exception exception) when (exception is not JavaException)
            {
                throw new JavaException($"{m_ClassName}.{method} failed: {exception.Message}", exception);
            }
        }

        throw new JavaException($"java.lang.NoSuchMethodError: {m_ClassName}.{method} with these {args.Length} arguments");
    }

    private T? Receive<T>(object? value, string member) => value switch
    {
        null => default,
        T match => match,
        _ when typeof(T) == typeof(JavaObject) => (T)(object)new JavaObject(value, value.GetType().Name),
        _ when JavaMembers.IsNumber(value.GetType()) && JavaMembers.IsNumber(typeof(T)) =>
            (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture),
        _ => throw new JavaException($"{m_ClassName}.{member} gives a {value.GetType().Name}, not a {typeof(T).Name}."),
    };
}

/// <summary>A handle on a class of the Java side: its calls and fields are the static ones.</summary>
public sealed class JavaClass : JavaObject
{
    /// <summary>Throws when there is no such class; <see cref="Find"/> does not.</summary>
    public JavaClass(string className) : this(className, mustExist: true)
    {
    }

    internal JavaClass(string className, bool mustExist) : base(instance: null, className)
    {
        if (mustExist && JavaBridge.ImplementationsOf(className) is [])
            throw new JavaException($"java.lang.ClassNotFoundException: {className}");
    }

    public static JavaClass? Find(string className) => JavaBridge.ImplementationsOf(className) is [] ? null : new(className);
}

/// <summary>An object of ours that stands for a Java interface. The Java side calls its methods by name, on any thread.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;

    public object? Invoke(string method, params ReadOnlySpan<object?> args) =>
        JavaMembers.TryCall(this, method, args, out var result)
            ? result
            : throw new JavaException($"java.lang.NoSuchMethodError: {interfaceName}.{method}");
}

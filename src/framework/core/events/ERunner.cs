using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>The framework's callback, here and below with up to two arguments.</summary>
public delegate void Run();

public delegate void Run<in T>(T p);

public delegate void Run<in T1, in T2>(T1 p1, T2 p2);

/// <summary>
/// Calls a callback inside an exception guard and answers whether it returned normally.
/// The exception is logged, except by the forms that hand it out.
/// </summary>
public static class ERunner
{
    public static bool Run(Run run) => Run(out var except, run) || Report(except);

    public static bool Run<T>(Run<T> run, T p) => Run(out var except, run, p) || Report(except);

    public static bool Run<T1, T2>(Run<T1, T2> run, T1 p1, T2 p2) => Run(out var except, run, p1, p2) || Report(except);

    public static bool Run<T1, T2, T3>(Action<T1, T2, T3> run, T1 p1, T2 p2, T3 p3) =>
        Run(out var except, run, p1, p2, p3) || Report(except);

    public static bool Run([NotNullWhen(false)] out Exception? except, Run run) => Run(out except, static run => run(), run);

    public static bool Run<T>([NotNullWhen(false)] out Exception? except, Run<T> run, T p)
    {
        try
        {
            run(p);
            except = null;
            return true;
        }
        catch (Exception exception)
        {
            except = exception;
            return false;
        }
    }

    public static bool Run<T1, T2>([NotNullWhen(false)] out Exception? except, Run<T1, T2> run, T1 p1, T2 p2) =>
        Run(out except, static call => call.run(call.p1, call.p2), (run, p1, p2));

    public static bool Run<T1, T2, T3>([NotNullWhen(false)] out Exception? except, Action<T1, T2, T3> run, T1 p1, T2 p2, T3 p3) =>
        Run(out except, static call => call.run(call.p1, call.p2, call.p3), (run, p1, p2, p3));

    private static bool Report(Exception exception)
    {
        Log.e(exception);
        return false;
    }
}

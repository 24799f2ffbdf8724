namespace Ostrel;

/// <summary>For a field that keeps the id of one pending <see cref="Timer"/> post.</summary>
public static class TimerId
{
    public const int None = -1;

    /// <summary>Cancels the post, if there is one, and leaves <see cref="None"/>. Safe while the application quits.</summary>
    public static void Cancel(ref int id)
    {
        if (id > 0)
            Timer.S?.Cancel(id);
        id = None;
    }
}

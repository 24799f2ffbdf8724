namespace Calvorn.Packer;

/// <summary>All the mistakes of one stage of packing, one a line.</summary>
internal sealed class ContentErrors(IEnumerable<string> messages) : Exception(string.Join('\n', messages))
{
    public static void ThrowIfAny(IEnumerable<ContentException> errors)
    {
        if (errors.Select(error => error.Message).Distinct().Order(StringComparer.Ordinal).ToList() is [_, ..] messages)
            throw new ContentErrors(messages);
    }

    /// <summary>Does the work for every item, whatever happens to the others.</summary>
    public static void ForEach<T>(IEnumerable<T> items, Action<T> work, bool inParallel = false)
    {
        var attempts = inParallel ? items.AsParallel().Select(Attempt) : items.Select(Attempt);
        ThrowIfAny(attempts.OfType<ContentException>());

        ContentException? Attempt(T item)
        {
            try
            {
                work(item);
                return null;
            }
            catch (ContentException error)
            {
                return error;
            }
        }
    }
}

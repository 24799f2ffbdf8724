namespace Ostrel.Engine;

/// <summary>
/// The enabled colliders, filed by the squares of one world unit that they cover in x and y. The grid wraps around,
/// so it has a fixed size however far things stray. A collider that moved is filed anew by the next query.
/// </summary>
internal static class ColliderGrid
{
    private const int Side = 32;

    private static readonly List<BoxCollider>[] s_Cells =
        [.. Enumerable.Range(0, Side * Side).Select(_ => new List<BoxCollider>())];
    private static readonly List<BoxCollider> s_Stale = [];
    private static long s_Query;

    public static void MarkStale(BoxCollider collider)
    {
        if (!collider.IsStale)
            s_Stale.Add(collider);
        collider.IsStale = true;
    }

    public static void Remove(BoxCollider collider)
    {
        if (collider.IsStale)
            s_Stale.Remove(collider);
        collider.IsStale = false;
        Refile(collider, null);
    }

    /// <summary>Files anew the colliders that have moved.</summary>
    public static void Refresh()
    {
        foreach (var collider in s_Stale)
        {
            collider.IsStale = false;
            Refile(collider, collider.Bounds);
        }

        s_Stale.Clear();
    }

    /// <summary>Replaces <paramref name="results"/> with the colliders that share a cell with the box.</summary>
    public static void Near(Bounds box, List<BoxCollider> results)
    {
        Refresh();
        results.Clear();
        s_Query++;

        var cells = Cells.Under(box);
        for (var i = 0; i < cells.Count; i++)
        {
            foreach (var collider in cells[i])
            {
                if (collider.LastQuery != s_Query && !collider.IsRemoved)
                    results.Add(collider);
                collider.LastQuery = s_Query;
            }
        }
    }

    private static void Refile(BoxCollider collider, Bounds? bounds)
    {
        var (before, after) = (Cells.Under(collider.Filed), Cells.Under(bounds));
        collider.Filed = bounds;
        if (before == after)
            return;
        for (var i = 0; i < before.Count; i++)
            before[i].Remove(collider);
        for (var i = 0; i < after.Count; i++)
            after[i].Add(collider);
    }

    private readonly record struct Cells(int X, int Y, int Columns, int Rows)
    {
        public int Count => Columns * Rows;

        public List<BoxCollider> this[int i] => s_Cells[Wrap(Y + i / Columns) * Side + Wrap(X + i % Columns)];

        public static Cells Under(Bounds? bounds) => bounds is var (min, max)
            ? new((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), Span(min.X, max.X), Span(min.Y, max.Y))
            : default;

        private static int Span(float min, float max) => (int)Math.Clamp(MathF.Floor(max) - MathF.Floor(min) + 1, 0, Side);

        private static int Wrap(int index) => index & (Side - 1);
    }
}

/*
 * Checks box overlap and ray queries against box colliders. The first test compares the queries
 * with a plain search over all colliders while random changes go on; the others use fixed layouts
 * whose answers can be worked out by hand. Results are collected in the reused list m_Found, which
 * also lets one test measure that a query allocates nothing.
 */
namespace Ostrel.Engine.Tests;

public class PhysicsTests : EngineTest
{
    private readonly List<BoxCollider> m_Found = [];

    [Fact]
    public void Overlap_agrees_with_a_plain_search_whatever_has_just_moved()
    {
        var board = new SceneObject("Board").Transform;
        var colliders = Enumerable.Range(0, 60).Select(_ => new SceneObject("Tile", board).AddComponent<BoxCollider>()).ToList();
        var total = 0;
        for (var round = 0; round < 3000; round++)
        {
            var collider = colliders[Chance.Range(0, colliders.Count)];
            // Three of the six draws move a single tile. The others toggle one, resize one, or
            // move the board, which shifts all the tiles without touching their own transforms.
            // Rare sizes of 50 and positions up to 40 away add extremes.
            switch (Chance.Range(0, 6))
            {
                case 0: collider.Enabled = !collider.Enabled; break;
                case 1: board.Position = Anywhere(3); break;
                case 2: collider.Size = new Vector3(Chance.Value < 0.05f ? 50 : Chance.Range(0.2f, 3f)); break;
                default: collider.Transform.LocalPosition = Anywhere(Chance.Value < 0.2f ? 40 : 4); break;
            }

            var box = Bounds.Around(Anywhere(5), new(0.5f, 0.5f, 100));
            var overlaps = Physics.Overlaps(box.Center, new(0.5f, 0.5f, 100), collider);
            Physics.OverlapBox(box.Center, new(0.5f, 0.5f, 100), m_Found);

            Assert.Equal(m_Found.Contains(collider), overlaps);
            // The query's order is not part of the check, so its results are sorted by creation
            // order before comparing.
            Assert.Equal(colliders.Where(c => c.Enabled && c.Bounds.Overlaps(box)), m_Found.OrderBy(colliders.IndexOf));
            total += m_Found.Count;
        }

        // Without enough hits the comparisons above could pass on empty lists.
        Assert.True(total > 1000);

        static Vector3 Anywhere(float radius) => new(Chance.Range(-radius, radius), Chance.Range(-radius, radius), 0);
    }

    [Fact]
    public void Boxes_edge_to_edge_do_not_overlap_and_asking_allocates_nothing()
    {
        // The centres are 0.1, 1.1 and 2.1, so the middle box runs from 0.6 to 1.6 and shares
        // those edges with its neighbours. Floats cannot hold these values exactly, and rounding
        // must not count as overlap.
        var tiles = Enumerable.Range(0, 3).Select(i => At(new(i + 0.1f, 0, 0))).ToList();
        Physics.OverlapBox(tiles[1].Transform.Position, new(0.5f), m_Found);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Moving a tile between the queries makes the measured one deal with a change, while the
        // first query has already warmed up the code and the list.
        tiles[1].Transform.Position = new(1.1f, 0.01f, 0);
        Physics.OverlapBox(tiles[1].Transform.Position, new(0.5f), m_Found);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([tiles[1]], m_Found);
    }

    [Fact]
    public void A_ray_lists_what_it_enters_nearest_first()
    {
        var (far, near) = (At(new(6, 6, 0)), At(new(2, 2, 0)));
        // None of these may be listed: one holds the ray's start, one is behind it, one is off its
        // line, one is beyond its length of 15, and one is destroyed.
        At(Vector3.Zero);
        At(new(-3, -3, 0));
        At(new(2, 5, 0));
        At(new(20, 20, 0));
        At(new(4, 4, 0)).SceneObject.DestroyNow();

        Assert.Equal([near, far], Physics.RaycastAll(Vector3.Zero, new(1, 1, 0), 15).Select(hit => hit.Collider));
    }

    private static BoxCollider At(Vector3 position)
    {
        var collider = new SceneObject("Box").AddComponent<BoxCollider>();
        collider.Transform.Position = position;
        return collider;
    }
}

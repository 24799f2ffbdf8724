using System.Runtime.CompilerServices;

namespace Mistova.Game.Tests;

/// <summary>The short, untimed forms of what ./bench measures.</summary>
public sealed class UpkeepTests : GameTest
{
    [Fact]
    public void Idle_frames_of_the_largest_level_allocate_nothing()
    {
        const int Frames = 120;
        Enter();
        JumpToLevel(50);
        using var surface = new CpuSurface(94, 167);
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        // A timer may come due meanwhile; one object in every frame would be 24 bytes a frame at least.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Frames * 20);

        void RunFrames()
        {
            for (var i = 0; i < Frames; i++)
            {
                Host.StepFrames();
                surface.Draw();
            }
        }
    }

    [Fact]
    public void Nothing_of_a_won_level_stays_alive()
    {
        Start();
        Player.Autoplay(2);
        var leftovers = WinLevel();

        // Pools hand out, and so still hold, what the level before had.
        Player.Autoplay(1);
        GC.Collect();

        Assert.NotEmpty(leftovers);
        Assert.Empty(leftovers.Select(weak => weak.Target).OfType<Component>().Select(kept => kept.GetType().Name).Distinct());
    }

    [Fact]
    public void Only_the_top_tile_of_an_exact_stack_is_drawn()
    {
        Enter();
        JumpToLevel(50);
        Assert.Contains(Board.BoardTiles, tile => !IsDrawn(tile));

        for (var picks = 0; picks < 30 && Board.IsLive; picks++)
        {
            Player.PickBestTile();
            Assert.All(Board.RowTiles, tile => Assert.True(IsDrawn(tile)));
            Assert.All(Board.BoardTiles, tile => Assert.NotEqual(IsDrawn(tile), Board.BoardTiles.Any(other =>
                other.layer > tile.layer && Vector2.Distance(other.Transform.Position.XY(), tile.Transform.Position.XY()) < 0.001f)));
            Step(0.5);
        }

        static bool IsDrawn(CardBase tile) => tile.GetComponentInChildren<SpriteRenderer>() is not null;
    }

    /// <summary>Answers every component that was there at the last pick, or before the first, and has been destroyed since.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> WinLevel()
    {
        var seen = Scenes.FindAll<Component>(includeInactive: true);
        Player.PlayOutLevel();
        Step(2);
        seen.AddRange(Scenes.FindAll<Component>(includeInactive: true));
        Player.Enter();
        return [.. seen.Where(component => !component.IsAlive).Select(component => new WeakReference(component))];
    }
}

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
        var (leftovers, panelIds) = WinLevel();

        // A scratch list may hold on to something until it is next used.
        Player.Autoplay(1);
        GC.Collect();

        Assert.NotEmpty(leftovers);
        Assert.Empty(leftovers.Select(weak => weak.Target).OfType<Component>().Select(kept => kept.GetType().Name).Distinct());
        Assert.NotEmpty(panelIds);
        Assert.DoesNotContain(panelIds, id => UIMgr.S.uiEventSystem.Send(id));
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
            Assert.All(Board.BoardTiles, tile => Assert.NotEqual(IsDrawn(tile), IsBuried(tile)));
            Step(0.5);
        }

        static bool IsDrawn(CardBase tile) => tile.GetComponentInChildren<SpriteRenderer>() is not null;

        static bool IsBuried(CardBase tile) => Board.BoardTiles.Any(other =>
            other.layer > tile.layer && (other.Transform.Position - tile.Transform.Position).XY().Length() < 0.001f);
    }

    /// <summary>Answers what was there before the first pick or after the last, and has been destroyed since.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (List<WeakReference> Components, List<int> PanelIds) WinLevel()
    {
        var seen = Scenes.FindAll<Component>(includeInactive: true);
        Player.PlayOutLevel();
        Step(2);
        seen.AddRange(Scenes.FindAll<Component>(includeInactive: true));
        Player.Enter();
        seen.RemoveAll(component => component.IsAlive);
        return (seen.ConvertAll(gone => new WeakReference(gone)), [.. seen.OfType<AbstractPanel>().Select(gone => gone.panelID)]);
    }
}

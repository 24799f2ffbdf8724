/*
 * Fills a scene with a camera and 250 sprites that circle, then times frames that step the host
 * and draw the window, and answers the median. No game is started, so the figure holds only
 * engine, drawing and the small movement script.
 */
using Calvorn.Desktop;

namespace Calvorn.Bench;

/// <summary>The engine without the game: the milliseconds of a frame in which tiles circle in the window.</summary>
internal static unsafe class SpritesProbe
{
    public const int Count = 250;

    private const int Frames = 600;

    public static double Run(Launch launch)
    {
        using var host = new HeadlessHost(launch.HostOptions, DateTimeOffset.UnixEpoch);
        using var window = new GameWindow(launch.Settings.Window);
        new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -10) } }.AddComponent<Camera>();
        for (var i = 0; i < Count; i++)
        {
            var tile = new SceneObject("Tile");
            tile.AddComponent<SpriteRenderer>().Sprite = Assets.Load<Sprite>("tile_base");
            tile.AddComponent<Circling>();
        }

        var frames = new GlFrames(window.Handle, () =>
        {
            host.StepFrames();
            window.Draw();
        });
        Timing.WarmUp(() => frames.Time(1));
        return frames.Time(Frames).Median();
    }

    private sealed class Circling : Component
    {
        private readonly Vector2 m_Centre = new(Chance.Range(-2.7f, 2.7f), Chance.Range(-5.6f, 5.6f));

        protected override void OnUpdate()
        {
            // Three radians a second make a turn in about 2.1 seconds, at a radius of half a unit.
            // The centre's height shifts the phase, so tiles at different heights are out of step.
            var (sin, cos) = MathF.SinCos((float)Clock.Time * 3 + m_Centre.Y);
            Transform.Position = (m_Centre + new Vector2(cos, sin) / 2).WithZ(0);
        }
    }
}

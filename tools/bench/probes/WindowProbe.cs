using Calvorn.Bench.Bare;
using Calvorn.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Calvorn.Bench;

/// <summary>
/// Plays up to the largest level in the real window, and measures it beside a bare window with the same sprites.
/// </summary>
internal static unsafe class WindowProbe
{
    private const double Megabyte = 1 << 20;
    private const int Turns = 12;
    private const int FramesATurn = 30;
    private const int IdleFrames = 10 * Clock.StepsPerSecond;

    /// <param name="folder">Takes the sprites for the bare window.</param>
    public static Result Run(Launch launch, string folder)
    {
        using var game = new PlayedGame(launch);
        using var window = new GameWindow(launch.Settings.Window);
        using var audio = new AudioOutput();
        var frames = new GlFrames(window.Handle, () =>
        {
            game.Host.StepFrames();
            window.Draw();
        });

        // What was shown on the way counts towards the memory held.
        var watcher = new SceneObject(nameof(Watcher)).AddComponent<Watcher>();
        watcher.SceneObject.KeepAcrossLoads();
        watcher.Window = window;
        game.DealLargestLevel();
        watcher.SceneObject.DestroyNow();

        frames.Time(FramesATurn);
        var idleBytes = game.WhileIdle(() => frames.BytesAFrame(IdleFrames));
        var residentMb = Environment.WorkingSet / Megabyte;

        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        var sprites = SaveSprites(folder, width, height);
        using var bare = new BareWindow(folder);
        var bareFrames = new GlFrames(bare.Handle, bare.Draw);

        // A covered window would have less to show.
        SDL_SetWindowPosition(window.Handle, 0, 0);
        SDL_SetWindowPosition(bare.Handle, width, 0);
        var (bareMs, gameMs) = Timing.Compare(
            Turns, () => bareFrames.Time(FramesATurn), () => game.WhileIdle(() => frames.Time(FramesATurn)));
        return new Result(gameMs, bareMs, sprites, idleBytes, residentMb);
    }

    /// <summary>Saves every sprite that the game shows now, and answers how many they are.</summary>
    private static int SaveSprites(string folder, int width, int height)
    {
        var (shown, list, textures) = (new DrawList(), new SpriteList(width, height, []), new List<Texture>());
        shown.Collect(withRenderers: true);
        foreach (var item in shown.Items.ToArray().Where(item => item.Opacity > 0).OrderBy(item => item.Root is not null))
        {
            var (sprite, area) = item.Source switch
            {
                SpriteRenderer renderer => (renderer.Sprite, renderer.Bounds.Transformed(Camera.Main!.WorldToScreen)),
                Image { Alpha: > 0, Canvas: { } canvas } image => (image.Sprite, canvas.ScreenRectOf(image.Transform)),
                _ => default,
            };
            if (sprite is null)
                continue;
            if (!textures.Contains(sprite.Texture))
                textures.Add(sprite.Texture);

            area = area.Transformed(new Matrix3x2(width / Screen.Size.X, 0, 0, -height / Screen.Size.Y, 0, height));
            list.Sprites.Add(new(textures.IndexOf(sprite.Texture), SKRect.Create(area.X, area.Y, area.Width, area.Height)));
        }

        foreach (var (number, texture) in textures.Index())
            File.WriteAllBytes(SpriteList.PicturePath(folder, number), texture.EncodePng());
        list.Write(folder);
        return list.Sprites.Count;
    }

    public sealed record Result(double GameMs, double BareMs, int Sprites, double IdleBytes, double ResidentMb);

    /// <summary>Draws enough of the frames that the player steps through for every picture to be loaded.</summary>
    private sealed class Watcher : Component
    {
        public GameWindow? Window { get; set; }

        protected override void OnLateUpdate()
        {
            if (Clock.FrameCount % 6 == 0)
                Window?.Draw();
        }
    }
}

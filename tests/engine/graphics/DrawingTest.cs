/*
 * Sets up the scene that drawing tests share and gives them short ways to fill it and to check
 * pixels. A test adds widgets with Add or Box, makes its pictures with Pixels and then calls
 * AssertShows, which takes a new screenshot, so it can change the scene and look again.
 */
namespace Ostrel.Engine.Tests;

/// <summary>A white screen with a camera and a canvas over it. Places are in canvas units from the middle.</summary>
public abstract class DrawingTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    protected DrawingTest()
    {
        Camera = new SceneObject("Camera").AddComponent<Camera>();
        Camera.Background = Color.White;
        // Stands well before z = 0, so sprites at small depths on either side of it are in view.
        Camera.Transform.Position = new Vector3(0, 0, -100);
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Canvas.Camera = Camera;
        Canvas.SceneObject.AddComponent<Raycaster>();
    }

    protected Camera Camera { get; }

    protected Canvas Canvas { get; }

    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>A texture from rows of the letters r, g, b and w, the top row first; any other letter is clear.</summary>
    protected static Texture Pixels(int zoom, params string[] rows)
    {
        var texture = new Texture(rows[0].Length * zoom, rows.Length * zoom);
        // Pixels count from the bottom row while the letters start at the top, hence the index
        // from the end. With "rg", "b." and zoom 1, pixel 0 is 'b' and pixel 2 is 'r'.
        texture.SetPixels([.. Enumerable.Range(0, texture.Width * texture.Height)
            .Select(i => rows[^(i / texture.Width / zoom + 1)][i % texture.Width / zoom])
            .Select(c => c switch { 'r' => Red, 'g' => Green, 'b' => Blue, 'w' => Color.White, _ => Color.Clear })]);
        return texture;
    }

    protected static void AssertShows(params (float X, float Y, Color Color)[] points)
    {
        var picture = Screenshot.Take();
        foreach (var (x, y, expected) in points)
        {
            var actual = picture.GetPixel((int)OnScreen(x, y).X, (int)OnScreen(x, y).Y);
            // The differences of the three channels are summed, which leaves room for rounding;
            // alpha is not compared.
            var error = Math.Abs(actual.R - expected.R) + Math.Abs(actual.G - expected.G) + Math.Abs(actual.B - expected.B);
            Assert.True(error < 0.06f, $"At ({x}, {y}) expected {expected} but found {actual}.");
        }
    }

    protected T Add<T>(float x = 0, float y = 0, float width = 100, float height = 100, Component? parent = null)
        where T : Component
    {
        // Without a parent the node goes directly under the canvas, and x and y count from its
        // anchor there.
        var node = new SceneObject(typeof(T).Name, (parent ?? Canvas).Transform);
        node.Transform.Size = new Vector2(width, height);
        node.Transform.AnchoredPosition = new Vector2(x, y);
        return node.AddComponent<T>();
    }

    protected Image Box(Color color, float x = 0, float size = 100, Component? parent = null)
    {
        var image = Add<Image>(x, 0, size, size, parent);
        image.Color = color;
        return image;
    }
}

/*
 * Requests an image file from the streaming folder when the component starts, and shows it on the
 * authored image once the request has ended.
 */
namespace Ostrel;

/// <summary>Shows the logo that a channel has put into the package.</summary>
public class BasePlatformPanel : Component
{
    public const string LogoFile = "platform_logo.png";

    [Authored] private Image bg = null!;

    protected override void OnStart() => OnPanelInit();

    protected virtual void OnPanelInit() => StartRoutine(ShowLogo(WebRequest.Get($"file://{DataFolders.Streaming}/{LogoFile}")));

    private IEnumerator<Wait> ShowLogo(WebRequest w)
    {
        yield return w.SendAndWait();
        // Bytes that do not decode leave the sprite as it was.
        if (Texture.Decode(w.Bytes, LogoFile) is { } texture)
            bg.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
    }
}

namespace Ostrel;

/// <summary>
/// Takes pictures of a camera or of the screen as JPEG files. Each capture is a routine for the caller to start.
/// </summary>
public static class CaptureHelper
{
    public static string persistentDataPath4Capture => field ??= FilePath.GetPersistentPath("Capture/");

    /// <summary>Differs from frame to frame.</summary>
    public static string GetTextureSavePath(Camera camera) => GetTextureSavePath(camera.Name + Clock.FrameCount);

    public static string GetTextureSavePath(string prefixName) =>
        $"{persistentDataPath4Capture}{StableHash.Of(prefixName + Application.Identifier)}.jpg";

    /// <summary>The listener gets the picture, which is then its to destroy, and the file if one was saved.</summary>
    public static IEnumerator<Wait> Capture(Camera? camera, bool autoSave, Action<Texture, string?>? listener)
    {
        if (camera is not { IsAlive: true })
            yield break;
        yield return Wait.EndOfFrame;

        ERunner.Run(() =>
        {
            var picture = Render(camera);
            var path = autoSave ? GetTextureSavePath(camera) : null;
            if (path is not null)
            {
                AtomicFile.Replace(path, picture.EncodeJpeg());
                Log.i("Success Save Capture to:{0}", path);
            }

            listener?.Invoke(picture, path);
        });
    }

    /// <summary>Captures what lies between two markers in the UI. The events let things hide themselves meanwhile.</summary>
    public static IEnumerator<Wait> CaptureAsUITransform(
        string prefixName, Transform leftBottom, Transform topRight, Action<bool, string?>? callBack, bool sendEvent)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        var corner = camera.WorldToScreenPoint(leftBottom.Position);
        var size = camera.WorldToScreenPoint(topRight.Position) - corner;
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        yield return Wait.For(
            CaptureScreenTexture(prefixName, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, callBack, sendEvent));
    }

    /// <summary>
    /// Captures a rectangle of the screen, in pixels from the bottom left. The callback gets success and the file.
    /// </summary>
    public static IEnumerator<Wait> CaptureScreenTexture(
        string prefixName, int capX, int capY, int width, int height, Action<bool, string?>? callBack, bool sendEvent)
    {
        yield return Wait.EndOfFrame;

        Texture? part = null;
        var isRead = ERunner.Run(() => part = ReadScreen(capX, capY, width, height));

        // As soon as the pixels are read, without waiting for the file; also after a failure, or what hid itself for
        // the picture would stay hidden.
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);

        var path = "";
        var isSaved = isRead && ERunner.Run(() =>
        {
            path = GetTextureSavePath(prefixName);
            AtomicFile.Replace(path, part!.EncodeJpeg());
        });
        part?.DestroyNow();
        callBack?.Invoke(isSaved, isSaved ? path : null);
    }

    private static RenderTexture Render(Camera camera)
    {
        var ownTarget = camera.TargetTexture;
        var picture = camera.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        try
        {
            camera.Render();
            return picture;
        }
        finally
        {
            camera.TargetTexture = ownTarget;
        }
    }

    private static Texture ReadScreen(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        var screen = Screenshot.Take();
        try
        {
            part.SetPixels(screen.GetPixels(x, y, width, height));
            return part;
        }
        catch
        {
            part.DestroyNow();
            throw;
        }
        finally
        {
            screen.DestroyNow();
        }
    }
}

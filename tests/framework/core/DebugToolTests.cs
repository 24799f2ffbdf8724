namespace Ostrel.Tests;

public sealed class DebugToolTests : UITest
{
    [Fact]
    public void The_debug_logger_files_every_message_and_shows_the_latest_errors()
    {
        Data.Write("outLog.txt", "an earlier run");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        Log.i("quiet");
        for (var i = 1; i <= 25; i++)
            Log.e($"error {i}");
        StepFrames(2);

        Assert.Equal(["quiet", .. TakeErrors()], File.ReadAllLines(Data["outLog.txt"]));
        Assert.Equal(Enumerable.Range(16, 10).Select(i => $"error {i}"), Assert.Single(Text.Visible()).Text.Content.Split('\n'));
    }

    [Fact]
    public void The_memory_monitor_shows_its_figures_and_raises_an_alarm_once_for_each_rise()
    {
        MemoryMgr.S.MaxMemoryUse = int.MaxValue;
        foreach (var limit in (int[])[0, 0, int.MaxValue, 0])
        {
            MemoryMgr.S.MaxHeapMemoryUse = limit;
            MemoryMgr.S.MonitorMemorySize();
        }

        StepFrames(2);
        Assert.Equal(2, TakeErrors().Count);
        Assert.Contains("ResLoader:", Assert.Single(Texts));
    }

    [Fact]
    public void A_capture_saves_the_part_of_the_screen_between_two_markers()
    {
        var image = new SceneObject("Red", UIMgr.S.uiRoot.rootCanvas.Transform).AddComponent<Image>();
        image.SceneObject.Layer = LayerDefine.LAYER_UI;
        (image.Color, image.Transform.Size, image.Transform.AnchoredPosition) = (new Color(1, 0, 0), new(200), new(100, 300));
        string? saved = null;

        var capture = CaptureHelper.CaptureAsUITransform("share", Marker(-50), Marker(50), (_, path) => saved = path, false);
        image.StartRoutine(capture);
        StepUntil(() => saved is not null);

        var picture = Assert.IsType<Texture>(Texture.Decode(File.ReadAllBytes(CaptureHelper.GetTextureSavePath("share"))));
        Assert.InRange(picture.Width, 99, 100);
        Assert.True(picture.GetPixel(50, 50) is { R: > 0.9f, G: < 0.1f });

        Transform Marker(float offset)
        {
            var marker = new SceneObject("Marker", image.Transform).Transform;
            marker.AnchoredPosition = new Vector2(offset);
            return marker;
        }
    }

    [Fact]
    public void A_failed_capture_says_so_and_still_announces_its_end()
    {
        var calls = new List<string>();
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (_, _) => calls.Add("end"));
        Timer.S.StartRoutine(
            CaptureHelper.CaptureScreenTexture("share", 700, 0, 100, 100, (ok, path) => calls.Add($"{ok}{path}"), true));
        StepFrames();

        Assert.Equal(["end", "False"], calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_camera_capture_gives_a_picture_of_the_screen_s_size_and_its_file()
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        (Vector2 Size, bool IsSaved) result = default;
        camera.StartRoutine(CaptureHelper.Capture(camera, true, (picture, path) => result = (picture.Size, File.Exists(path))));
        StepFrames();

        Assert.Equal((Screen.Size, true), result);
        Assert.Null(camera.TargetTexture);
    }
}

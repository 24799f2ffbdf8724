/*
 * Checks the tools for watching a running game: the log file with its error display, the memory
 * alarm and the screen captures. The log and memory tests call the tool directly and read the
 * errors, texts or file it leaves. Captures are routines, so a test starts one on a component and
 * steps frames, then looks at what the callback and the OnShareCaptureEnd event have noted.
 */
namespace Ostrel.Tests;

public sealed class DebugToolTests : UITest
{
    [Fact]
    public void The_debug_logger_files_every_message_and_shows_the_latest_errors()
    {
        // This line is missing from the expected content below, so the logger has to start its
        // file afresh.
        Data.Write("outLog.txt", "an earlier run");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        Log.i("quiet");
        for (var i = 1; i <= 25; i++)
            Log.e($"error {i}");
        StepFrames(2);

        Assert.Equal(["quiet", .. TakeErrors()], File.ReadAllLines(Data["outLog.txt"]));
        // The display keeps ten lines, so of 25 errors 16 to 25 remain.
        Assert.Equal(Enumerable.Range(16, 10).Select(i => $"error {i}"), Assert.Single(Text.Visible()).Text.Content.Split('\n'));
    }

    [Fact]
    public void The_memory_monitor_shows_its_figures_and_raises_an_alarm_again_only_after_a_check_between_warning_and_limit()
    {
        // The memory of the process lies above 70 % of this limit, and the managed heap, only a part of it, not above it.
        var between = (int)MemoryMgr.ByteToM(Environment.WorkingSet);
        const int all = int.MaxValue;
        // Both alarms sound in round one and are silent in round two. Dropping far below the
        // limits does not arm them again, so round four is silent too. Round five puts the total
        // between warning and limit, which arms that alarm alone for round six.
        foreach (var (total, heap) in new (int, int)[] { (0, 0), (0, 0), (all, all), (0, 0), (between, all), (0, 0) })
        {
            (MemoryMgr.S.MaxMemoryUse, MemoryMgr.S.MaxHeapMemoryUse) = (total, heap);
            MemoryMgr.S.MonitorMemorySize();
        }

        StepFrames(2);
        // The first seven characters are enough to tell the alarm for the total from the one for
        // the heap.
        Assert.Equal(["总内存超标告警", "堆内存超标告警", "总内存超标告警"], TakeErrors().Select(error => error[..7]));
        Assert.Contains("ResLoader:", Assert.Single(Texts));
    }

    [Fact]
    public void A_capture_saves_the_part_of_the_screen_between_two_markers()
    {
        // The square is 200 wide and the markers sit 50 to either side of its centre, so the
        // captured part is red throughout and about 100 pixels wide.
        var image = new SceneObject("Red", UIMgr.S.uiRoot.rootCanvas.Transform).AddComponent<Image>();
        image.SceneObject.Layer = LayerDefine.LAYER_UI;
        (image.Color, image.Transform.Size, image.Transform.AnchoredPosition) = (new Color(1, 0, 0), new(200), new(100, 300));
        string? saved = null;

        var capture = CaptureHelper.CaptureAsUITransform("share", Marker(-50), Marker(50), (_, path) => saved = path, false);
        image.StartRoutine(capture);
        StepUntil(() => saved is not null);

        var picture = Assert.IsType<Texture>(Texture.Decode(File.ReadAllBytes(CaptureHelper.GetTextureSavePath("share"))));
        // Allows for one pixel lost in rounding.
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
    public void A_capture_announces_its_end_once_the_screen_is_read_and_before_the_file_is_written()
    {
        var calls = new List<string>();
        var file = CaptureHelper.GetTextureSavePath("share");
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (_, _) => calls.Add($"end {File.Exists(file)}"));
        // The file is looked up at the moment of each call, so the list shows on which side of the
        // write the event and the callback come.
        Action<bool, string?> saved = (ok, path) => calls.Add($"{ok} {File.Exists(path)}");
        Timer.S.StartRoutine(CaptureHelper.CaptureScreenTexture("share", 0, 0, 100, 100, saved, true));
        StepFrames();

        Assert.Equal(["end False", "True True"], calls);
    }

    [Fact]
    public void A_failed_capture_says_so_and_still_announces_its_end()
    {
        var calls = new List<string>();
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (_, _) => calls.Add("end"));
        Timer.S.StartRoutine(
            CaptureHelper.CaptureScreenTexture("share", 700, 0, 100, 100, (ok, path) => calls.Add($"{ok}{path}"), true));
        StepFrames();

        // Nothing follows "False", because a failed capture passes no path. The end is announced
        // before the callback, as it is on success.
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
        // A target texture left behind would keep the camera from drawing to the screen.
        Assert.Null(camera.TargetTexture);
    }
}

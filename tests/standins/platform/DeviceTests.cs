/*
 * Checks the framework's device services: ids, payload encryption, the package's channel, toasts,
 * vibration, permissions, push and the rate panel. The empty channel given to PlatformTest leaves
 * the package without a mark, so a test that depends on the channel installs a marked package or
 * provides a mediation itself. Calls go to the framework's own classes, and their results are read
 * back from engine state, events, callbacks or the log.
 */
namespace Calvorn.StandIns.Tests;

public sealed class DeviceTests() : PlatformTest(channel: "")
{
    private const string Phone = AndroidPermissionDefine.READ_PHONE_STATE;
    private const string Place = AndroidPermissionDefine.ACCESS_COARSE_LOCATION;

    [Fact]
    public void The_ids_come_from_the_java_side()
    {
        // The id is two parts joined by an underscore: 16 hex digits in Base64, then the engine's
        // unique id.
        var parts = DeviceID.Get().Split('_');
        Assert.Matches("^[0-9a-f]{16}$", EncryptUtil.Base64Decrypt(parts[0]));
        Assert.Equal(Device.UniqueId, parts[1]);

        AccountMgr.S.Init();
        Assert.Matches("^[0-9a-f]{40}$", DeviceID.GetOpenUdid());
        Assert.Equal(DeviceID.GetOpenUdid(), AccountMgr.S.GetOpenUdid());
    }

    [Fact]
    public void A_payload_comes_back_decrypted_but_still_compressed()
    {
        AccountMgr.S.Init();
        var sent = AccountMgr.S.Encrypt("{\"名\":1}") ?? [];
        // Decrypt undoes only the encryption, so a caller must still decompress before it has the
        // JSON again.
        Assert.Equal("{\"名\":1}", EncryptUtil.Decompress(AccountMgr.S.Decrypt(sent) ?? []));
    }

    [Fact]
    public void Without_a_mark_in_the_package_the_channel_is_the_mediations()
    {
        var mediation = new Mediation("xiaomi");
        OutsideSdk.Provide<IMediationChannel>(mediation);
        CustomExtensions.SetChannelSegment();
        // The mediation's own name serves as the fallback channel but isn't handed back to it as a
        // segment.
        Assert.Equal(("xiaomi", null), (CustomExtensions.GetSDKChannel(), mediation.Segment));

        AndroidStandIn.Install(StandIns, "marked");
        CustomExtensions.SetChannelSegment();
        Assert.Equal(("marked", "marked"), (CustomExtensions.GetSDKChannel(), mediation.Segment));
    }

    [Fact]
    public void Copying_and_toasts_show_their_words()
    {
        SystemClipboard.SetText("A1B2");
        CustomExtensions.ShowToast("你好");
        // Two toasts are awaited in turn: first the one raised by SetText, then the explicit one.
        StepUntil(() => Texts.Contains("已复制"));
        StepUntil(() => Texts.Contains("你好"));
        Assert.Equal(("A1B2", "A1B2"), (Clipboard.Text, SystemClipboard.GetText()));
    }

    [Fact]
    public void The_buzz_obeys_its_switch()
    {
        var buzzes = new List<long>();
        Device.VibrationRequested += buzzes.Add;
        CustomExtensions.DoBuzz(50);
        // Zero switches the buzz off, so the request for 60 must not reach the device.
        Prefs.SetInt(EngineDefine.BUZZ_STATE, 0);
        CustomExtensions.DoBuzz(60);
        Assert.Equal([50], buzzes);
    }

    [Fact]
    public void Only_missing_permissions_are_asked_for_and_answers_come_on_the_main_thread()
    {
        var (heard, mainThread) = (new List<string>(), Environment.CurrentManagedThreadId);
        // An answer on another thread adds an empty string instead of the outcome and name, which
        // breaks the list comparison at the end.
        Action<string> Hear(string outcome) =>
            name => heard.Add(Environment.CurrentManagedThreadId == mainThread ? outcome + name : "");

        CustomExtensions.RequestSensitivePermissions(() => heard.Add("sensitive"));
        // The fault turns the request for Place into a refusal, which is where the last expected
        // entry comes from.
        StandIns.Faults.Set("permissions." + Place, Fault.Answer(1));
        Step(0.1);
        // The phone permission is already held by now, so this call reports nothing and the next
        // one runs only its last callback.
        CustomExtensions.RequestPermission(Phone, Hear("+"), Hear("-"), null);
        CustomExtensions.RequestPermission(Phone, Hear("+"), Hear("-"), null, () => heard.Add("had"));
        CustomExtensions.RequestPermissions([Phone], Hear("+"), Hear("-"), null);
        CustomExtensions.RequestPermissions([Phone, Place], Hear("+"), Hear("-"), null);
        Step(0.1);

        Assert.Equal(["sensitive", "had", "+", "-" + Place], heard);
    }

    [Fact]
    public void Push_answers_arrive_as_events_and_the_switch_stops_and_resumes_it()
    {
        var heard = new List<object>();
        EventSystem.S.Register(PushEventID.OnPushTagOperateResultGet, (_, args) => heard.AddRange(args));
        PushMgr.S.Init();
        // The tag with a space is left out of the result, and the answer carries the sequence
        // number passed in here, 7.
        PushMgr.S.AddTags(7, ["farm", "not valid"]);
        StepFrames(2);
        Assert.Equal(["""{"sequence":7,"code":0,"result":["farm"]}"""], heard);

        SDKMgr.S.SetNotificationState(false);
        // After switching off, the state is checked before push is expected to be stopped;
        // switching on resumes it without that call.
        SDKMgr.S.CheckNotificationState();
        Assert.True(PushMgr.S.IsPushStopped());
        SDKMgr.S.SetNotificationState(true);
        Assert.False(PushMgr.S.IsPushStopped());
    }

    [Fact]
    public void Push_in_debug_mode_keeps_its_registration_id_out_of_the_log()
    {
        SDKConfig.S.pushConfig.isDebugMode = true;
        PushMgr.S.Init();
        var id = PushMgr.S.GetRegistrationId();

        // An empty id would be contained in every line, so it is ruled out first.
        Assert.NotEmpty(id);
        Assert.DoesNotContain(TakeErrors().Concat(Warnings).Concat(Infos), line => line.Contains(id));
    }

    [Theory]
    [InlineData("xiaomi", true)]
    [InlineData("other", false)]
    public void One_store_alone_gets_the_rate_panel_and_on_every_second_call(string channel, bool opens)
    {
        OutsideSdk.Provide<IMediationChannel>(new Mediation(channel));
        UIDataTable.AddPanelData(EngineUI.RatePanel, null, "GamePanel/RatePanel");
        // With a count of 2, calls 2 and 4 return true on either channel; the channel decides only
        // whether the panel opens.
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(_ => RateMgr.S.RequestReviewCount(2)).ToList());
        Step(0.5);
        Assert.Equal(opens, Panels.Contains("RatePanel"));
    }

    private sealed record Mediation(string Channel) : IMediationChannel
    {
        /// <summary>
        /// Stays null until SetSegment is called, which lets a test see that no segment was sent.
        /// </summary>
        public string? Segment { get; private set; }

        public void SetSegment(string channel) => Segment = channel;
    }
}

/*
 * Checks the settings that come from the SDK record, the stored preferences and the remote table,
 * and what applies when the Java side is missing. Inputs are set before the managers are first
 * asked.
 */
namespace Ostrel.Tests;

public sealed class SDKConfigTests : EngineTest
{
    [Fact]
    public void The_record_is_copied_once_and_takes_its_address_from_the_settings()
    {
        // Has to precede the first use of SDKConfig.S, which takes the address in when it makes
        // its one copy. The loaded resource keeps its empty address.
        SDKConfig.RemoteConfig = new("http://elsewhere.test");
        var config = SDKConfig.S;

        Assert.Same(config, SDKConfig.S);
        Assert.Equal((Application.Identifier, "http://elsewhere.test"), (config.bundleID, config.remoteConfUrl));
        Assert.Equal("", Assert.IsType<SDKConfig>(Assets.LoadResource("Config/SDKConfig")).remoteConfUrl);
        Assert.True(config.channelCenterConfig is { isEnable: true, priority: 1, wechatConfig.isEnable: true });
        Assert.False(config.splitInstallConfig.isEnable);
    }

    /// <summary>
    /// Case and surrounding spaces do not matter, and an empty attribution counts as closed.
    /// </summary>
    [Theory]
    [InlineData(" Non-Organic ", true)]
    [InlineData("organic", false)]
    [InlineData("", false)]
    public void Only_a_non_organic_install_opens_the_big_boom(string attribution, bool isOpen)
    {
        Prefs.SetString("HalvaneAttr", attribution);
        Prefs.SetString("key_firstopen_second", "unreadable");
        Assert.Equal(isOpen, ConfigMgr.S.isBigBoomOpen);
        // The unreadable time of first opening has been replaced by the current second.
        Assert.Equal($"{Helper.GetCurrentTimeSecond()}", Prefs.GetString("key_firstopen_second"));
    }

    /// <summary>
    /// Only the row key_app_state counts: without it the application is online, and the value is
    /// compared without regard to case.
    /// </summary>
    [Theory]
    [InlineData("other,offline", true)]
    [InlineData("key_app_state,ONLINE", true)]
    [InlineData("key_app_state,review", false)]
    public void The_application_is_online_unless_the_remote_table_says_otherwise(string row, bool isOnline)
    {
        TDRemoteConfigTable.Parse(TableText.Bytes("Id,Value", row));
        Assert.Equal(isOnline, ConfigMgr.S.isAppOnline);
    }

    [Fact]
    public void Without_a_java_side_the_ids_fall_back_and_split_install_only_logs()
    {
        Assert.Equal(("android_" + Device.UniqueId, ""), (DeviceID.Get(), DeviceID.GetOpenUdid()));
        Assert.Equal(2, TakeErrors().Count);

        // Split install is off in the record, so Init is given something to do only by this.
        // TakeErrors has emptied the log, so these two errors are new ones.
        SDKConfig.S.splitInstallConfig.isEnable = true;
        SplitInstallMgr.S.Init();
        Assert.Equal(2, TakeErrors().Count);
    }
}

namespace Calvorn.StandIns;

internal sealed class GameApplication
{
    public void ExitGame() => EngineHost.RequestQuit();

    public string GetVersion() => Device.SystemDescription;

    public string GetDeviceMode() => Device.Model;
}

/// <summary>The secure settings, the OpenUDID client and the reader of the package's channel mark.</summary>
internal sealed class DeviceIds(string channelMark)
{
    public static string OpenUdid => StandInIds.For("open udid", 40);

    public string? GetString(object resolver, string name) => name == "android_id" ? StandInIds.For(name, 16) : null;

    public string GetOpenUdid(JavaObject activity) => OpenUdid;

    public string GetChannel(JavaObject activity) => channelMark;
}

internal sealed class ClipboardTools
{
    public void SetText(string text) => Clipboard.Text = text;

    public string GetText() => Clipboard.Text;
}

internal sealed class Vibrator
{
    public void Vibrate() => Device.Vibrate();

    public void Vibrate(long milliseconds) => Device.Vibrate(milliseconds);

    /// <summary>The pattern alternates pauses and pulses. The pulses are given as one, once.</summary>
    public void Vibrate(long[] pattern, int repeat) => Device.Vibrate(pattern.Where((_, index) => index % 2 == 1).Sum());

    public void Cancel() => Device.Vibrate(0);
}

/// <summary>Both the class and its instances.</summary>
internal sealed class Toast(string text)
{
    public const int LengthShort = 0;

    public static Toast MakeText(object context, string text, int duration) => new(text);

    public void Show() => FloatMessage.S.ShowMsg(text);
}

internal sealed class JavaString
{
    public static string New(string text) => text;
}

namespace Ostrel;

/// <summary>Reads the distribution channel that the publisher's packaging tool wrote into the installed package.</summary>
public static class SplitAppHandler
{
    public const string ReaderClass = "com.dravik.channel.ChannelReader";

    /// <summary>Empty when the package carries no mark, and null when it carries no reader.</summary>
    public static string? GetChannelId() => JavaClass.Find(ReaderClass)?.Call<string>("getChannel", JavaBridge.CurrentActivity);
}

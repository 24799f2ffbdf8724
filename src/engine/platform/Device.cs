using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>The machine that the game runs on. Nothing here identifies its owner or its hardware.</summary>
public static class Device
{
    private const int IdLength = 32;

    /// <summary>Asks for a vibration of so many milliseconds; 0 ends one. A host without a motor leaves it unanswered.</summary>
    public static event Action<long>? VibrationRequested;

    /// <summary>The game's texts exist in Chinese only, so that is the language unless the host says otherwise.</summary>
    public static SystemLanguage Language { get; set; } = SystemLanguage.ChineseSimplified;

    public static string Name => "Desktop";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The name and version of the operating system.</summary>
    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>32 hexadecimal digits, made up on first use and kept in the data folder.</summary>
    public static string UniqueId => field ??= LoadOrMakeId();

    public static void Vibrate(long milliseconds = 250) => VibrationRequested?.Invoke(milliseconds);

    private static string LoadOrMakeId()
    {
        var path = Path.Combine(DataFolders.Persistent, "device-id");
        if (AtomicFile.IsThere(path))
        {
            if (File.ReadAllText(path).Trim() is { Length: IdLength } stored && stored.All(char.IsAsciiHexDigit))
                return stored;
            AtomicFile.SetAside(path, "It holds no id.");
        }

        var id = Chance.Fork($"device {Clock.UtcNow.Ticks}").GetHexString(IdLength, lowercase: true);
        AtomicFile.Replace(path, id);
        return id;
    }
}

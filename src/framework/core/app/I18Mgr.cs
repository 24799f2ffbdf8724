namespace Ostrel;

/// <summary>Decides which language the program speaks: the one that the user chose, or else the device's.</summary>
public sealed class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    // By the value of the language. Files are named after these, so "fu" for Finnish has to stay.
    private static readonly string[] s_Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh_Hans", "tw_Hant",
    ];

    public SystemLanguage language { get; private set; } = SystemLanguage.Unknown;

    /// <summary>Such as "zh". None before the first decision, or for a stored language that has no code.</summary>
    public string? langugePrefix { get; private set; }

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    public void CheckLanguageEnvironment()
    {
        var stored = Prefs.GetInt(LAN_KEY, -1);
        language = stored < 0 ? Device.Language : (SystemLanguage)stored;
        if (language == SystemLanguage.Unknown)
            language = SystemLanguage.English;
        if ((int)language < s_Codes.Length)
            SetLang(s_Codes[(int)language]);
    }

    /// <summary>Stores the choice and announces it.</summary>
    public void SwitchLanguage(SystemLanguage language)
    {
        if (language == this.language)
            return;
        Prefs.SetInt(LAN_KEY, (int)language);
        CheckLanguageEnvironment();
        EventSystem.S.Send(EngineEventID.OnLanguageChange);
    }

    public void SetLang(string lan) =>
        langugePrefix = (lan.IndexOf('_') is > 0 and var cut ? lan[..cut] : lan).ToLowerInvariant();
}

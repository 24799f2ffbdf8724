namespace Ostrel;

/// <summary>The sender account's password. It is a local setting, so that it is never packed with the game.</summary>
public sealed record MailSettings(string Password)
{
    public override string ToString() => nameof(MailSettings);
}

/// <summary>The account and the server that feedback mail goes through. Without this record every value reads as empty.</summary>
public sealed class MailConfig : DataAsset
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    private const int SubmissionPort = 587;

    private static MailConfig? s_Instance;

    /// <summary>The From address, and the SMTP user name.</summary>
    [Authored] public string m_MailSender = "";
    [Authored] public string m_MailReceiver = "";
    [Authored] public bool m_EnableSSL = true;
    [Authored] public int m_SmtpPort = SubmissionPort;

    /// <summary>Chooses among the three hosts below.</summary>
    [Authored] public MailClientType m_MailClient;
    [Authored] public string m_HotmailSmtp = "";
    [Authored] public string m_GmailSmtp = "";
    [Authored] public string m_CustomSmtp = "";

    public enum MailClientType { HOTMAIL, GMAIL, CUSTOM }

    public static MailConfig? S => s_Instance ?? LoadInstance();

    /// <summary>Set by the host.</summary>
    public static MailSettings? Settings { private get; set; }

    public static string mailSender => S?.m_MailSender ?? "";

    public static string mailPWD => Settings?.Password ?? "";

    public static string mailReceiver => S?.m_MailReceiver ?? "";

    public static int smtpPort => S?.m_SmtpPort ?? SubmissionPort;

    public static bool enableSSL => S?.m_EnableSSL ?? true;

    public static MailClientType mailClient => S?.m_MailClient ?? default;

    public static string customSmtp => S?.m_CustomSmtp ?? "";

    public static MailConfig? LoadInstance()
    {
        var asset = Assets.LoadResource(ResourcesPath2Path(MAIL_CONFIG_PATH));
        if (asset is null)
            Log.e("Not Find Mail Config File.");
        return s_Instance = asset as MailConfig;
    }

    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);
}

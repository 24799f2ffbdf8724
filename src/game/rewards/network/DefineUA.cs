namespace Mistova.Game;

/// <summary>User-agent texts of phone browsers and web views.</summary>
public static class DefineUA
{
    private const string OldEngine = "AppleWebKit/534.30 (KHTML, like Gecko) Version/4.0";
    private const string NewEngine = "AppleWebKit/537.36 (KHTML, like Gecko)";

    private static readonly (string Android, string Model)[] s_Phones =
    [
        ("4.4.2", "H60-L01 Build/KOT49H"), ("4.4.4", "OPPO R7 Build/KTU84P"), ("4.4.4", "HM NOTE 1S Build/KTU84P"),
        ("5.0.2", "vivo X6A Build/LRX22G"), ("5.0.2", "Redmi Note 2 Build/LRX22G"), ("5.1", "OPPO R9m Build/LMY47I"),
        ("5.1", "m3 note Build/LMY47I"), ("5.1.1", "vivo X7 Build/LMY47V"), ("5.1.1", "OPPO A33 Build/LMY47V"),
        ("6.0", "EVA-AL00 Build/MRA58K"), ("6.0", "Redmi Note 4 Build/MRA58K"), ("6.0", "PRO 6 Build/MRA58K"),
        ("6.0.1", "OPPO R9s Build/MMB29M"), ("6.0.1", "vivo Y66 Build/MMB29M"), ("6.0.1", "SM-G9250 Build/MMB29K"),
        ("7.0", "MHA-AL00 Build/NRD90M"), ("7.0", "MI 5s Build/NRD90M"), ("7.0", "SM-G9500 Build/NRD90M"),
        ("7.1.1", "MI 6 Build/NMF26X"), ("7.1.1", "OPPO R11 Build/NMF26X"), ("7.1.2", "vivo X9 Build/N2G47H"),
    ];

    public static IReadOnlyList<string> UAANDROID { get; } =
    [
        $"Mozilla/5.0 (Linux; U; Android 6.0.1; zh-cn; MI 5 Build/MXB48T) {OldEngine} UCBrowser/1.0.0.100 U3/0.8.0 "
            + "Mobile Safari/534.30 AliApp(TB/6.5.2) WindVane/8.0.0 1080X1920 GCanvas/1.4.2.21",
        $"Mozilla/5.0 (Linux; U; Android 7.0; en-us; MI 5 Build/NRD90M) {OldEngine} Mobile Safari/534.30",
        .. s_Phones.SelectMany(phone => BrowsersOf(phone.Android, phone.Model)),
    ];

    public static IReadOnlyList<string> UAIOS { get; } =
        [IPhone("9_3_5", "13G36"), IPhone("10_3_3", "14G60"), IPhone("11_2", "15C114")];

    private static string[] BrowsersOf(string android, string model) =>
    [
        $"Mozilla/5.0 (Linux; U; Android {android}; zh-cn; {model}) {OldEngine} Mobile Safari/534.30",
        $"Mozilla/5.0 (Linux; U; Android {android}; zh-CN; {model}) {OldEngine} UCBrowser/11.4.5.937 Mobile Safari/534.30",
        $"Mozilla/5.0 (Linux; U; Android {android}; zh-cn; {model}) {NewEngine} Chrome/53.0.2785.146 Mobile Safari/537.36",
        $"Mozilla/5.0 (Linux; Android {android}; {model}; wv) {NewEngine} Version/4.0 Chrome/55.0.2883.91 Mobile Safari/537.36",
        $"Mozilla/5.0 (Linux; Android {android}; {model}) {NewEngine} Chrome/57.0.2987.132 Mobile Safari/537.36",
    ];

    private static string IPhone(string system, string build) =>
        $"Mozilla/5.0 (iPhone; CPU iPhone OS {system} like Mac OS X) AppleWebKit/603.3.8 (KHTML, like Gecko) Mobile/{build}";
}

namespace Calvorn.StandIns;

/// <summary>The provinces that the ranking server knows, and the pigs that their imaginary players have collected.</summary>
internal static class Provinces
{
    public static readonly (string Name, long Pigs)[] All =
    [
        ("Guangdong", 486213), ("Shandong", 412870), ("Henan", 398541), ("Sichuan", 371096),
        ("Jiangsu", 334752), ("Hebei", 289307), ("Hunan", 271864), ("Zhejiang", 253419),
        ("Anhui", 231978), ("Hubei", 224635), ("Guangxi", 193182), ("Yunnan", 178746),
        ("Jiangxi", 171203), ("Liaoning", 162957), ("Fujian", 158314), ("Shaanxi", 149672),
        ("Guizhou", 141238), ("Shanxi", 130895), ("Chongqing", 126451), ("Heilongjiang", 118026),
        ("Shanghai", 104583), ("Beijing", 97149), ("Xinjiang", 91704), ("Gansu", 88362),
        ("Jilin", 85927), ("Inner Mongolia", 82485), ("Tianjing", 56041), ("Hainan", 43608),
        ("Taiwan", 29174), ("Ningxia", 26739), ("Qinghai", 21296), ("Hong Kong", 9853),
        ("Xizang", 7418), ("Macau", 1975),
    ];

    /// <summary>A real server would go by the caller's address. This one gives each device a province for good.</summary>
    public static string Of(string machineId) => All[(uint)StableHash.Of(machineId) % All.Length].Name;
}

namespace Mistova.Game;

public sealed partial class LobbyHttpMgr
{
    /// <summary>The display name of each province, by the server's name for it. "Tianjing" is the server's spelling.</summary>
    public static IReadOnlyDictionary<string, string> DicProvince { get; } = new Dictionary<string, string>
    {
        ["Guangdong"] = "广东", ["Shandong"] = "山东", ["Henan"] = "河南", ["Sichuan"] = "四川",
        ["Jiangsu"] = "江苏", ["Hebei"] = "河北", ["Hunan"] = "湖南", ["Zhejiang"] = "浙江",
        ["Anhui"] = "安徽", ["Hubei"] = "湖北", ["Guangxi"] = "广西", ["Yunnan"] = "云南",
        ["Jiangxi"] = "江西", ["Liaoning"] = "辽宁", ["Fujian"] = "福建", ["Shaanxi"] = "陕西",
        ["Guizhou"] = "贵州", ["Shanxi"] = "山西", ["Chongqing"] = "重庆", ["Heilongjiang"] = "黑龙江",
        ["Shanghai"] = "上海", ["Beijing"] = "北京", ["Xinjiang"] = "新疆", ["Gansu"] = "甘肃",
        ["Jilin"] = "吉林", ["Inner Mongolia"] = "内蒙古", ["Tianjing"] = "天津", ["Hainan"] = "海南",
        ["Taiwan"] = "台湾", ["Ningxia"] = "宁夏", ["Qinghai"] = "青海", ["Hong Kong"] = "香港",
        ["Xizang"] = "西藏", ["Macau"] = "澳门",
    };
}

namespace Calvorn.StandIns;

/// <summary>A made-up business of the farm: what it says, and the sprites of its pig and its goods.</summary>
internal sealed record AdCreative(string Title, string Slogan, string Pig, string[] Goods)
{
    private static readonly AdCreative[] s_All =
    [
        new("阳光果园", "今天摘的，今天最甜", "pig1", ["prop2", "prop7", "prop15", "prop13", "prop11"]),
        new("哼哼小厨房", "一口热汤，暖到尾巴尖", "pig2", ["prop1", "prop6", "prop10", "prop3", "prop5"]),
        new("海风果汁铺", "把整个夏天装进杯子", "pig14", ["prop9", "prop16", "prop8", "prop18", "prop11"]),
        new("田野音乐节", "连萝卜都跟着摇摆", "pig11", ["prop14", "prop4", "prop17", "prop3", "prop1"]),
        new("嗡嗡果酱坊", "每一勺都有花香", "pig21", ["prop13", "prop11", "prop15", "prop2", "prop7"]),
    ];

    public static AdCreative At(int turn) => s_All[turn % s_All.Length];
}

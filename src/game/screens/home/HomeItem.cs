namespace Mistova.Game;

/// <summary>A row of the ranking: the header, or one province's team.</summary>
public sealed class HomeItem : IUListItemView
{
    private const int Skins = 6;

    [Authored] private Animator m_SkeletonGraphic = null!;
    [Authored] private SceneObject m_ObjTitle = null!;
    [Authored] private SceneObject m_ObjArea = null!;
    [Authored] private Text m_TxtCount = null!;
    [Authored] private Text m_TxtRank = null!;
    [Authored] private Text m_TxtArea = null!;

    /// <summary>The plates behind the first places.</summary>
    [Authored] private SceneObject[] m_Medals = [];

    /// <param name="index">The place in the ranking.</param>
    /// <param name="item">None for the header.</param>
    public void Init(int index, RankItemData? item)
    {
        m_ObjTitle.SetActive(item is null);
        m_ObjArea.SetActive(item is not null);
        if (item is not { } team)
            return;

        m_TxtCount.Content = $"{team.pigCount}猪";
        m_TxtRank.Content = $"第{index}名";
        if (!LobbyHttpMgr.DicProvince.TryGetValue(team.region, out var province))
            EngineConsole.Error("_item.region " + team.region);
        m_TxtArea.Content = (province ?? team.region) + "猪队";
        m_SkeletonGraphic.Skin = $"{(index - 1) % Skins + 1}";
        foreach (var (place, medal) in m_Medals.Index())
            medal.SetActive(place + 1 == index);
    }
}

/*
 * Fills its list at each opening with the handlers of the VIDEO interface, and passes itself to
 * each cell's VideoItem. OnValueUpdate adds one to a platform's count and saves it under the
 * platform's name, while ShowProcessText builds its message from the counts in m_ProcessMap.
 */
namespace Ostrel;

/// <summary>A test panel that lists the units of rewarded videos, and counts those that it has shown by platform.</summary>
public sealed class ADVideoPanel : AbstractPanel
{
    private const string VIDEO = "Reward0";

    [Authored] private USimpleListView m_ListVideo = null!;
    [Authored] private Text m_ProcessText = null!;
    [Authored] private Button m_ShowProcessButton = null!;
    [Authored] private Button m_BackButton = null!;

    /// <summary>
    /// Ordered, so the message names platforms in the order in which they were first counted.
    /// </summary>
    private readonly OrderedDictionary<string, int> m_ProcessMap = [];
    private IReadOnlyList<AdHandler> m_ADhandler = [];

    public void OnValueUpdate(string platform)
    {
        // A platform not yet in the map counts from 0, so its first call stores 1.
        m_ProcessMap[platform] = m_ProcessMap.GetValueOrDefault(platform) + 1;
        SaveProcess(platform);
    }

    public void ShowProcessText()
    {
        // One phrase per platform, joined without a separator: A with 2 and B with 1 give two
        // phrases, and the total below is 3.
        var platforms = string.Concat(m_ProcessMap.Select(watched => $"已经看{watched.Key}平台{watched.Value}个广告"));
        m_ProcessText.Content = m_ProcessMap.Count == 0
            ? "您暂时还未观看过广告"
            : $"恭喜你，{platforms}共计观看了{m_ProcessMap.Values.Sum()}个广告";
    }

    protected override void OnUIInit()
    {
        m_ShowProcessButton.Clicked += ShowProcessText;
        m_BackButton.Clicked += OnBackButtonClick;
    }

    protected override void OnOpen() => GetAdHandler();

    private void GetAdHandler()
    {
        // Without such an interface the list is empty and no cell is drawn.
        m_ADhandler = AdsMgr.S.GetAdInterface(VIDEO)?.GetHandlerList() ?? [];
        ProcessShowADItem();
    }

    private void ProcessShowADItem()
    {
        m_ListVideo.SetCellRenderer(ListCellRenderder);
        m_ListVideo.SetDataCount(m_ADhandler.Count);
    }

    private void ListCellRenderder(Transform root, int index) => root.GetComponent<VideoItem>()?.DoInit(m_ADhandler[index], this);

    private void SaveProcess(string platform) => Prefs.SetInt(platform, m_ProcessMap[platform]);

    private void OnBackButtonClick() => CloseSelfPanel();
}

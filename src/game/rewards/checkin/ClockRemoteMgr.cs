namespace Mistova.Game;

/// <summary>The reward days of both check-ins, and the player's group. Defaults answer until the record arrives.</summary>
public sealed class ClockRemoteMgr : TMonoSingleton<ClockRemoteMgr>
{
    /// <summary>The A/B key, and also the preference that says that the group has been reported.</summary>
    private const string GroupKey = "Q482_Clock_group2";

    private ParamsResponse? m_Data;

    /// <summary>Null before <see cref="Init"/>, and so for good on a channel without check-ins.</summary>
    public ParamsResponse? data => m_Data;

    /// <summary>The remote record has arrived. Until then nothing is counted and no entry shows.</summary>
    public bool IsPullRemoteEnd { get; private set; }

    public void Init()
    {
        m_Data = new ParamsResponse();
        RemoteParams.Fetch("clock_params", OnRemoteValueFetched);
    }

    public void OnRemoteValueFetched(string value)
    {
        if (RemoteJson.TryRead<ParamsResponse>(value) is not { } fetched)
        {
            Log.w("The check-in parameters are unreadable; the check-in stays off.");
            return;
        }

        var defaults = new ParamsResponse();
        fetched.lstClockItem = UsableOr(fetched.lstClockItem, defaults.lstClockItem);
        fetched.lstClockItemC = UsableOr(fetched.lstClockItemC, defaults.lstClockItemC);
        m_Data = fetched;
        IsPullRemoteEnd = true;
        EventSystem.S.Send(EventID.OnConversionRemotePullEnd);
    }

    /// <summary>Group C until the A/B variants have arrived, and for any variant that names no group.</summary>
    public ClockGroupType ClockEmbedABCType()
    {
        if (!EmbedABMgr.S.IsPullEnd)
            return ClockGroupType.group_c;

        var variant = EmbedABMgr.S.GetVariantByDesc(GroupKey);
        if (variant is EmbedABMgr.DefaultVariant)
            variant = nameof(ClockGroupType.group_c);
        if (!Prefs.HasKey(GroupKey))
        {
            DataAnalysisMgr.S.EmbedAbTestLog(GroupKey, variant);
            Prefs.SetInt(GroupKey, 1);
            Log.i("Q482_Clock_group2={0}____{1}", SceneObject.Tag, variant);
        }

        return variant switch
        {
            _ when m_Data is null => ClockGroupType.group_c,
            nameof(ClockGroupType.group_a) => ClockGroupType.group_a,
            nameof(ClockGroupType.group_b) => ClockGroupType.group_b,
            _ => ClockGroupType.group_c,
        };
    }

    public int GetNeedClockATimes(int curday) => NeedOf(m_Data?.lstClockItem, curday);

    public int GetNeedClockCTimes(int curday) => NeedOf(m_Data?.lstClockItemC, curday);

    public ClockRemoteItem? GetClockItem(int day) => m_Data?.lstClockItem.Find(item => item.endDay == day);

    /// <summary>Despite its name, the reward of that day in variant C.</summary>
    public ClockRemoteItem? GetClockBItem(int day) => m_Data?.lstClockItemC.Find(item => item.endDay == day);

    /// <summary>The rewards of variant C by their day, earliest first.</summary>
    public OrderedDictionary<int, string> GetSignReward() =>
        new((m_Data?.lstClockItemC ?? []).Select(item => KeyValuePair.Create(item.endDay, item.reward)));

    public bool IsExistUnClockOrRewardA() => PlayerInfoMgr.data.clockData.HasSomethingLeft;

    public bool IsExistUnClockOrRewardC() => PlayerInfoMgr.data.clockCData.HasSomethingLeft;

    private static int NeedOf(List<ClockRemoteItem>? items, int day) =>
        items is null ? 0 : (items.Find(item => item.endDay >= day) ?? items[^1]).needTimes;

    private static List<ClockRemoteItem> UsableOr(List<ClockRemoteItem> items, List<ClockRemoteItem> defaults)
    {
        if (items.Count > 0
            && items.TrueForAll(item => item is { endDay: > 0, needTimes: > 0 })
            && items.Zip(items.Skip(1)).All(pair => pair.First.endDay < pair.Second.endDay))
            return items;

        Log.w("A check-in list needs ascending days, each with a goal; the built-in list stays.");
        return defaults;
    }

    /// <summary>The fields are the keys of the remote value.</summary>
    public sealed class ParamsResponse
    {
        public List<ClockRemoteItem> lstClockItem =
        [
            new(5, "0.3", ClockRemoteItem.Withdraw, "withdrawclock1", 10),
            new(12, "2.88", ClockRemoteItem.Pack, "clockpack1", 12),
            new(20, "18.88", ClockRemoteItem.Pack, "clockpack2", 15),
            new(30, "28.88", ClockRemoteItem.Pack, "clockpack3", 15),
        ];

        public List<ClockRemoteItem> lstClockItemC =
        [
            new(4, "0.4", ClockRemoteItem.Withdraw, "withdrawclock2", 3),
            new(12, "2.88", ClockRemoteItem.Pack, "clockpack1", 3),
            new(20, "18.88", ClockRemoteItem.Pack, "clockpack2", 3),
            new(30, "28.88", ClockRemoteItem.Pack, "clockpack3", 3),
        ];
    }
}

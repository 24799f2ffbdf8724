using System.Text.Json;

namespace Mistova.Game;

/// <summary>Decides who is offered the clear-progress entry.</summary>
public sealed class ClearRewardMgr : TSingleton<ClearRewardMgr>
{
    private const string GroupKey = "Q482_clear_reward_group";

    private ParamsResponse m_Data = new();

    /// <summary>The remote record has arrived.</summary>
    public bool IsPullRemoteEnd { get; private set; }

    /// <summary>Fetches the remote record. The game does not call it, since the record has no values yet.</summary>
    public void Init()
    {
        m_Data = new ParamsResponse();
        EngineConsole.Error(JsonSerializer.Serialize(m_Data));
        RemoteParams.Fetch("clear_reward_params", OnRemoteValueFetched);
    }

    public void OnRemoteValueFetched(string value)
    {
        m_Data = RemoteJson.TryRead<ParamsResponse>(value) ?? m_Data;
        IsPullRemoteEnd = true;
    }

    /// <summary>False until the A/B variants have arrived. The player's variant is reported once per install.</summary>
    public bool IsOpenClearEnter()
    {
        if (!EmbedABMgr.S.IsPullEnd)
            return false;

        var variant = EmbedABMgr.S.GetVariantByDesc(GroupKey);
        if (!Prefs.HasKey(GroupKey))
        {
            DataAnalysisMgr.S.EmbedAbTestLog(GroupKey, variant);
            Prefs.SetInt(GroupKey, 1);
            Log.i("Q482_clear_reward_group=____{0}", variant);
        }

        return variant == "group_b";
    }

    public sealed class ParamsResponse;
}

/// <summary>One reward day, shaped like those of the check-in. Nothing serves these yet.</summary>
public readonly record struct ClearRewardData(int endDay, float reward, string rewardType, string messionId, int needTimes);

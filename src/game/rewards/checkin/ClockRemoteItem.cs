namespace Mistova.Game;

/// <summary>Which check-in a player gets. The names are those of the A/B variants.</summary>
public enum ClockGroupType
{
    /// <summary>By props used.</summary>
    group_a,

    /// <summary>None.</summary>
    group_b,

    /// <summary>By levels passed.</summary>
    group_c,
}

/// <summary>One reward day of a check-in. The properties are the keys of the remote value.</summary>
/// <param name="endDay">The day of the run that pays, and the last one to which the need applies.</param>
/// <param name="reward">Yuan, as shown.</param>
/// <param name="rewardType"><see cref="Withdraw"/> or <see cref="Pack"/>.</param>
/// <param name="messionId">The withdraw task or the mission on the rewards service.</param>
/// <param name="needTimes">The daily goal.</param>
public sealed record ClockRemoteItem(int endDay, string reward, string rewardType, string messionId, int needTimes)
{
    /// <summary>Paid straight to the wallet.</summary>
    public const string Withdraw = "Withdraw";

    /// <summary>Paid into the red-pack balance.</summary>
    public const string Pack = "Pack";

    public ClockRemoteItem() : this(0, "", "", "", 0)
    {
    }
}

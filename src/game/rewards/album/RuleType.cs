namespace Mistova.Game;

/// <summary>Which rules the rule sheet shows.</summary>
public enum RuleType
{
    PigMap,
    ClockA,

    /// <summary>Despite its name, the check-in of group C.</summary>
    ClockB,
}

namespace Mistova.Game;

/// <summary>Named units from a thousand upwards, each a thousand times the one before.</summary>
internal sealed class UnitLadder(IEnumerable<string> names)
{
    private readonly Unit[] m_Units =
        [.. names.Select((name, step) => new Unit(step, new BigInteger("1" + new string('0', 3 * (step + 1))), name))];

    /// <summary>None below a thousand.</summary>
    public Unit? LargestUpTo(BigInteger amount) => Array.FindLast(m_Units, unit => unit.Value <= amount);

    /// <param name="Step">0 for the thousand.</param>
    public sealed record Unit(int Step, BigInteger Value, string Name);
}

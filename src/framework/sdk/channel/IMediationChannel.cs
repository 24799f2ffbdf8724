namespace Ostrel;

/// <summary>What the ad mediation SDK knows of the distribution channel.</summary>
public interface IMediationChannel
{
    /// <summary>The channel in the SDK's own configuration.</summary>
    string Channel { get; }

    /// <summary>Puts this install into the audience segment of a channel.</summary>
    void SetSegment(string channel);
}

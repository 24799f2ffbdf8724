namespace Ostrel;

/// <summary>What the mediation SDK tells about the ad that a notification concerns.</summary>
public sealed record AdEventArgs(LineItem LineItem);

/// <summary>The mediation SDK's own kinds of ad. Their names go into reports.</summary>
public enum MediationAdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
    Splash,
    MixView,
    MixFullScreen,
}

public readonly record struct AdNetwork(int Code, string Name)
{
    public const int AggregatorCode = 48;

    /// <summary>It resells the ads of other networks, so the secondary line item is the one that counts.</summary>
    public bool IsAggregator => Code == AggregatorCode;
}

/// <summary>One ad as the mediation bought it.</summary>
/// <param name="Id">New for every impression.</param>
public sealed record LineItem(string Id, MediationAdKind Kind, AdNetwork Network, string AdUnitId, float Ecpm)
{
    public SecondaryLineItem? Secondary { get; init; }

    public IReadOnlyDictionary<string, string> ServerExtras { get; init; } = new Dictionary<string, string>();

    /// <summary>What the impression earns: behind an aggregator, the secondary line item's eCPM.</summary>
    public float EarnedEcpm => Network.IsAggregator && Secondary is { } secondary ? secondary.Ecpm : Ecpm;
}

/// <summary>The ad of another network that filled a <see cref="LineItem"/>.</summary>
public sealed record SecondaryLineItem(AdNetwork Network, string AdUnitId, float Ecpm);

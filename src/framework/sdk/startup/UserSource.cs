namespace Ostrel;

/// <summary>How the player came to install the game: through an ad, or by themselves.</summary>
public enum UserType
{
    Unknown,
    InOrganic,
    Organic,
}

/// <summary>The publisher's service that knows the user source, and the one that tells a caller its public address.</summary>
public sealed record UserSourceSettings([property: WebAddress] string Address, [property: WebAddress] string PublicIpAddress);

/// <param name="status">0 is success.</param>
public sealed record UserSourcesResponseInfo(int? status, string? message, UserSourcesResponseData? data);

/// <param name="channel">1 is an install that came through an ad.</param>
public sealed record UserSourcesResponseData(int channel);

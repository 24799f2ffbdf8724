namespace Ostrel;

/// <summary>Where the key-value service is. An empty address leaves every remote parameter at its default.</summary>
public sealed record RemoteConfigSettings([property: WebAddress(AllowsEmpty = true)] string Address);

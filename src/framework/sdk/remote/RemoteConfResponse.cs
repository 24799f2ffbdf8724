namespace Ostrel;

/// <summary>An answer of the key-value service.</summary>
public sealed record RemoteConfResponse(bool success, string? msg, RemoteConfData? data);

/// <summary>A stored item: its application, key, namespace and value.</summary>
public sealed record RemoteConfData(string? app, string? k, string? ns, string? v);

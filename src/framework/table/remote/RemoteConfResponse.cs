namespace Ostrel;

/// <summary>An answer of the remote key-value service. The field names are the JSON keys.</summary>
public sealed class RemoteConfResponse
{
    public bool success;
    public string? msg;
    public RemoteConfData? data;
}

/// <summary>One remote value: its application, key, name space and text.</summary>
public sealed class RemoteConfData
{
    public string? app;
    public string? k;
    public string? ns;
    public string? v;
}

namespace Ostrel.Engine;

/// <summary>What a host decides before the first frame.</summary>
public sealed record HostOptions
{
    /// <summary>The folder for everything that outlives the run.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The application package that the packer wrote.</summary>
    public required string PackagePath { get; init; }

    /// <summary>Seeds all chance.</summary>
    public int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;
}

namespace Calvorn.Drive;

/// <summary>A step that cannot be taken as asked. The game itself goes on.</summary>
public sealed class DriveException(string message) : Exception(message);

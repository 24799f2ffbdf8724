namespace Ostrel;

/// <summary>An object made from a row's common parameters, and handed to the triggers or commands that refer to it.</summary>
public interface IRuntimeParam
{
    void SetParam(object?[]? param);
}

/// <summary>A runtime parameter that stands for a node of the UI.</summary>
public interface IUINodeFinder : IRuntimeParam
{
    /// <param name="search">True from triggers, false from commands.</param>
    Transform? FindNode(bool search);
}

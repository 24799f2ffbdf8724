namespace Mistova.Game;

/// <summary>A component with no behaviour, which a scene may still name.</summary>
public sealed class TestCompression : Component;

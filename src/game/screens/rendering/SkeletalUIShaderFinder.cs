namespace Mistova.Game;

/// <summary>Marks an animated figure on a canvas.</summary>
public sealed class SkeletalUIShaderFinder : Component;

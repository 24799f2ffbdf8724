namespace Ostrel.Engine;

/// <summary>Clips what is below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Component;

/// <summary>Clips what is below its object to the shape of the graphic on it; the pointer goes by the rectangle.</summary>
public class Mask : Component
{
    /// <summary>The graphic is drawn too, behind what it clips.</summary>
    [Authored]
    public bool ShowGraphic { get; set; } = true;
}

namespace Ostrel.Engine;

/// <summary>A named way of drawing. The engine has a fixed set; a <see cref="Material"/> holds the values for one.</summary>
public sealed class Shader : EngineObject
{
    /// <summary>The picture as it is.</summary>
    public static readonly Shader Default = new("Default");

    /// <summary>Adds its light to what lies behind it.</summary>
    public static readonly Shader Additive = new("Additive");

    /// <summary>The picture without its hues.</summary>
    public static readonly Shader Grey = new("Grey");

    /// <summary>Draws within "_MinX", "_MinY", "_MaxX", "_MaxY": hundreds of canvas units from the view's middle.</summary>
    public static readonly Shader Clipped = new("Clipped");

    /// <summary>Leaves a round opening in the middle of the view: none at a "_Radium" of 0, the whole view at 0.46.</summary>
    public static readonly Shader Iris = new("Iris");

    /// <summary>
    /// Leaves a hole at "_CenterX", "_CenterY" with the half sizes "_Width" and "_Height", all as fractions of the view.
    /// "_Shape" is 1 for a box, 2 for a circle and 3 for a box with corners of radius "_Radium". While "_CheckEdge" is
    /// positive the hole stays within the vector "_Edge" (left, bottom, right, top).
    /// </summary>
    public static readonly Shader Hole = new("Hole");

    private static readonly Shader[] s_BuiltIn = [Default, Additive, Grey, Clipped, Iris, Hole];

    /// <summary>A shader that the engine does not have is not supported, and draws as <see cref="Default"/>.</summary>
    public Shader(string name) => Name = name;

    public bool IsSupported => s_BuiltIn.Contains(this);

    public static Shader? Find(string name) => Array.Find(s_BuiltIn, shader => shader.Name == name);
}

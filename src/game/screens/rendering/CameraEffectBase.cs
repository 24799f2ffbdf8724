namespace Mistova.Game;

/// <summary>The base of an effect that draws a camera's picture through a shader.</summary>
public class CameraEffectBase : Component
{
    private Material? material;

    public Shader? shader { get; set; }

    /// <summary>None while the shader is missing or not supported.</summary>
    public Material? Material => material = CheckShaderAndCreatMat(shader, material);

    protected static Material? CheckShaderAndCreatMat(Shader? shader, Material? material)
    {
        if (shader is not { IsSupported: true })
            return null;
        return material is { IsAlive: true } && material.Shader == shader ? material : new Material(shader);
    }
}

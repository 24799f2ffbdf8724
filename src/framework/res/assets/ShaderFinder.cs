namespace Ostrel;

public static class ShaderFinder
{
    /// <inheritdoc cref="ResHolder.FindShader"/>
    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);

    /// <summary>
    /// The shader that was loaded under a resource name. One that cannot be drawn here is reported, and answered.
    /// </summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetAsset<Shader>(name);
        if (shader is null)
            Log.e("Not Find Shader:" + name);
        else if (!shader.IsSupported)
            Log.e("Shader Not Support:" + name);
        return shader;
    }
}

/// <summary>Marks an object whose shaders are looked up by the application.</summary>
public class CustomShaderFinder : Component
{
    public virtual void DoFinder()
    {
    }
}

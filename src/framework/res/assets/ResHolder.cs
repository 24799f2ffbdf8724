namespace Ostrel;

/// <summary>Holds the resources that stay loaded for the whole run, shaders among them.</summary>
public sealed class ResHolder : TSingleton<ResHolder>
{
    private readonly Dictionary<string, Shader> m_ShaderMap = [];

    public ResLoader loader { get; } = ResLoader.Allocate("ResHolder");

    /// <summary>Queues a name without loading it.</summary>
    public void AddRes(string name) => loader.Add2Load(name);

    public void LoadAllShader(string[]? names)
    {
        if (names is null or [])
            return;
        foreach (var name in names)
            loader.Add2Load(name, (success, res) => AddShader(success ? res.asset as Shader : null));
        loader.LoadAsync();
    }

    /// <summary>A loaded shader of that name, or else the engine's own.</summary>
    public Shader? FindShader(string name) => m_ShaderMap.GetValueOrDefault(name) ?? Shader.Find(name);

    private void AddShader(Shader? shader)
    {
        if (shader is not null && !m_ShaderMap.TryAdd(shader.Name, shader))
            Log.w("Already all Shader:" + shader.Name);
    }
}

namespace Ostrel.Engine;

/// <summary>A shader and the named values that it reads. A value that was never set is zero.</summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<string, Vector4> m_Values = [];

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    public Shader Shader { get; set; }

    /// <summary>Multiplies everything drawn with it.</summary>
    public Color Color { get; set; } = Color.White;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => m_Values[name] = new Vector4(value, 0, 0, 0);

    public Vector4 GetVector(string name) => m_Values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => m_Values[name] = value;

    public bool Has(string name) => m_Values.ContainsKey(name);

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Color = Color };
        foreach (var (name, value) in m_Values)
            copy.m_Values[name] = value;
        return copy;
    }
}

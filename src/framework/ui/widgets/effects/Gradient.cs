using System.Runtime.InteropServices;

namespace Ostrel;

/// <summary>Colours the graphic on its object from one colour at the bottom to another at the top.</summary>
public sealed class Gradient : Component, IMeshModifier
{
    [Authored]
    public Color topColor { get; set; } = Color.White;

    [Authored]
    public Color bottomColor { get; set; } = Color.Black;

    public void ModifyMesh(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            var height = bounds.Height > 0 ? (vertex.Position.Y - bounds.Y) / bounds.Height : 0f;
            vertex.Color = Color.Lerp(bottomColor, topColor, height);
        }
    }
}

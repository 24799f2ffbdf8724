namespace Ostrel;

/// <summary>Bends a graphic of one quad onto four points: bottom left, top left, top right, bottom right.</summary>
public sealed class UIMeshModify : Component, IMeshModifier
{
    [Authored]
    public Vector3[] m_BindPos { get; set; } = [];

    public void ModifyMesh(Mesh mesh)
    {
        if (m_BindPos.Length < 4 || mesh.Vertices is not [var a, var b, var c, _, var d, ..])
            return;
        mesh.Clear();
        mesh.AddQuad(Bound(0, a), Bound(1, b), Bound(2, c), Bound(3, d));
    }

    private Vertex Bound(int index, Vertex corner) => new(m_BindPos[index], Color.White, corner.Uv);
}

namespace Ostrel;

/// <summary>Meshes that are loaded together and picked by name.</summary>
public sealed class MeshHolder : AssetCollection<Mesh>
{
    [Authored] private List<Mesh> m_MeshList = [];

    protected override List<Mesh> Items => m_MeshList;

    public void BuildMeshMap() => BuildMap();

    public void AddMesh(Mesh? mesh) => Add(mesh);

    public void ClearAllMesh() => Clear();
}

namespace Ostrel;

/// <summary>Shows a mesh out of a <see cref="MeshHolder"/> that it loads by name.</summary>
public sealed class MeshUpdater : Component
{
    [Authored] private MeshFilter? m_MeshFilter;
    [Authored] private Renderer? m_Render = null;
    [Authored] private bool m_AsyncLoad = false;

    private ResLoader? m_Loader;
    private ResLoader? m_PreLoader;
    private MeshHolder? m_MeshHolder;
    private string? m_MeshHolderName;
    private string? m_MeshName;

    public MeshFilter? meshFilter => m_MeshFilter ??= GetComponent<MeshFilter>();

    public Mesh? mesh
    {
        set => meshFilter?.Mesh = value;
    }

    public void SetMesh(string holderName, string meshName)
    {
        m_MeshName = meshName;
        if (holderName != m_MeshHolderName)
        {
            m_MeshHolderName = holderName;
            LoadMesh();
        }
        else if (m_MeshHolder is not null)
        {
            mesh = m_MeshHolder.Find(meshName);
        }
    }

    /// <summary>The material stays loaded for the rest of the run.</summary>
    public void SetMaterial(string materialName) =>
        m_Render?.SharedMaterial = ResLoader.Allocate("Temp").LoadSync(materialName) as Material;

    protected override void OnDestroy()
    {
        m_Loader?.Recycle2Cache();
        m_PreLoader?.Recycle2Cache();
    }

    private void LoadMesh()
    {
        // The mesh on show stays loaded until the next one has arrived.
        var stale = m_PreLoader;
        var loader = ResLoader.Allocate();
        (m_MeshHolder, m_PreLoader, m_Loader) = (null, m_Loader, loader);
        loader.Add2Load(m_MeshHolderName, OnResLoadFinish);
        stale?.Recycle2Cache();

        if (m_AsyncLoad)
            loader.LoadAsync();
        else
            loader.LoadSync();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (res.name != m_MeshHolderName)
            return;
        if (result && res.asset is MeshHolder holder)
        {
            m_MeshHolder = holder;
            mesh = holder.Find(m_MeshName);
        }

        m_PreLoader?.Recycle2Cache();
        m_PreLoader = null;
    }
}

namespace Ostrel;

/// <summary>One bundle, asset or scene, as the index lists it. The fields' names and order are the index's file format.</summary>
public sealed class AssetData(string assetName, short assetType, int assetBundleIndex)
{
    private readonly string m_AssetName = assetName;
    private readonly int m_AbIndex = assetBundleIndex;
    private readonly short m_AssetType = assetType;

    public string assetName => m_AssetName;

    /// <summary>Where its bundle stands in its package's list.</summary>
    public int assetBundleIndex => m_AbIndex;

    /// <summary>One of <see cref="eResType"/>.</summary>
    public short assetType => m_AssetType;
}

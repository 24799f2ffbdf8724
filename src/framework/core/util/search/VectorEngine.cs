namespace Ostrel;

/// <summary>Finds the points nearest to a target, with a weight for each dimension.</summary>
public sealed class VectorEngine(int dimension, float[]? weights = null)
{
    private readonly List<VectorData> m_SourceDataList = [];
    private float[] m_DiamensionWeight = weights ?? EvenWeights(dimension);

    /// <summary>Rates one axis by the ratio of the two values; the best, 300, is at 1.2.</summary>
    public static float CalculateSingleAxis(float target, float source) => (target / source) switch
    {
        < 0.8f => 0,
        < 1.2f and var ratio => RisingScore(ratio),
        < 2 and var ratio => 300 - (ratio - 1.2f) * 1000,
        _ => 100,
    };

    public void SetDiamensionWeight(float[]? weights) => m_DiamensionWeight = weights ?? EvenWeights(dimension);

    public void AddSourceData(params VectorData[] data) => m_SourceDataList.AddRange(data);

    /// <summary>In the order of the last sort; null when out of range.</summary>
    public VectorData? GetData(int index) => m_SourceDataList.ElementAtOrDefault(index);

    /// <summary>Scores every point and puts the nearest first.</summary>
    public void SortData(VectorData target)
    {
        foreach (var source in m_SourceDataList)
            source.vectorScore = SqrMagnitude(target, source);
        m_SourceDataList.Sort(static (a, b) => a.vectorScore.CompareTo(b.vectorScore));
    }

    /// <summary>The nearest point.</summary>
    public VectorData? Query(VectorData target)
    {
        SortData(target);
        return GetData(0);
    }

    public float SqrMagnitude(VectorData target, VectorData source) =>
        Enumerable.Range(0, target.vectorDimension).Sum(axis => WeightedSquare(target, source, axis));

    /// <summary>Adds a score for each axis's ratio, and leaves out the axes on which that is below 0.8.</summary>
    public float SqrMagnitude2(VectorData target, VectorData source) =>
        Enumerable.Range(0, target.vectorDimension).Sum(axis => (target[axis] / source[axis]) switch
        {
            >= 1.2f and var ratio => 200 - (ratio - 1.5f) * 50 + WeightedSquare(target, source, axis),
            >= 0.8f and var ratio => RisingScore(ratio) + WeightedSquare(target, source, axis),
            _ => 0,
        });

    private static float[] EvenWeights(int dimension) => [.. Enumerable.Repeat(1f, dimension)];

    private static float RisingScore(float ratio) => ratio < 1 ? ratio * 100 : 100 + (ratio - 1) * 1000;

    private float WeightedSquare(VectorData target, VectorData source, int axis)
    {
        var gap = target[axis] - source[axis];
        return m_DiamensionWeight[axis] * gap * gap;
    }
}

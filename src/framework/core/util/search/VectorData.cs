namespace Ostrel;

/// <summary>A point with any number of dimensions.</summary>
public interface IVectorData
{
    int vectorDimension { get; }

    float[] vectorRawData { get; }

    /// <summary>Its distance from the last target that it was sorted against.</summary>
    float vectorScore { get; set; }
}

/// <summary>A point that a <see cref="VectorEngine"/> can search for or find.</summary>
public class VectorData(int dimension = 2) : IVectorData
{
    public virtual int vectorDimension => vectorRawData.Length;

    public float[] vectorRawData { get; } = new float[dimension];

    public float vectorScore { get; set => field = AdjustValue(value); }

    public float this[int index]
    {
        get => vectorRawData[index];
        set => vectorRawData[index] = value;
    }

    /// <summary>Lets a kind of point favour or handicap itself.</summary>
    protected virtual float AdjustValue(float value) => value;
}

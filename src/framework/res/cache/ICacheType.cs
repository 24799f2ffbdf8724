namespace Ostrel;

/// <summary>A pooled object that knows the way back to its pool.</summary>
public interface ICacheType
{
    void Recycle2Cache();
}

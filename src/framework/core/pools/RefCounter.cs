namespace Ostrel;

/// <summary>Something that counts its holders.</summary>
public interface IRefCounter
{
    int refCount { get; }

    void AddRef();

    void SubRef();
}

/// <summary>Counts its holders, and hears when the last one lets go.</summary>
public class RefCounter : IRefCounter
{
    public int refCount { get; private set; }

    public void AddRef() => refCount++;

    public void SubRef()
    {
        if (--refCount == 0)
            OnZeroRef();
    }

    protected virtual void OnZeroRef()
    {
    }
}

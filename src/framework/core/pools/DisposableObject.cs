namespace Ostrel;

/// <summary>Releases what it holds once: on <see cref="Dispose()"/>, or only its outside handles when it is collected.</summary>
public class DisposableObject : IDisposable
{
    private bool m_Disposed;

    ~DisposableObject() => Dispose(false);

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected void Dispose(bool disposing)
    {
        if (m_Disposed)
            return;
        if (disposing)
            DisposeGC();
        DisposeNGC();
        m_Disposed = true;
    }

    /// <summary>Releases other objects.</summary>
    protected virtual void DisposeGC()
    {
    }

    /// <summary>Releases outside handles. May run on the finaliser's thread.</summary>
    protected virtual void DisposeNGC()
    {
    }
}

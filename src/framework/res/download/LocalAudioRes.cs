namespace Ostrel;

/// <summary>A WAV file on this machine, as an <see cref="AudioClip"/>.</summary>
public sealed class LocalAudioRes : WebRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public override string localResPath => url;

    protected override string Address => "file://" + url;

    protected override bool IsAddressAllowed => true;

    public static LocalAudioRes Allocate(string name) => Allocate<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override string? Decode(byte[] bytes)
    {
        try
        {
            m_Asset = AudioClip.FromWav(bytes, url);
            return null;
        }
        catch (InvalidDataException exception)
        {
            return exception.Message;
        }
    }
}

namespace Ostrel;

/// <summary>Clips that are loaded together, such as the variants of one sound.</summary>
public sealed class AudioClipData : AssetCollection<AudioClip>
{
    [Authored] private List<AudioClip> m_AudioClips = [];

    public IReadOnlyList<AudioClip> audioClipList => m_AudioClips;

    protected override List<AudioClip> Items => m_AudioClips;

    public void AddAudioClip(AudioClip? clip) => Add(clip);

    public void ClearAllData() => Clear();

    public AudioClip? GetAudioClip(int index) => m_AudioClips.ElementAtOrDefault(index);

    public AudioClip? GetRandomClip() => isEmpty ? null : m_AudioClips[RandomHelper.Range(0, m_AudioClips.Count)];

    /// <summary>
    /// Orders the clips by the number after the last underscore. Those without an underscore keep their places.
    /// </summary>
    public void SortAsFileName()
    {
        var numbered = m_AudioClips.Index().Where(clip => clip.Item.Name.Contains('_')).ToList();
        var sorted = numbered.OrderBy(clip => Helper.String2Int(clip.Item.Name.Split('_')[^1]));
        foreach (var (place, clip) in numbered.Zip(sorted))
            m_AudioClips[place.Index] = clip.Item;
    }
}

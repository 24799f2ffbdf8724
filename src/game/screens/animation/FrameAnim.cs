namespace Mistova.Game;

/// <summary>Shows sprites in turn on the <typeparamref name="T"/> of its own object.</summary>
public abstract class FrameAnim<T> : Component where T : Component
{
    private T? _mImg;
    private bool _mStartPlay;
    private int _mFrameIndex;
    private float _mTimer;

    [Authored]
    public Sprite[] mSprites { get; set; } = [];

    [Authored]
    public float mFrameRate { get; set; } = 30;

    [Authored]
    public bool mAutoPlay { get; set; } = true;

    [Authored]
    public bool mLoop { get; set; }

    [Authored]
    public bool mReverse { get; set; }

    /// <summary>Called when a play that does not loop runs out, with whether it ran in reverse.</summary>
    public Action<bool>? cbOnSinglePlayFinished { get; set; }

    /// <summary>Goes on from the current frame.</summary>
    public void Play(bool rev) => (mReverse, _mStartPlay) = (rev, true);

    public void ResetAndStop()
    {
        (_mFrameIndex, _mStartPlay) = (0, false);
        ShowFrame();
    }

    protected abstract void Show(T target, Sprite sprite);

    protected override void OnAwake() => _mImg = GetComponent<T>();

    protected override void OnStart() => _mStartPlay |= mAutoPlay;

    protected override void OnUpdate()
    {
        if (!_mStartPlay || mSprites.Length == 0)
            return;
        if (_mTimer <= 1 / mFrameRate)
        {
            _mTimer += Clock.DeltaTime;
            return;
        }

        _mTimer = 0;
        _mFrameIndex = Math.Clamp(_mFrameIndex + (mReverse ? -1 : 1), -1, mSprites.Length);
        if (mLoop)
            _mFrameIndex = (_mFrameIndex + mSprites.Length) % mSprites.Length;
        if (ShowFrame())
            return;
        _mStartPlay = false;
        cbOnSinglePlayFinished?.Invoke(mReverse);
    }

    /// <summary>False when the index has run off either end.</summary>
    private bool ShowFrame()
    {
        if (_mFrameIndex < 0 || _mFrameIndex >= mSprites.Length)
            return false;
        if (_mImg is not null)
            Show(_mImg, mSprites[_mFrameIndex]);
        return true;
    }
}

/// <summary>For an image on a canvas.</summary>
public sealed class ImageFrameAnim : FrameAnim<Image>
{
    protected override void Show(Image target, Sprite sprite) => target.Sprite = sprite;
}

/// <summary>For a sprite in the world.</summary>
public sealed class SpriteRenderFrameAnim : FrameAnim<SpriteRenderer>
{
    protected override void Show(SpriteRenderer target, Sprite sprite) => target.Sprite = sprite;
}

/*
 * Loads a native ad as two real-time delays started together: the texts come after 0.3 seconds and
 * the pictures after 0.6. The getters give empty texts or null sprites until their part has
 * arrived, and CleanCurrentAD returns them to that state.
 */
namespace Calvorn.StandIns;

/// <summary>
/// A native ad of a made-up network, for a <see cref="NativeAdView"/> to draw. Its texts arrive before its pictures.
/// </summary>
public sealed class SimulatedNativeAdHandler : NativeAdHandler
{
    private const float PartSeconds = 0.3f;

    private AdCreative? m_Creative;
    private bool m_HasPictures;
    /// <summary>
    /// Not reset by cleaning, so the next load moves on to the next creative.
    /// </summary>
    private int m_Turn;

    public override string adTitle => m_Creative?.Title ?? "";

    public override string socialContext => m_Creative is null ? "" : $"模拟广告：{m_Creative.Slogan}";

    public override string callToAction => "了解更多";

    public override Sprite? iconSprite => Picture(m_Creative?.Goods[0]);

    public override Sprite? coverImage => Picture(m_Creative?.Pig);

    protected override void CleanCurrentAD()
    {
        // Both delays have this handler as their target; left running, they would fill an ad
        // already cleaned.
        this.StopTweens();
        (m_Creative, m_HasPictures) = (null, false);
    }

    protected override void LoadAdInner()
    {
        Tween.Delay(PartSeconds).InRealTime().WithTarget(this).OnComplete(() =>
        {
            m_Creative = AdCreative.At(m_Turn++);
            OnTextLoadFinish();
        });
        Tween.Delay(2 * PartSeconds).InRealTime().WithTarget(this).OnComplete(() =>
        {
            // Set before the notices, because the sprites are null until then.
            m_HasPictures = true;
            OnIconLoadFinish();
            OnCoverImageLoadFinish();
        });
    }

    private Sprite? Picture(string? name) => m_HasPictures && name is not null ? Assets.Load<Sprite>(name) : null;
}

/*
 * Fills the labels and images of an ad from a creative, loading each sprite by its name.
 */
namespace Calvorn.StandIns;

/// <summary>The labels and pictures of a simulated ad.</summary>
public sealed class AdPoster : Component
{
    [Authored] private Text m_Title = null!;
    [Authored] private Text m_Slogan = null!;
    [Authored] private Image m_Pig = null!;
    [Authored] private Image[] m_Goods = [];

    internal void Fill(AdCreative creative)
    {
        m_Title.Content = creative.Title;
        m_Slogan.Content = creative.Slogan;
        m_Pig.Sprite = Assets.Load<Sprite>(creative.Pig);
        // Zip stops at the shorter list: three images show the first three of five goods.
        foreach (var (image, sprite) in m_Goods.Zip(creative.Goods))
            image.Sprite = Assets.Load<Sprite>(sprite);
    }
}

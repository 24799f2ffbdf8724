namespace Mistova.Game;

/// <summary>Marks a block of guide words that has a button to confirm it.</summary>
public sealed class GuideWordItem : Component
{
    [Authored]
    public Button? buttonOk { get; set; }

    public void OnShow()
    {
    }
}

namespace Mistova.Game;

/// <summary>
/// The mascot and its speech bubble. Arguments: close flag, language key, and optionally the finder of the words' place,
/// an offset, and the finders of where a hand starts and ends its stroke.
/// </summary>
public sealed class GuideWordsPanel : AbstractWordsPanel
{
    [Authored] private SceneObject m_ObjGuide = null!;
    [Authored] private Image m_ImgGuideHand = null!;
    [Authored] private Animator m_Illustrations = null!;

    /// <summary>Covers the screen. It does nothing until a step's <see cref="ButtonCommand"/> listens to it.</summary>
    [Authored]
    public Button BtnNext { get; private set; } = null!;

    protected override Transform Words => m_ObjGuide.Transform;

    /// <summary>Shows the template's skin of that name: a mood of the mascot, and a little scene to go with the words.</summary>
    public void Illustrate(string name) => m_Illustrations.Skin = name;

    protected override void OnPanelOpen(object?[] args)
    {
        var hand = m_ImgGuideHand.Transform;
        hand.StopTweens();
        hand.SceneObject.SetActive(false);
        if (!ShowWords(m_ObjGuide.GetComponentInChildren<Text>(includeInactive: true), args))
            return;

        if (NodeAt(args, 2) is { } place)
            Words.Position = place.Position;
        Words.LocalPosition += Helper.String2Vector3(args.TextAt(3), '|');

        hand.SceneObject.SetActive(args.Length > 4);
        if (NodeAt(args, 4) is { } from)
            hand.Position = from.Position;
        if (NodeAt(args, 5) is { } to)
            hand.TweenPosition(to.Position, 1f).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }
}

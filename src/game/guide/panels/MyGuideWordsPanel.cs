namespace Mistova.Game;

/// <summary>
/// A tip that follows a node and takes no taps.
/// Arguments: close flag, language key, finder or "null", offset or "null".
/// </summary>
public sealed class MyGuideWordsPanel : AbstractWordsPanel
{
    [Authored] private SceneObject m_ObjGuide = null!;
    [Authored] private Text m_TxtTip = null!;

    private readonly GuideFollower m_Follower = new(reach: 200);

    protected override Transform Words => m_ObjGuide.Transform;

    public Vector3 GetTipPos() => m_Follower.TargetPosition;

    protected override void OnPanelOpen(object?[] args)
    {
        ShowWords(m_TxtTip, args);
        m_Follower.Follow(NodeAt(args, 2), Helper.String2Vector3(args.TextAt(3), '|'));
        OnUpdate();
    }

    protected override void OnUpdate() => m_Follower.Place(Words, GuideFollower.DefaultRise);
}

namespace Ostrel;

/// <summary>Placed in a scene, it shows a picture of what the UI camera sees.</summary>
public sealed class CaptureHelperTester : Component
{
    [Authored] private RawImage m_Image = null!;

    private Texture? m_Texture;

    protected override void OnAwake() => StartRoutine(
        CaptureHelper.Capture(UIMgr.S.uiRoot.uiCamera, false, (texture, _) => m_Image.Texture = m_Texture = texture));

    protected override void OnDestroy() => m_Texture?.Destroy();
}

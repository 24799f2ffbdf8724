/*
 * Opening finds the row for the id in the arguments, switches the panel's parts to match it and,
 * given a live scene object, places a copy of it with the hand and tip around it. Taps on the
 * close button or on a UI copy reach OnTap, which leaves the counting to TestGuideMgr and closes
 * the panel at the last tap.
 */
namespace Mistova.Game;

/// <summary>Shows one entry of <see cref="TestGuideMgr"/>: a copy of the target over a mask, with a hand and a tip.</summary>
public sealed class TestGuidePanel : AbstractAnimPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private SceneObject m_ObjMask = null!;
    [Authored] private SceneObject m_ObjHand = null!;
    [Authored] private SceneObject m_ObjTips = null!;
    [Authored] private SceneObject m_ObjTipsClose = null!;
    [Authored] private Text m_TxtTips = null!;
    [Authored] private Transform m_TrsTargetRoot = null!;

    private TDTestGuideConfig? m_Config;
    private SceneObject? m_Target;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked += OnTap;
    }

    protected override void OnPanelOpen(object?[] args)
    {
        if (args is [])
            return;
        // An unknown id leaves m_Config null, so OnTap ignores taps while the panel animates out.
        if ((m_Config = TestGuideMgr.RowOf(args)) is not { } row)
        {
            HideSelfWithAnim();
            return;
        }

        m_BtnClose.SceneObject.SetActive(row.isTapClose);
        m_ObjTipsClose.SetActive(row.isTapClose);
        m_ObjMask.SetActive(row.isMask);
        m_ObjHand.SetActive(row.isHand);
        m_ObjTips.SetActive(row.tips.Length > 0);
        m_TxtTips.Content = row.tips;
        if (row.isPause)
            Clock.TimeScale = 0;
        if (args is [_, SceneObject { IsAlive: true } original, ..])
            ShowCopy(original, row);
    }

    protected override void OnClose() => m_Target?.DestroyNow();

    protected override void OnPanelHideComplete() => CloseSelfPanel();

    private void ShowCopy(SceneObject original, TDTestGuideConfig row)
    {
        m_Target = original.Instantiate(m_TrsTargetRoot);
        var copy = m_Target.Transform;
        copy.LocalScale = new Vector3(row.scale);
        if (row.isUI)
        {
            m_Target.GetComponent<Button>()?.Clicked += OnTap;
        }
        else
        {
            m_Target.SetAllLayer(LayerDefine.LAYER_UI);
            copy.LocalEulerAngles = new Vector3(0, 180, 0);
        }

        // A target in the scene has to be converted from the main camera's view to the UI's; a UI
        // target's position is used as it is.
        if ((row.isScene || !row.isUI) && Camera.Main is { } camera)
            CustomExtensions.ScenePosition2UIPosition(camera, UIMgr.S.uiRoot.uiCamera, original.Transform.Position, copy);
        else
            copy.Position = original.Transform.Position;

        // Needs the copy's final position. For a UI copy at (120, -300) the tip goes to (0, -100),
        // centred, and the hand to (190, -330).
        m_ObjTips.Transform.LocalPosition = new Vector3(0, copy.LocalPosition.Y + (row.isUI ? 200 : 250), 0);
        m_ObjHand.Transform.LocalPosition = copy.LocalPosition + new Vector3(row.isUI ? 70 : 100, -30, 0);
    }

    private void OnTap()
    {
        if (m_Config is not { } row)
            return;
        // The stored count does not include this tap yet, hence the minus one: with a
        // callbackCount of 3, the tap that finds 2 closes the panel.
        if (TestGuideMgr.ProgressOf(row.iD) >= row.callbackCount - 1)
        {
            CloseSelfPanel();
            Clock.TimeScale = 1;
        }

        TestGuideMgr.S.OnClickCallback(row);
    }
}

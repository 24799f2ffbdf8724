namespace Ostrel;

/// <summary>The UI ids of the framework's own panels. The game numbers its panels from 0, so the two never meet.</summary>
public enum EngineUI
{
    Engine = 100000,
    FloatMessagePanel,
    LightMessagePanel,
    MsgBoxPanel,
    TransitionPanel,
    HighlightMaskPanel,
    GuideHandPanel,
    GuidePanel,
    MaskPanel,
    ColorFadeTransition,
    ExitPanel,
    RatePanel,
    RealNameCommitPanel,
    RealNamePopPanel,
    RealNameChildProtectedPanel,
    RealNameSkipPanel,
    RealNameTipPopPanel,
    RealNameGuestFinishPanel,
    RealNameChildWarningPopPanel,
}

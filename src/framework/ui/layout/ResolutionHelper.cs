namespace Ostrel;

public enum ResolutionMode
{
    /// <summary>Each axis follows the screen.</summary>
    Normal,

    /// <summary>Both follow the axis that grew less.</summary>
    KeepRatio,
}

/// <summary>Carries scales and positions from the size that the UI is designed for to the size of its canvas.</summary>
[TMonoSingleton("[Tools]/ResolutionHelper")]
public sealed class ResolutionHelper : TMonoSingleton<ResolutionHelper>
{
    public Vector3 TranslateScale(Vector3 standardScale, ResolutionMode mode) => standardScale * Factors(mode).WithZ(0);

    public void AdapterResolution(Transform target, ResolutionMode mode)
    {
        target.LocalScale *= Factors(mode).WithZ(1);
        target.AnchoredPosition *= Factors(mode);
    }

    private static Vector2 Factors(ResolutionMode mode)
    {
        var canvas = UIMgr.S.uiRoot.rootCanvas;
        var factors = canvas.Transform.Size / (canvas.GetComponent<CanvasScaler>()?.ReferenceResolution ?? Screen.DesignSize);
        return mode == ResolutionMode.KeepRatio ? new Vector2(MathF.Min(factors.X, factors.Y)) : factors;
    }
}

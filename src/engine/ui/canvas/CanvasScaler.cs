namespace Ostrel.Engine;

/// <summary>Sizes the units of the root canvas on its object so that a reference size fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    [Authored]
    public Vector2 ReferenceResolution { get; set; } = Screen.DesignSize;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Authored]
    public float MatchHeight { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor =>
        MathF.Pow(Screen.Size.X / ReferenceResolution.X, 1 - MatchHeight)
        * MathF.Pow(Screen.Size.Y / ReferenceResolution.Y, MatchHeight);

    protected override void OnEnable() => GetComponent<Canvas>()?.Fit();
}

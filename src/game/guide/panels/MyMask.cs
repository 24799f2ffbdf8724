namespace Mistova.Game;

/// <summary>A mask that, as it starts, writes its rectangle into the shared materials of the particle systems below it.</summary>
public sealed class MyMask : Mask
{
    // On screens narrower than this the limits shrink in proportion.
    private const float FullAspect = 0.84656084f;

    protected override void OnStart()
    {
        var divisor = Sprite.UnitsPerWorldUnit * MathF.Max(1, FullAspect / (Screen.Size.X / Screen.Size.Y));

        // The effects are laid out on the scene's overlay named "Canvas", where a world position is a screen point,
        // whichever canvas the mask itself lies on.
        if (Scenes.Find("Canvas") is not { } root || root.GetComponent<Canvas>() is not { } canvas)
            return;
        var camera = root.GetComponent<Camera>();
        if (!Canvas.TryScreenToLocalPoint(canvas.Transform, Transform.Position.XY(), camera, out var centre))
            return;

        var (min, max) = ((centre + Transform.Rect.Min) / divisor, (centre + Transform.Rect.Max) / divisor);
        var materials = GetComponentsInChildren<ParticleSystem>().Select(system => system.SharedMaterial);
        foreach (var material in materials.OfType<Material>())
        {
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MaxX", max.X);
            material.SetFloat("_MaxY", max.Y);
        }
    }
}

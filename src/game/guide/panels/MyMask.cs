namespace Mistova.Game;

/// <summary>A mask that, as it starts, writes its rectangle into the shared materials of the particle systems below it.</summary>
public sealed class MyMask : Mask
{
    // On screens narrower than this the limits shrink in proportion.
    private const float FullAspect = 0.84656084f;

    protected override void OnStart()
    {
        if (GetComponentInParent<Canvas>()?.Root is not { } canvas)
            return;

        var divisor = Sprite.UnitsPerWorldUnit * MathF.Max(1, FullAspect / (Screen.Size.X / Screen.Size.Y));
        var centre = canvas.Transform.InverseTransformPoint(Transform.Position).XY();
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

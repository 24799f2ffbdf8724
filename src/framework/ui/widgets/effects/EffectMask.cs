/*
 * Every update recomputes the mask's edges in the root canvas's space, then walks down from its
 * own object and writes them to the material of each particle system it meets, so moved masks and
 * newly added effects are picked up without registration.
 */
namespace Ostrel;

/// <summary>Hands its rectangle to the particle systems below it, for <see cref="Shader.Clipped"/> to keep them inside.</summary>
public sealed class EffectMask : Component
{
    public float minX { get; private set; }

    public float maxX { get; private set; }

    public float minY { get; private set; }

    public float maxY { get; private set; }

    protected override void OnUpdate()
    {
        if (GetComponentInParent<Canvas>()?.Root is not { } root)
            return;
        // A Rect.Min of (-50, -20) with the object at (200, 100) in root space gives the corner
        // (150, 80).
        var corner = Transform.Rect.Min + root.Transform.InverseTransformPoint(Transform.Position).XY();
        (minX, minY) = (corner.X, corner.Y);
        (maxX, maxY) = (minX + Transform.Rect.Width, minY + Transform.Rect.Height);
        Clip(Transform);
    }

    private void Clip(Transform node)
    {
        // An inactive node ends the walk for its whole branch.
        if (!node.SceneObject.ActiveSelf)
            return;
        if (node.GetComponent<ParticleSystem>()?.Material is { } material)
        {
            // The edges are in canvas units, so they are scaled down to world units for the
            // shader.
            material.SetFloat("_MinX", minX / Sprite.UnitsPerWorldUnit);
            material.SetFloat("_MinY", minY / Sprite.UnitsPerWorldUnit);
            material.SetFloat("_MaxX", maxX / Sprite.UnitsPerWorldUnit);
            material.SetFloat("_MaxY", maxY / Sprite.UnitsPerWorldUnit);
        }

        foreach (var child in node.Children)
            Clip(child);
    }
}

/*
 * While its target is alive, casts a ray each frame from the target towards the camera and fades
 * the tagged objects it hits, then makes solid again those hit the frame before but not now. Two
 * lists hold the hits of this frame and the last, and trade places each time. SetAlpha hands over
 * to SetMaterialsColor, which chooses the rendering mode before it sets the alpha.
 */
namespace Mistova.Game;

/// <summary>On a camera: makes the objects tagged "CanCut" see-through while they stand between it and a target.</summary>
public sealed class CameraCutPiexlWithOutRole : Component
{
    private const string CutTag = "CanCut";
    private const float RayLength = 100f;
    private const float SeeThroughAlpha = 0.4f;

    private List<SceneObject> colliderObject = [];
    private List<SceneObject> lastColliderObject = [];

    public enum RenderingMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>
    /// The numbers themselves are written into the material, so they must not be renumbered.
    /// </summary>
    private enum BlendFactor
    {
        Zero = 0,
        One = 1,
        SourceAlpha = 5,
        OneMinusSourceAlpha = 10,
    }

    [Authored]
    public Transform? target { get; set; }

    /// <summary>Changes the renderer's own material, so that others that shared it are left alone.</summary>
    public static void SetMaterialsColor(Renderer renderer, float Transpa)
    {
        var material = renderer.Material;
        // The 0.4 of a faded object gives Transparent and a restored 1 gives Opaque, which turns
        // depth writing back on.
        SetMaterialRenderingMode(material, Transpa > 0.99f ? RenderingMode.Opaque : RenderingMode.Transparent);
        material.Color = material.Color with { A = Transpa };
    }

    /// <summary>Notes the mode in the material's named values. The built-in shaders blend by alpha in every mode.</summary>
    public static void SetMaterialRenderingMode(Material material, RenderingMode renderingMode)
    {
        var isBlended = renderingMode is RenderingMode.Fade or RenderingMode.Transparent;
        // Fade stores 5 and 10 as its two factors, Transparent 1 and 10, Opaque and Cutout 1 and
        // 0.
        material.SetFloat("_SrcBlend", (int)(renderingMode == RenderingMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One));
        material.SetFloat("_DstBlend", (int)(isBlended ? BlendFactor.OneMinusSourceAlpha : BlendFactor.Zero));
        material.SetFloat("_ZWrite", isBlended ? 0 : 1);
        material.SetFloat("_ALPHATEST_ON", renderingMode == RenderingMode.Cutout ? 1 : 0);
        material.SetFloat("_ALPHABLEND_ON", renderingMode == RenderingMode.Fade ? 1 : 0);
        material.SetFloat("_ALPHAPREMULTIPLY_ON", renderingMode == RenderingMode.Transparent ? 1 : 0);
        material.SetFloat("_RenderQueue", isBlended ? 3000 : renderingMode == RenderingMode.Cutout ? 2450 : -1);
    }

    protected override void OnLateUpdate()
    {
        if (target is not { IsAlive: true })
            return;

        (lastColliderObject, colliderObject) = (colliderObject, lastColliderObject);
        // After the swap this is the older of the two lists, so clearing it leaves last frame's
        // hits intact for the loop below.
        colliderObject.Clear();
        foreach (var hit in Physics.RaycastAll(target.Position, (Transform.Position - target.Position).Normalized(), RayLength))
        {
            if (hit.Collider.SceneObject.Tag != CutTag)
                continue;
            colliderObject.Add(hit.Collider.SceneObject);
            SetAlpha(hit.Collider.SceneObject, SeeThroughAlpha);
        }

        foreach (var passed in lastColliderObject)
        {
            if (!colliderObject.Contains(passed))
                SetAlpha(passed, 1);
        }
    }

    private static void SetAlpha(SceneObject obstacle, float alpha)
    {
        // An object hit last frame may have been destroyed since, and one without a renderer is
        // passed over.
        if (obstacle.IsAlive && obstacle.GetComponent<Renderer>() is { } renderer)
            SetMaterialsColor(renderer, alpha);
    }
}

namespace Ostrel;

/// <summary>Drives a dark image with the <see cref="Shader.Hole"/> material, so that its hole stays over a target.</summary>
public sealed class GuideHighlightMask : Component
{
    // Half the size, less 2 %.
    private const float HoleShare = 0.49f;

    [Authored] private Material? m_Material;
    [Authored] private RawImage? m_RawImage;

    private float m_Radio;
    private bool m_IsDirty = true;

    // The scroll view that the hole must stay inside, if the target is in one.
    private Vector4? m_Edge;

    public enum Shape
    {
        NONE,
        Square,
        Circle,
        CircleSquare,
    }

    [Authored]
    public Shape shape { get; set; } = Shape.Square;

    [Authored]
    public Transform? target
    {
        get;
        set => (field, m_IsDirty) = (value, true);
    }

    /// <summary>How round the corners of a <see cref="Shape.CircleSquare"/> are, from 0 to 1.</summary>
    [Authored]
    public float radiumRadio { get; set; } = 1f;

    protected override void OnAwake()
    {
        m_Radio = 1f / UIMgr.S.uiRoot.uiCamera.Aspect;
        if ((m_RawImage ??= GetComponent<RawImage>()) is not { } image)
            return;

        // The template's alpha says how dark it is.
        image.Material = m_Material;
        image.Color = Color.Black with { A = image.Alpha };
    }

    // Late, so that the first frame of a mask that was just switched on already has its hole.
    protected override void OnLateUpdate()
    {
        if (target is not { IsAlive: true } || m_Material is not { } material)
            return;

        if (m_IsDirty)
            m_Edge = target.GetComponentInParent<ScrollView>() is { } view ? EdgeOf(view.Transform) : null;
        m_IsDirty = false;

        var (min, max) = RectTransformHelper.GetRectTransformViewPort(target);
        var (centre, half) = ((min + max) / 2, (max - min) * HoleShare);
        material.SetFloat("_CenterX", centre.X);
        material.SetFloat("_CenterY", centre.Y);
        material.SetFloat("_Width", half.X);
        material.SetFloat("_Height", half.Y);
        material.SetFloat("_Radio", m_Radio);
        material.SetFloat("_Shape", (int)shape);
        if (shape == Shape.CircleSquare)
            material.SetFloat("_Radium", MathF.Min(half.X, half.Y) * radiumRadio);

        material.SetFloat("_CheckEdge", m_Edge is null ? -1 : 1);
        if (m_Edge is { } edge)
            material.SetVector("_Edge", edge);
    }

    private static Vector4 EdgeOf(Transform view)
    {
        var (min, max) = RectTransformHelper.GetRectTransformViewPort(view);
        return new Vector4(min, max.X, max.Y);
    }
}

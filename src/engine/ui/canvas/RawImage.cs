namespace Ostrel.Engine;

/// <summary>Stretches a texture over its rectangle; without one it is a plain box.</summary>
public class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, as fractions of its size.</summary>
    [Authored]
    public Rect UvRect { get; set; } = Patch.Whole;

    public override Texture? MainTexture => Texture;

    private protected override bool IsPatches => true;

    private protected override void AddPatches(List<Patch> patches) => patches.Add(new Patch(Transform.Rect, UvRect));
}

namespace Ostrel;

public static partial class CustomExtensions
{
    private static readonly SpritesHandler s_GlobalSprHandler = new();

    /// <summary>Copies into the bottom left of a new square texture, which must be large enough.</summary>
    public static Texture toTexture2D(this RenderTexture source, int size = 256)
    {
        var texture = new Texture(size, size);
        texture.SetPixels(0, 0, source.Width, source.Height, source.GetPixels());
        return texture;
    }

    /// <summary>Holds the pose of a clip at a share of its length.</summary>
    public static void SampleAnim(this Animator animator, string state, float normalizedTime) =>
        animator.Sample(state, normalizedTime);

    /// <summary>Plays a clip at its own speed.</summary>
    public static void PlayAnim(this Animator animator, string state)
    {
        animator.Speed = 1;
        animator.Play(state);
    }

    /// <summary>Of the object's own renderer; zero without one.</summary>
    public static Vector3 GetMeshSize(this SceneObject target) =>
        target.GetComponent<Renderer>()?.Bounds.Size.WithZ(0) ?? Vector3.Zero;

    /// <summary>The mean of the centres of all the renderers in it, of which there must be one.</summary>
    public static Vector3 GetMeshCenter(this SceneObject target)
    {
        var renderers = target.GetComponentsInChildren<Renderer>();
        var centres = renderers.Select(each => each.Bounds.Center.WithZ(each.Transform.Position.Z));
        return centres.Aggregate(Vector3.Add) / renderers.Count;
    }

    /// <summary>The picture of that name, or else the sprite of that name in the set <paramref name="assetName"/>.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string spriteName, string assetName = "", float pixelPerUnit = 100)
    {
        switch (loader.LoadSync(spriteName))
        {
            // Packed art comes as sprites, with its own scale and borders.
            case Sprite sprite:
                return sprite;
            case Texture texture:
                return new Sprite(texture, pixelPerUnit);
        }

        if (assetName.Length == 0 || loader.LoadSync(assetName) is not SpritesData set)
            return null;
        s_GlobalSprHandler.SetData([set]);
        return s_GlobalSprHandler.FindSprite(spriteName);
    }
}

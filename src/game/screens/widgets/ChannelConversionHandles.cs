namespace Mistova.Game;

// A template may carry a second look for conversion channels. This build has no such channel and shows the normal one.

/// <summary>Shows the one of two objects that belongs to this build's channel.</summary>
public sealed class ChannelConversionActiveHandle : Component
{
    [Authored] private SceneObject m_ObjConversion = null!;
    [Authored] private SceneObject m_ObjNormal = null!;

    protected override void OnStart()
    {
        m_ObjConversion.SetActive(false);
        m_ObjNormal.SetActive(true);
    }
}

/// <summary>Gives an image the sprite that belongs to this build's channel.</summary>
public sealed class ChannelConversionImageHandle : Component
{
    [Authored] private Image m_Img = null!;
    [Authored] private Sprite m_SpriteNormal = null!;
    [Authored] private bool m_IsNativeSize;

    [Authored]
    public Sprite? SpriteConversion { get; set; }

    protected override void OnStart()
    {
        m_Img.Sprite = m_SpriteNormal;
        if (m_IsNativeSize)
            m_Img.SetNativeSize();
    }
}

/// <summary>Gives each of some animated figures a skin of this build's channel, picked at random.</summary>
public abstract class ChannelConversionSkinHandle : Component
{
    [Authored]
    public string[] normalName { get; set; } = ["cao_1", "cao_2", "cao_3"];

    [Authored]
    public string[] conversionName { get; set; } = ["hcao_1", "hcao_2", "hcao_3"];

    protected abstract Animator[] Figures { get; }

    protected override void OnStart()
    {
        foreach (var figure in Figures)
        {
            figure.Skin = normalName[RandomHelper.Range(0, normalName.Length)];
            figure.Restart();
        }
    }
}

/// <summary>For figures in the world.</summary>
public sealed class ChannelConversionSkeletalSkinHandle : ChannelConversionSkinHandle
{
    [Authored] private Animator[] m_SkeletonAnims = [];

    protected override Animator[] Figures => m_SkeletonAnims;
}

/// <summary>For figures on a canvas.</summary>
public sealed class ChannelConversionSkeletalSkin2Handle : ChannelConversionSkinHandle
{
    [Authored] private Animator[] m_SkeletonGraphics = [];

    protected override Animator[] Figures => m_SkeletonGraphics;
}

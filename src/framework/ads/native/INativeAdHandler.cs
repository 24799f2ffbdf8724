namespace Ostrel;

/// <summary>Supplies the texts and pictures of a native ad to the views that draw it. They arrive one by one.</summary>
public interface INativeAdHandler
{
    string adTitle { get; }

    string socialContext { get; }

    string callToAction { get; }

    Sprite? iconSprite { get; }

    Sprite? coverImage { get; }

    AdState adState { get; }

    /// <summary>Tells the network which object shows its ad, and which buttons click it.</summary>
    void RegisterSceneObjectForImpression(SceneObject? root, IReadOnlyList<Button> buttons);

    void UnRegisterSceneObjectForImpression();

    void LoadAd();

    void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);

    void UnBind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);
}

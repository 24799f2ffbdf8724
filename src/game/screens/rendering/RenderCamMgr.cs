namespace Mistova.Game;

/// <summary>A stage whose camera draws the models placed on it into a texture.</summary>
public sealed class RenderCamMgr : TMonoSingleton<RenderCamMgr>
{
    private ResLoader? m_ResLoader;

    [Authored]
    public Camera? renderCam { get; set; }

    /// <summary>Where the models stand.</summary>
    [Authored]
    public Transform? transFreaksRoot { get; set; }

    [Authored]
    public SceneObject? lightRoot { get; set; }

    public RenderTexture? GetTexture() => renderCam?.TargetTexture;

    /// <summary>Shares the camera's texture, and so goes on showing what the camera sees.</summary>
    public Sprite? GetRenderSprite() => GetTexture() is { } texture ? new Sprite(texture) : null;

    /// <exception cref="ArgumentException">There is no template of that name.</exception>
    public SceneObject LoadRes(string name, Transform? parent)
    {
        m_ResLoader ??= ResLoader.Allocate(nameof(RenderCamMgr));
        var template = m_ResLoader.LoadSync(name) as SceneObject
            ?? throw new ArgumentException($"There is no template {name}.", nameof(name));
        var instance = template.Instantiate(parent);
        instance.Name = name;
        return instance;
    }

    public SceneObject LoadFreak(string name) => LoadRes(name, transFreaksRoot);

    public void ReleaseRes(string name) => m_ResLoader?.ReleaseRes(name);

    public void OpenLight() => SetLight(true);

    public void CloseLight()
    {
        SetLight(false);
        ClearAllModel();
    }

    public void ClearAllModel() => transFreaksRoot?.GetChildTrsList().ForEach(model => model.SceneObject.DestroyNow());

    protected override void OnDestroy() => m_ResLoader?.Recycle2Cache();

    private void SetLight(bool isOn)
    {
        lightRoot?.SetActive(isOn);
        transFreaksRoot?.StopTweens();
        transFreaksRoot?.LocalRotation = Quaternion.Identity;
    }
}

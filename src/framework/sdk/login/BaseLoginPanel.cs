namespace Ostrel;

/// <summary>The channel's login screen. It stays until a login succeeds.</summary>
public class BaseLoginPanel : Component
{
    [Authored] private Button m_LoginBtn = null!;

    public Action? callBackAction { get; set; }

    protected override void OnStart() => OnPanelInit();

    protected virtual void OnPanelInit() => m_LoginBtn.Clicked += () => ChannelLoginAdapter.S.Login(OnLoginResult);

    private void OnLoginResult(bool succeeded)
    {
        // The adapter keeps this listener after the screen has gone.
        if (!succeeded || !IsAlive || callBackAction is null)
            return;
        callBackAction();
        SceneObject.Destroy();
    }
}

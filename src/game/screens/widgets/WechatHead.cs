namespace Mistova.Game;

/// <summary>Shows the player's WeChat avatar, or a default one while there is none.</summary>
public sealed class WechatHead : Component
{
    [Authored] private SceneObject m_ObjDefault = null!;
    [Authored] private NetImageView m_NetImgHead = null!;

    protected override void OnStart()
    {
        // PENDING(RewardsMgr): EventSystem.S.Register(RewardsEventID.OnUserInfoRefresh, Refresh), and UnRegister in OnDestroy.
        Refresh(0, []);
    }

    private void Refresh(int key, object[] args)
    {
        // PENDING(RewardsMgr): m_NetImgHead.imageUrl = RewardsMgr.S.userInfo?.avatar;
        m_ObjDefault.SetActive(string.IsNullOrEmpty(m_NetImgHead.imageUrl));
    }
}

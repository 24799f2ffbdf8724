/*
 * Reads the avatar address from the user info at start and on each refresh event, until it is
 * destroyed.
 */
namespace Mistova.Game;

/// <summary>Shows the player's WeChat avatar, or a default one while there is none.</summary>
public sealed class WechatHead : Component
{
    [Authored] private SceneObject m_ObjDefault = null!;
    [Authored] private NetImageView m_NetImgHead = null!;

    protected override void OnStart()
    {
        EventSystem.S.Register(RewardsEventID.OnUserInfoRefresh, Refresh);
        // The event tells only of later refreshes, so what is known already is shown now; neither
        // argument is read.
        Refresh(0, []);
    }

    protected override void OnDestroy() => EventSystem.S.UnRegister(RewardsEventID.OnUserInfoRefresh, Refresh);

    private void Refresh(int key, object[] args)
    {
        m_NetImgHead.imageUrl = RewardsMgr.S.userInfo.m_Avatar;
        m_ObjDefault.SetActive(string.IsNullOrEmpty(m_NetImgHead.imageUrl));
    }
}

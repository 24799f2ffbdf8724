namespace Ostrel;

public enum ChannelExitType
{
    /// <summary>The player has confirmed it in the channel's own dialog.</summary>
    Channel,

    /// <summary>The channel has no dialog, and leaves the asking to the game.</summary>
    Game,
}

/// <summary>
/// An account of the channel. Its text form is the name alone: the id singles the player out, and the token and the
/// extension, which may hold one, sign in as them.
/// </summary>
public sealed record ChannelLoginResult(string UserId, string UserName, string Token, string Extension)
{
    public override string ToString() => UserName;
}

/// <summary>The login SDK of a distribution channel that has its own accounts. Its events come on the main thread.</summary>
public interface IChannelLoginSdk
{
    const int Success = 0;

    /// <summary>The code, and the account when that is <see cref="Success"/>.</summary>
    event Action<int, ChannelLoginResult?>? LoginAnswered;

    /// <summary>The player has tried to change accounts through the channel, without the game's asking.</summary>
    event Action<bool, ChannelLoginResult?>? AccountExchanged;

    event Action? LoggedOut;

    event Action<ChannelExitType>? Exited;

    void Init(bool bind);

    void Login();

    void Logout();

    void Exit();

    void SubmitUserInfo(string json);
}

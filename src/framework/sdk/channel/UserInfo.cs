namespace Ostrel;

/// <summary>The user who signed in through the channel login.</summary>
public sealed class UserInfo(string userID, string userName, string userExt, string userToken)
{
    public string userID { get; } = userID;
    public string userName { get; } = userName;
    public string userToken { get; } = userToken;
    public string userExt { get; } = userExt;
}

/// <summary>A user on a leaderboard.</summary>
public sealed class UserInfoBase
{
    public int gameSocre = -1;
    public int rank;
    public string userID = "";
    public string userName = "";
}

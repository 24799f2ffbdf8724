namespace Ostrel;

/// <summary>The failure codes of the rewards service.</summary>
public static class RewardsCode
{
    /// <summary>The facade's own: the request was never sent, because something that it needs has not arrived.</summary>
    public const int NotSent = -1;

    public const int Unavailable = 1000;
    public const int BadRequest = 1001;
    public const int NotFound = 1002;

    public const int NotSignedIn = 2001;
    public const int AlreadyCancelled = 2002;
    public const int WechatTaken = 2003;

    public const int UnknownInviter = 3210;
    public const int InviterAlreadyBound = 3211;

    public const int LimitReached = 5101;
    public const int AdAlreadyPaid = 5102;
    public const int NotEnoughBalance = 5103;
    public const int NoWallet = 5104;
}

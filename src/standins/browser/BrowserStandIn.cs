namespace Calvorn.StandIns;

/// <summary>Shows what a real browser could not reach: the web pages under ".test", and the app store.</summary>
public sealed class BrowserStandIn(StandInContext context)
{
    public bool TryOpen(Uri address)
    {
        if (address.Scheme != "market" && !Web.IsInProcess(address))
            return false;

        context.Send("browser", "open", ("address", address.OriginalString));
        NoticePage.Show(address.AbsolutePath switch
        {
            "/privacy-policy" => "PrivacyPolicyPage",
            "/user-agreement" => "UserAgreementPage",
            "/account-cancellation" => "AccountCancellationPage",
            _ => "OutsideLinkPage",
        });
        return true;
    }
}

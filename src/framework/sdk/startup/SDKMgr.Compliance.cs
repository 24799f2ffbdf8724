/*
 * Decides which players see the privacy dialog and the age check. CheckOpenAntiAddiction waits for
 * the user's source and may show the dialog; its acceptance calls OnPricyAgre, which may start the
 * real-name check.
 */
namespace Ostrel;

// The privacy dialog and the age check, which only organic installs meet.
public sealed partial class SDKMgr
{
    private static IAntiAddictionService AntiAddiction => OutsideSdk.Get<IAntiAddictionService>();

    private void CheckOpenAntiAddiction()
    {
        // Off until OnPricyAgre decides, since the user's source is not known yet.
        AntiAddiction.ShowsTimeLimitPage = false;
        GetUserSources(() =>
        {
            if (Game.IsOpenPrivacy && UserType == UserType.Organic && !OutsideSdk.Get<IChannelService>().HasAgreedToPolicy)
                Game.ShowPolicyDialog(OnPricyAgre);
            // Reported for every user type, whether or not the dialog was shown.
            DataAnalysisMgr.S.DravikEvt_UserType(UserType);
        });
    }

    private void OnPricyAgre(int key, object[] args)
    {
        var isChecked = Game.IsOpenAntiAddiction && UserType == UserType.Organic;
        if (isChecked)
            Game.RealName(new RealNameListener());
        AntiAddiction.ShowsTimeLimitPage = isChecked;
    }

    private sealed class RealNameListener : IRealNameListener
    {
        public void OnFinish(AntiAddictionUser user)
        {
            Log.i(
                "RealName age: {0}, tourist: {1}, child: {2}, adult: {3}", user.Age, user.IsTourist, user.IsChild, user.IsAdult);
            // Only an adult with age 0 goes unreported: age 0 without the adult flag is reported,
            // and so is an adult of 20.
            if (user is not { Age: 0, IsAdult: true })
                Game.ReportRealNameSuccess();
        }
    }
}

namespace Mistova.Game;

/// <summary>The ways to the legal pages, which the login and the settings panel both offer.</summary>
internal static class LegalLinks
{
    private static IAntiAddictionService AntiAddiction => OutsideSdk.Get<IAntiAddictionService>();

    public static void Bind(Button privacy, Button userAgreement, Button ageTips)
    {
        privacy.Clicked += static () => Application.OpenUrl(SDKConfig.S.privacy_policy_url);
        userAgreement.Clicked += static () => Application.OpenUrl(SDKConfig.S.user_agreement_url);
        ageTips.Clicked += static () => AntiAddiction.ShowAgeTipPage();
    }

    /// <summary>Without a rating the image stays as it is.</summary>
    public static void ShowAgeRating(Image? image)
    {
        if (image is null || AntiAddiction.AgeTip?.ToSprite() is not { } badge)
            return;
        image.Sprite = badge;
        image.SetNativeSize();
    }
}

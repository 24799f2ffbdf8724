using System.Text.Json;

namespace Ostrel;

// The start of the ads. A build that is under store review preloads none.
public sealed partial class SDKMgr
{
    /// <summary>The store-review list has arrived, or failed to.</summary>
    public bool shopCheckFetched { get; private set; }

    /// <summary>This build's channel and version are listed as under review.</summary>
    public bool isChecking { get; private set; }

    private static bool IsListedAsUnderReview(string value)
    {
        try
        {
            if (RemoteJson.Read<ShopCheckInfo>(value) is not { } info)
                return false;
            var isListed = info.remoteDatas.Contains(new(CustomExtensions.GetSDKChannel(), Application.Version));
            Log.i("shop is checking " + isListed);
            return isListed;
        }
        catch (JsonException exception)
        {
            Log.e("shop ad remote config error:" + exception.Message);
            return false;
        }
    }

    private void StartAds()
    {
        AdsMgr.S.Init();
        AdsMgr.S.InitAllAdData();
        if (SDKConfig.S.shopCheckCtrl)
            ShopCheck();
        else
            AdsMgr.S.PreloadAllAd();
    }

    private void ShopCheck() => CustomExtensions.FetchRemoteConfParams(
        SDKConfig.S.remoteConfAppName, "app_shop_check_key", value => EndShopCheck(IsListedAsUnderReview(value)),
        () => EndShopCheck(isUnderReview: false), "all", SDKConfig.S.remoteConfUrl, new() { ["Content-Encoding"] = "gzip" });

    private void EndShopCheck(bool isUnderReview)
    {
        (shopCheckFetched, isChecking) = (true, isUnderReview);
        if (!isChecking)
            AdsMgr.S.PreloadAllAd();
        EventSystem.S.Send(SDKEventID.OnShopCheckFetched);
    }
}

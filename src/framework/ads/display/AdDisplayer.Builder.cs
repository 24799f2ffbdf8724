namespace Ostrel;

public sealed partial class AdDisplayer
{
    public static AdDisplayerBuilder Builder() => new();

    /// <summary>A request to show the full-screen ad of a placement.</summary>
    public sealed class AdDisplayerBuilder
    {
        private string m_PlacementID = "";

        /// <summary>The result of a display.</summary>
        /// <param name="isShowSuccess">Also true where the placement or the no-ads mode rewards without an ad.</param>
        /// <param name="isRewardSuccess">An interstitial counts as rewarded by being shown.</param>
        /// <param name="isClickAd">The ad was clicked.</param>
        /// <param name="rewardID">The request's own.</param>
        /// <param name="tid">The ad's line-item id; empty when it has none, or this install has reported it before.</param>
        /// <param name="ecpm">That of its secondary line item; 0 when it has none, or the id was reported before.</param>
        public delegate void AdShowResultDelegate(
            bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID, string tid, float ecpm);

        public string? rewardID { get; private set; }

        public AdShowResultDelegate? onAdShowResultCallback { get; private set; }

        /// <summary>Show even in no-ads mode.</summary>
        public bool forceShow { get; private set; }

        /// <summary>The ad's scene id, and its position in reports.</summary>
        public string adTag { get; private set; } = "";

        public TDAdPlacement? placementData => m_PlacementID.Length > 0 ? TDAdPlacementTable.GetData(m_PlacementID) : null;

        internal string PlacementID => m_PlacementID;

        public AdDisplayerBuilder SetPlacementID(string placementID)
        {
            m_PlacementID = placementID;
            return this;
        }

        public AdDisplayerBuilder SetRewardID(string? id)
        {
            rewardID = id;
            return this;
        }

        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callback)
        {
            onAdShowResultCallback = callback;
            return this;
        }

        public AdDisplayerBuilder SetForceShow(bool force)
        {
            forceShow = force;
            return this;
        }

        public int GetAdInterfaceCount() => 2;

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        /// <summary>Opens the display. A placement without a first interface is logged, and there is no result.</summary>
        public void Show(string tag)
        {
            MediationAdsAdapter.AdTag = tag;
            if (GetAdInterfaceName(0) is not { Length: > 0 })
            {
                Log.e("Invalid First AD PlacementID.");
                return;
            }

            adTag = tag;
            AdsMgr.S.GetAdInterfaceByPlacementID(m_PlacementID)?.adSceneId = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, [this]);
        }

        public void CustomAdTag(string state)
        {
        }

        public void CustomAdTag_Complex(string state) =>
            Report("ad_show", new() { ["ad_position"] = adTag, ["is_success"] = state });

        public void CustomAdTag_RequestClick() => Report("ad_button_click", new() { ["ad_position"] = adTag });

        private void Report(string eventID, Dictionary<string, string> values)
        {
            if (adTag.Length > 0)
                DataAnalysisMgr.S.CustomEventDic(eventID, values);
        }
    }
}

using Ads;

namespace Vennick.Core;

public static partial class Constants
{
    public const AdsType AdsType = AdsType.Mediation;

    /// <summary>The publisher's advertising account. One pair of ad units serves every platform.</summary>
    public static class MediationAdsKeys
    {
        public static string SdkKey => GameSettings.Current.Advertising.SdkKey;

        public static string AndroidInterstitialId => GameSettings.Current.Advertising.InterstitialId;

        public static string AndroidRewardedId => GameSettings.Current.Advertising.RewardedId;
    }
}

namespace Store.AdsBundle;

/// <summary>The day's advertisements for free gems, as the preferences hold them. They come back at midnight UTC.</summary>
public static class FreeGemViews
{
    public const string CurrentAdsAmountSaveKeyId = "CurrentStoreAdsAmountSaveKeyId";
    public const string ReloadingEndTimeStampKeyId = "ReloadingStoreAdsAmountEndTimeStampKeyId";

    /// <summary>Counts a refill that is due as made.</summary>
    public static int Left =>
        IsRefillDue ? Cap : Math.Clamp(Preferences.GetInt(CurrentAdsAmountSaveKeyId, Cap), 0, Cap);

    public static DateTime NextRefill =>
        DateHelpers.StoredReset(ReloadingEndTimeStampKeyId) is { } stored && stored > Clock.UtcNow
            ? stored
            : DateHelpers.NextMidnight;

    static int Cap => Tables.Get<StoreTable>().FreeGems.Price;

    static bool IsRefillDue => DateHelpers.StoredReset(ReloadingEndTimeStampKeyId) <= Clock.UtcNow;

    /// <summary>Stores the count together with the time at which it lapses.</summary>
    public static void Keep(int left)
    {
        Preferences.SetDate(ReloadingEndTimeStampKeyId, NextRefill);
        Preferences.SetInt(CurrentAdsAmountSaveKeyId, left);
    }
}

namespace Store.AdsBundle;

/// <summary>The day's advertisements for free gems, as the preferences hold them. They come back at midnight UTC.</summary>
public static class FreeGemViews
{
    public const string CurrentAdsAmountSaveKeyId = "CurrentStoreAdsAmountSaveKeyId";
    public const string ReloadingEndTimeStampKeyId = "ReloadingStoreAdsAmountEndTimeStampKeyId";

    /// <summary>Counts a refill that is due as made.</summary>
    public static int Left =>
        IsRefillDue ? Cap : Math.Clamp(Preferences.GetInt(CurrentAdsAmountSaveKeyId, Cap), 0, Cap);

    /// <summary>When the views come back, as far as the stored time can be believed.</summary>
    public static DateTime NextRefill =>
        DateHelpers.StoredReset(ReloadingEndTimeStampKeyId) is { } stored && stored > Clock.UtcNow
            ? stored
            : DateHelpers.NextMidnight;

    static int Cap => Tables.Get<StoreTable>().FreeGems.Price;

    static bool IsRefillDue => DateHelpers.StoredReset(ReloadingEndTimeStampKeyId) <= Clock.UtcNow;

    /// <summary>Stores the count together with the time at which it lapses, which only a new day moves.</summary>
    public static void Keep(int left)
    {
        var refill = DateHelpers.Standing(Preferences.GetDate(ReloadingEndTimeStampKeyId));
        Preferences.SetDate(ReloadingEndTimeStampKeyId, refill);
        Preferences.SetInt(CurrentAdsAmountSaveKeyId, left);
    }
}

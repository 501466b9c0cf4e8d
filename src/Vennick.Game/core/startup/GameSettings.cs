namespace Vennick.Core;

/// <summary>What a build supplies: keys, addresses and switches that are not the designer's business.</summary>
/// <param name="SaveKey">The save files' key, 32 bytes in hexadecimal.</param>
/// <param name="SaveIv">Their initialisation vector, 16 bytes in hexadecimal.</param>
/// <param name="ConsoleCode">The five digits that open the log console when typed in a row.</param>
/// <param name="DeveloperButtons">Whether the developer panel's button is shown.</param>
/// <param name="FeedbackUrl">Where the feedback form posts; empty if nowhere.</param>
[DataFile("settings")]
public sealed record GameSettings(
    string ApplicationId,
    string SaveKey,
    string SaveIv,
    string ConsoleCode,
    bool DeveloperButtons,
    string FeedbackUrl,
    GameSettings.LinkSettings Links,
    GameSettings.AdvertisingSettings Advertising
) : IChecked
{
    public static GameSettings Current => Tables.Get<GameSettings>();

    public void Check(DataCheck check)
    {
        check.That(IsHex(SaveKey, bytes: 32), "saveKey", "must be 64 hexadecimal digits");
        check.That(IsHex(SaveIv, bytes: 16), "saveIv", "must be 32 hexadecimal digits");
        check.That(ConsoleCode.Length == 5 && ConsoleCode.All(char.IsAsciiDigit), "consoleCode", "must be 5 digits");
    }

    static bool IsHex(string text, int bytes) => text.Length == 2 * bytes && text.All(char.IsAsciiHexDigit);

    /// <summary>Each is a web address, or the path of a page within the data folder.</summary>
    public sealed record LinkSettings(string Privacy, string Terms);

    public sealed record AdvertisingSettings(string SdkKey, string InterstitialId, string RewardedId);
}

using System.Text.RegularExpressions;

namespace UI._Core.Scripts.Settings;

/// <summary>
/// Which texts the feedback form takes for an e-mail address: a dotted local part, one letter, or two or more word
/// characters or hyphens; then "@" and four numbers up to 255 or letter-led labels ending in 2 to 4 letters.
/// </summary>
public static class EmailAddress
{
    const string Pattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    // Matched without backtracking, so that the time grows only with the length of the text. Otherwise the repeats
    // within a domain label are tried in every split, and one long label holds up the game for seconds.
    static readonly Regex Matcher = new(Pattern, RegexOptions.NonBacktracking);

    public static bool IsValid(string content) => Matcher.IsMatch(content);
}

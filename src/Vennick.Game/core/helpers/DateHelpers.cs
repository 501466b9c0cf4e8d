using System.Collections.Immutable;
using System.Globalization;

namespace Vennick.Core;

public static partial class DateHelpers
{
    public static readonly ImmutableArray<string> kAllMonths =
    [
        "Jan",
        "Feb",
        "Mar",
        "Apr",
        "May",
        "Jun",
        "Jul",
        "Aug",
        "Sep",
        "Oct",
        "Nov",
        "Dec",
    ];

    /// <summary>Parses in the current culture; no text at all gives the default.</summary>
    /// <exception cref="FormatException">The text is not a date.</exception>
    public static DateTime parseDateString(string? dateString, DateTime defaultValue) =>
        string.IsNullOrEmpty(dateString) ? defaultValue : DateTime.Parse(dateString, CultureInfo.CurrentCulture);

    /// <summary>The UTC time that lies a number of seconds after the Unix epoch.</summary>
    public static DateTime dateFromSeconds(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Seconds since the Unix epoch. A date of unspecified kind counts as local time.</summary>
    public static double secondsFromDate(DateTime date) => (date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The English ordinal suffix of the day of the month.</summary>
    public static string GetDaySuffix(DateTime date) =>
        date.Day switch
        {
            1 or 21 or 31 => "st",
            2 or 22 => "nd",
            3 or 23 => "rd",
            _ => "th",
        };

    /// <summary>A quarter (1 to 4) as text, such as "Jan - Mar 2024".</summary>
    public static string QuarterRange(int year, int quarter) =>
        $"{kAllMonths[quarter * 3 - 3]} - {kAllMonths[quarter * 3 - 1]} {year}";

    /// <summary>An age in its largest whole unit: "3 days ago", or "3day" in the short version.</summary>
    public static string FormatTimeSpan(TimeSpan time, bool shortVersion = false)
    {
        var (count, unit) = time switch
        {
            { Days: >= 365 } => (time.Days / 365, "year"),
            { Days: >= 7 } => (time.Days / 7, "week"),
            { Days: >= 1 } => (time.Days, "day"),
            { Hours: >= 1 } => (time.Hours, "hour"),
            _ => (time.Minutes, "min"),
        };

        if (count < 1)
            return "Just now";
        if (shortVersion)
            return count + unit;
        return count == 1 || unit == "min" ? $"{count} {unit} ago" : $"{count} {unit}s ago";
    }

    /// <summary>Seconds from a date until now. A date of unspecified kind counts as local time.</summary>
    public static double secondsSinceDate(DateTime date) => (Clock.UtcNow - date.ToUniversalTime()).TotalSeconds;
}

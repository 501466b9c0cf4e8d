using System.Collections.Specialized;
using System.Globalization;
using System.Text.RegularExpressions;
using Vennick.Core;

namespace StringHelpers;

public static partial class StringHelpers
{
    public static string? NullIfEmpty(this string? s) => string.IsNullOrEmpty(s) ? null : s;

    public static string? NullIfWhiteSpace(this string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    public static int ToInt(this string? s, int defaultVal = 0) => int.TryParse(s, out var value) ? value : defaultVal;

    public static string? FirstCharToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    /// <summary>Whether the text has the shape of an address. International domain names are accepted.</summary>
    public static bool IsValidEmail(this string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
            return false;

        try
        {
            var ascii = DomainPart().Replace(email, match => "@" + new IdnMapping().GetAscii(match.Groups[2].Value));
            return EmailAddress().IsMatch(ascii);
        }
        catch (Exception error) when (error is RegexMatchTimeoutException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The pieces of a query that hold exactly one "=". Nothing is decoded.</summary>
    public static NameValueCollection ParseQueryString(this string? query)
    {
        var pairs = new NameValueCollection();
        foreach (var piece in (query ?? "").TrimStart('?').Split('&'))
        {
            if (piece.Split('=') is [var name, var value])
                pairs.Add(name, value);
        }
        return pairs;
    }

    /// <summary>Appends the object's public properties as a query. Nothing is escaped.</summary>
    public static string ToQueryString(this string uri, object? obj) =>
        obj is null
            ? uri
            : uri + "?" + string.Join("&", DictionaryHelpers.ToDictionary(obj).Select(p => $"{p.Key}={p.Value}"));

    /// <summary>The host and port of a web address, without a leading "www.".</summary>
    /// <exception cref="UriFormatException">The address is malformed.</exception>
    public static string GetDomain(this string url) =>
        new Uri(url)
            .GetLeftPart(UriPartial.Authority)
            .Replace("/www.", "/")
            .Replace("http://", "")
            .Replace("https://", "");

    public static string EnsureURLScheme(this string url) => url.Contains("://") ? url : "https://" + url;

    [GeneratedRegex("(@)(.+)$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex DomainPart();

    [GeneratedRegex(
        """
            ^( ".+(?<!\\)"                                                          # a quoted name
             | (?!.*\.\..*@) [a-z0-9] ([-a-z0-9.!\#$%&'*+/=?^`{}|~_]* [a-z0-9])?    # or a plain one
             )
            @( \[ ([0-9]{1,3}\.){3} [0-9]{1,3} \]                                   # a numeric host
             | ([a-z0-9][-a-z0-9]*\.)+ [a-z0-9][-a-z0-9]{0,22}[a-z0-9]              # or a named one
             )\z
            """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.CultureInvariant,
        matchTimeoutMilliseconds: 250
    )]
    private static partial Regex EmailAddress();
}

/*
 * Formats dates and paragraphs for the site's replies.
 */
using System.Globalization;
using System.Net;

namespace Dravun.Sample;

/// <summary>How the tourism site writes dates and articles.</summary>
internal static class SiteText
{
    /// <summary>
    /// The invariant culture keeps the slashes and the Gregorian year whatever the server's
    /// culture.
    /// </summary>
    public static string AsSiteDate(this DateTime day) => day.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Encoding comes before wrapping, so only the p tags act as markup.
    /// </summary>
    public static string AsMarkup(this IEnumerable<string> paragraphs) =>
        string.Join("\n\n", paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>"));
}

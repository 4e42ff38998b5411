using System.Net;
using System.Text.RegularExpressions;
using HtmlAgilityPack;

namespace Dravun.Accounts;

/// <summary>Turns the raw pieces of a reply into text that can be shown.</summary>
public static partial class ReplyText
{
    /// <summary>
    /// Undoes JSON escapes. A backslash before any other punctuation gives that punctuation; a stray one stays.
    /// </summary>
    public static string Unescaped(this string token) => Escape().Replace(token, escape => escape.Value[1] switch
    {
        'b' => "\b",
        'f' => "\f",
        'n' => "\n",
        'r' => "\r",
        't' => "\t",
        'u' => ((char)Convert.ToUInt16(escape.Value[2..], 16)).ToString(),
        var punctuation => punctuation.ToString(),
    });

    /// <summary>Replaces named and numeric character references.</summary>
    public static string HtmlDecoded(this string text) => WebUtility.HtmlDecode(text);

    /// <summary>Unescaped, then HTML-decoded: what most titles and descriptions need.</summary>
    public static string Cleaned(this string token) => token.Unescaped().HtmlDecoded();

    /// <summary>The text without its tags. Character references stay as they are.</summary>
    public static string InnerText(this string html)
    {
        var document = new HtmlDocument();
        document.LoadHtml(html);
        return document.DocumentNode.InnerText;
    }

    [GeneratedRegex(@"\\(?:u[0-9A-Fa-f]{4}|[bfnrt]|\W)")]
    private static partial Regex Escape();
}

using System.Globalization;
using System.Text;

namespace Calmly.Platform;

/// <summary>Decides which texts may go to the browser: absolute http and https addresses with a host and nothing tricky.</summary>
public static class WebAddress
{
    const int LongestShown = 200;

    /// <summary>
    /// True for an absolute http or https address with a host, no user name (the "trusted.com@elsewhere" trick) and no
    /// spaces, control or invisible formatting characters; <paramref name="address"/> is then its normalised form.
    /// Otherwise <paramref name="reason"/> says why not.
    /// </summary>
    public static bool TryParse(string? text, out string address, out string reason)
    {
        address = "";
        reason = Check(text, out var uri);
        if (reason.Length > 0) return false;
        address = uri!.AbsoluteUri;
        return true;
    }

    static string Check(string? text, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(text)) return "the address is empty";
        foreach (var c in text)
            if (char.IsWhiteSpace(c) || char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format)
                return "it holds spaces, control or invisible characters";
        if (!Uri.TryCreate(text, UriKind.Absolute, out uri)) return "it is not an absolute address";
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return "only http and https addresses are opened";
        if (uri.Host.Length == 0) return "it names no host";
        if (uri.UserInfo.Length > 0) return "it carries a user name";
        return "";
    }

    /// <summary>The text as it may go into a log line: control and invisible characters escaped, long texts cut.</summary>
    public static string Printable(string? text)
    {
        if (text == null) return "(none)";
        var shown = new StringBuilder(Math.Min(text.Length, LongestShown) + 8);
        foreach (var c in text.Length > LongestShown ? text[..LongestShown] : text)
        {
            if (char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format) shown.Append($"\\u{(int)c:X4}");
            else shown.Append(c);
        }
        return text.Length > LongestShown ? shown.Append('…').ToString() : shown.ToString();
    }
}

using System.Globalization;
using System.Text;

namespace Client.Net.Socket;

/// <summary>Builds socket addresses with every value URL-escaped, and shows them in the log without their credentials.</summary>
public static class SocketUrl
{
    // Query parameters that carry a credential: the queue token holds the game server's cookie.
    private static readonly HashSet<string> s_secret = new(StringComparer.OrdinalIgnoreCase) { "token", "cookie", "access", "access_token", "code" };

    /// <summary>
    /// Fills the template's places with the values, each URL-escaped, so that no value can add a parameter or
    /// change the path ("ws://{0}:{1}/socket.io/?EIO=4&amp;transport=websocket&amp;token={2}").
    /// </summary>
    public static string Format(string template, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, template,
            values.Select(v => (object)Uri.EscapeDataString(Convert.ToString(v, CultureInfo.InvariantCulture) ?? "")).ToArray());

    /// <summary>The address with the values of credential parameters replaced by "***".</summary>
    public static string Redact(string url)
    {
        var q = url.IndexOf('?');
        if (q < 0)
            return url;
        var b = new StringBuilder(url, 0, q + 1, url.Length);
        var parts = url[(q + 1)..].Split('&');
        for (var i = 0; i < parts.Length; i++)
        {
            if (i > 0)
                b.Append('&');
            var eq = parts[i].IndexOf('=');
            var name = eq < 0 ? parts[i] : parts[i][..eq];
            b.Append(eq >= 0 && s_secret.Contains(Uri.UnescapeDataString(name)) ? name + "=***" : parts[i]);
        }
        return b.ToString();
    }
}

/*
 * Answers requests for remote resources by matching the path against the configuration name, the
 * bundle name, the update page and the picture extensions, in that order, with 404 for the rest.
 * ServeAsync drives this, and WriteAsync sends each successful body. The configuration and the
 * bundle share the version in server.StaticData: RemoteConf publishes the number that a client
 * then has to put into the bundle's name.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using DevServer.Faults;
using DevServer.Hosting;
using Microsoft.AspNetCore.Http;

namespace DevServer.Resources;

/// <summary>
/// The remote resources folder: "RemoteConf_&lt;version&gt;.json", the static data bundle
/// "RemoteStaticDataLoader/StaticData_&lt;n&gt;.txt", the update page and pictures (".png", ".jpg").
/// </summary>
internal sealed partial class ResourceEndpoints(ServerContext server, FaultResponder faults)
{
    public async Task ServeAsync(HttpContext http, string path)
    {
        if (!HttpMethods.IsGet(http.Request.Method) && !HttpMethods.IsHead(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        // The fault responder goes ahead of the resources; true means it has dealt with the
        // request, so nothing more may be written.
        if (await faults.TryAnswerAsync(http, null, isCommand: false))
            return;

        // The version in the name only has to fit the pattern; its value does not affect the
        // answer.
        if (ConfName().Match(path) is { Success: true })
        {
            await WriteAsync(http, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(RemoteConf()));
            return;
        }
        if (BundleName().Match(path) is { Success: true } bundle)
        {
            // Version 0 stands for no data set. The number is compared as text, so with version 7
            // "StaticData_7.txt" is served and "StaticData_07.txt" is not found.
            if (server.StaticData.Version == 0 || bundle.Groups[1].Value != server.StaticData.Version.ToString(System.Globalization.CultureInfo.InvariantCulture))
                NotFound(http, path);
            else
                await WriteAsync(http, "text/plain; charset=utf-8", server.StaticData.Bundle);
            return;
        }
        if (path == "/update.html")
        {
            await WriteAsync(http, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(
                "<!DOCTYPE html><html><body><p>A new version of the game is available. Build it from the repository and start it again.</p></body></html>"));
            return;
        }
        if (IsPicture(path))
        {
            await WriteAsync(http, "image/png", Picture(path));
            return;
        }
        NotFound(http, path);
    }

    /// <summary>The remote configuration's JSON text; switch values are the texts "true"/"false", as the client compares them.</summary>
    public string RemoteConf()
    {
        // Read afresh on each call, so a setting changed while the server runs shows in the next
        // answer.
        var conf = server.RemoteConf;
        var json = new JsonObject
        {
            ["version"] = conf.Version,
            ["forceUpdate"] = conf.ForceUpdate ? "true" : "false",
        };
        // These three platforms get an address in any case; one without an entry in UpdateUrls
        // points to the page served above.
        foreach (var platform in new[] { "editor", "android", "ios" })
            json["url." + platform] = conf.UpdateUrls.GetValueOrDefault(platform) ?? server.ResourcesUrl + "/update.html";
        // Adds platforms outside the fixed three, and skips keys already written.
        foreach (var (platform, url) in conf.UpdateUrls.Where(u => !json.ContainsKey("url." + u.Key)))
            json["url." + platform] = url;
        json["staticDataVersion"] = server.StaticData.Version;
        json["staticDataSize"] = server.StaticData.SizeLabel;
        return json.ToJsonString();
    }

    private static bool IsPicture(string path) =>
        path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase);

    // A file of the pictures folder when there is one (only inside that folder), else a picture drawn for the name.
    private byte[] Picture(string path)
    {
        if (server.Options.PicturesDir is { } dir && SafeJoin(dir, path) is { } file && File.Exists(file))
            return File.ReadAllBytes(file);
        // The path seeds the colour, so the same path gives the same picture each time.
        return PictureMaker.Placeholder(path);
    }

    /// <summary>
    /// Maps a URL path to a file path below root, or null when it does not qualify: "/icons/a.png"
    /// becomes root/icons/a.png, "/icons/../a.png" gives null.
    /// </summary>
    private static string? SafeJoin(string root, string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // A colon or backslash could be read as a drive or a separator on Windows, where
        // Path.Combine may then discard the root.
        if (segments.Length == 0 || segments.Any(s => s is "." or ".." || s.IndexOfAny(['\\', ':', '\0']) >= 0))
            return null;
        var fullRoot = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine([fullRoot, .. segments]));
        // The separator is part of the compared prefix; without it a root "pics" would also match
        // a sibling "pics-old".
        return full.StartsWith(Path.TrimEndingDirectorySeparator(fullRoot) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private void NotFound(HttpContext http, string path)
    {
        server.Log.Info("[DevServer] no remote resource " + path);
        http.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    /// <summary>
    /// A HEAD request gets the same type and length as GET, but no body.
    /// </summary>
    private static async Task WriteAsync(HttpContext http, string type, byte[] body)
    {
        http.Response.ContentType = type;
        http.Response.ContentLength = body.Length;
        if (!HttpMethods.IsHead(http.Request.Method))
            await http.Response.Body.WriteAsync(body);
    }

    [GeneratedRegex(@"^/RemoteConf_[A-Za-z0-9._-]+\.json$")]
    private static partial Regex ConfName();

    [GeneratedRegex(@"^/RemoteStaticDataLoader/StaticData_([0-9]+)\.txt$")]
    private static partial Regex BundleName();
}

/*
 * Answers GET requests under two path shapes with a JSON profile or a PNG, and sets an error
 * status for everything else. ServeAsync splits the path and picks the handler; the profile's
 * picture address comes from PictureUrl, which has the same shape that ServeAsync routes to
 * PictureAsync. Nothing is stored between requests: the user id comes from the token or the path.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Hosting;
using DevServer.Resources;
using Microsoft.AspNetCore.Http;

namespace DevServer.Platform;

/// <summary>
/// A Graph-style front for the Facebook stand-in: "me" for the user of an "access_token" and
/// "&lt;userId&gt;/picture", a portrait drawn for that user.
/// </summary>
internal sealed class GraphEndpoints(ServerContext server)
{
    public async Task ServeAsync(HttpContext http, string path)
    {
        // Empty segments are dropped, so "/me/" and "me" match alike. The method is checked first,
        // so a POST to an unknown path gets 405, not 404.
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (!HttpMethods.IsGet(http.Request.Method))
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        else if (segments is ["me"])
            await MeAsync(http);
        else if (segments is [var user, "picture"] && FacebookTokens.IsValidUserId(user))
            await PictureAsync(http, user);
        else
            http.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    public string PictureUrl(string userId) => server.GraphUrl + "/" + userId + "/picture";

    private async Task MeAsync(HttpContext http)
    {
        if (!FacebookTokens.TryGetUserId(http.Request.Query["access_token"], out var user))
        {
            // The status has to be set before the body, since writing starts the response.
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            await http.Response.WriteAsJsonAsync(new JsonObject
            {
                ["error"] = new JsonObject { ["message"] = "Invalid OAuth access token.", ["type"] = "OAuthException", ["code"] = 190 },
            });
            return;
        }
        await http.Response.WriteAsJsonAsync(new JsonObject
        {
            ["id"] = user,
            ["name"] = "Facebook User " + user,
            ["picture"] = new JsonObject
            {
                ["data"] = new JsonObject { ["url"] = PictureUrl(user), ["width"] = 128, ["height"] = 128, ["is_silhouette"] = false },
            },
        });
    }

    private static async Task PictureAsync(HttpContext http, string user)
    {
        // Only plain digits parse: a missing, signed or overflowing width gives 128. Parsed values
        // are clamped, so 8 becomes 16 and 9999 becomes 512.
        var size = int.TryParse(http.Request.Query["width"], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            ? Math.Clamp(w, 16, 512) : 128;
        var png = PictureMaker.Portrait(user, size);
        http.Response.ContentType = "image/png";
        http.Response.ContentLength = png.Length;
        await http.Response.Body.WriteAsync(png);
    }
}

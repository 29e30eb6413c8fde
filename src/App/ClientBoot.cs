using System.Text.Json;
using BridgeClasses;
using Client.Art;
using Client.Core;
using Client.Res;
using Engine;
using Platform.Facebook;

namespace App;

/// <summary>
/// Starts the game client in the current engine runtime: the build's manifest pointed at the servers to play
/// against, the Facebook stand-in's Graph address and desktop user, the launch link, the painted art and the
/// entry object. The app and the end-to-end tests start the client the same way.
/// </summary>
public static class ClientBoot
{
    /// <summary>The window's icon, painted with the rest of the art (loadable once <see cref="Start"/> registered it).</summary>
    public const string IconPath = "UITexture/" + Client.Art.AppIcon.Name;

    /// <summary>Where the client finds the platform server ("{0}" for the login branch), the remote resources and the Graph front.</summary>
    public sealed record Servers(string PlatformUrl, string ResourcesUrl, string GraphUrl)
    {
        public static Servers Of(DevServer.DevServerHost host) => new(host.PlatformUrl, host.ResourcesUrl, host.FacebookGraphUrl);

        /// <summary>
        /// A platform address of the local servers' shape ("…/platform/{0}") gives the resources ("…/res") and the
        /// Graph front ("…/graph") beside it; any other address keeps the build's own resources and Graph address.
        /// </summary>
        public static Servers FromPlatformUrl(string platformUrl)
        {
            const string suffix = "/platform/{0}";
            if (!platformUrl.EndsWith(suffix, StringComparison.Ordinal)) return new(platformUrl, "", "");
            var root = platformUrl[..^suffix.Length];
            return new(platformUrl, root + "/res", root + "/graph");
        }
    }

    /// <summary>Points every server entrance of the build's manifest at <paramref name="servers"/>; before the manifest is first read.</summary>
    public static void PointAt(Servers servers)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entrance in Entrances())
        {
            values[entrance + ".platform"] = servers.PlatformUrl;
            values["host." + entrance] = servers.PlatformUrl;
            if (servers.ResourcesUrl != "") values[entrance + ".remoteRes"] = servers.ResourcesUrl;
        }
        GameManifestManager.SetCoreManifestValues(values);
        if (servers.GraphUrl != "") FacebookSdk.GraphBaseUrl = servers.GraphUrl;
    }

    /// <summary>
    /// Registers the art, hands over the launch link, makes the desktop's Facebook user (one per data folder)
    /// and creates the entry object, which starts the game on the next frame.
    /// </summary>
    public static GameMain Start(string launchUrl)
    {
        ArtRegistry.RegisterAll();
        ArtRegistry.PrefetchNow(TheLoginPage);
        ArtRegistry.Prefetch(AfterTheLoginPage);
        CodeWarmup.Start((TheLoginClick(), true), (TheCodeInOrder(), false));
        IntentServiceNative.SetLaunchUrl(launchUrl);
        FacebookSdk.LocalUserId = "desk-" + SystemInfo.deviceUniqueIdentifier[..12];
        return GameMain.Create(startGame: true);
    }

    // What the login page shows, wanted for its first frame.
    private static readonly string[] TheLoginPage = { "UITexture/login_bg", "UIAtlas/Common", "UIAtlas/BattleAtlas" };

    // What the login music and the pages after the login page (role creation, the lobby) show, loaded while the
    // login page stands so that they open without a wait.
    private static readonly string[] AfterTheLoginPage =
    {
        "Sounds/ludo_bgm_1", "UIAtlas/HeadIconAtlase", "UIAtlas/UnionIconAtlase", "UIAtlas/LobbyAtlas", "UIAtlas/ItemAtlas", "UITexture/lobby_bg",
        "UIAtlas/StoreAtlase", "UIAtlas/ExchangeAtlas", // the lobby's exchange tip
    };

    // The code of the login's steps and of the pages after the login page, compiled in that order while the login
    // page stands, so that role creation and the lobby open without waiting for the JIT.
    private static IEnumerable<Type> TheCodeInOrder()
    {
        string[] order = { "Engine.UI", "Engine.Tweening", "Engine.Networking", "Client.Res", "Client.Net", "Client.Account", "Client.UI", "Client.Data", "Client.Lobby", "Client.Ads", "Platform.Ads" };
        var types = new[] { typeof(EngineRuntime), typeof(GameMain), typeof(FacebookSdk) }.SelectMany(t => t.Assembly.GetTypes()).Where(t => !t.IsNested);
        // Only these: the code of later pages (a match, the store) would cost memory long before it is wanted.
        int Rank(Type t) => Array.FindIndex(order, o => (t.Namespace ?? "").StartsWith(o, StringComparison.Ordinal));
        return types.Where(t => Rank(t) >= 0).OrderBy(Rank);
    }

    // What a tap on a login button runs in its own frame: the button's input, the wait overlay and its tween, and
    // the first requests' async methods (the remote configuration, the version check, the static data). Compiled
    // first, async code included, so that the tap's frame does not wait for the JIT; the async code of the rest of
    // the login comes once the login is under way (it would cost the login page its memory budget).
    private static IEnumerable<Type> TheLoginClick() => new[]
    {
        typeof(Engine.InputState), typeof(Engine.Tweening.Tweens), typeof(Engine.Networking.WebRequest),
        typeof(Client.Account.LoginPage), typeof(Client.UI.Util), typeof(Client.Account.VersionChecker),
        typeof(RemoteConfManager), typeof(RemoteRes), typeof(RemoteStaticDataLoader),
    };

    // The entrances the shipped manifest lists; read from its text so that the manifest itself stays unread.
    private static IEnumerable<string> Entrances()
    {
        var text = Engine.Resources.LoadText(GameManifestManager.CoreManifestResource);
        if (string.IsNullOrEmpty(text)) return Array.Empty<string>();
        using var doc = JsonDocument.Parse(text);
        if (!doc.RootElement.TryGetProperty("entrace.list", out var list) || list.ValueKind != JsonValueKind.String) return Array.Empty<string>();
        return (list.GetString() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToArray();
    }
}

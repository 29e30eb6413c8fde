using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Tests.Net;

/// <summary>
/// The login steps through the request layer with the game's tables and hooks, the way the login page takes
/// them: platform login, game login (whose answer marks the player logged in), role creation and selection.
/// </summary>
internal sealed class PlayerFlow
{
    private readonly NetHost _h;

    public const string BlockTemplate = "Floatings/" + GameNetwork.BlockFloating;

    public PlayerFlow(NetHost h, LocalServer server)
    {
        _h = h;
        // The overlay's own template paints with the shared art; a plain stand-in serves when it is not registered.
        Client.Art.ArtRegistry.RegisterAll();
        if (!TemplateRegistry.Names.Contains(BlockTemplate))
            TemplateRegistry.Register(BlockTemplate, () => new GameObject(GameNetwork.BlockFloating).AddComponent<Floating>().gameObject);
        GameNetwork.Init();
        GameNetwork.PlatformServer = server.Host.PlatformUrl;
        LoginNetwork.Server = server.Host.PlatformUrl;
        GameNetwork.GameServerUrl = server.Host.GameServerUrl(1);
    }

    public GameInfo Info => StuffObject<GameInfo>.Stuff;

    /// <summary>Whether the waiting overlay is up.</summary>
    public static bool Blocked => StuffObject<UIEngine>.Stuff.GetControl(GameNetwork.BlockFloating) is { Active: true };

    public sealed record Player(UserGameServerInfo Login, RoleData Role);

    public Player NewPlayer()
    {
        Info.userGameServerInfo = null;
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var platform = _h.Wait(_h.Net.RequestMustSuccessAsync<NetworkResultTests.PlatformInfo>(100000, new() { ["username"] = id, ["code"] = id }, "guest"), "the platform login");
        var login = _h.Wait(_h.Net.RequestMustSuccessAsync<UserGameServerInfo>(100, new() { ["access"] = platform.access }), "the game login");
        Info.userGameServerInfo = login;
        var name = "P" + Guid.NewGuid().ToString("N")[..8];
        var role = _h.Wait(_h.Net.RequestMustSuccessAsync<RoleInfo>(101, new() { ["name"] = name, ["icon"] = "1", ["union"] = "1" }), "the new role");
        var data = _h.Wait(_h.Net.RequestMustSuccessAsync<RoleData>(102, new() { ["uid"] = role._id }), "the role record");
        Info.roleData = data;
        return new Player(login, data);
    }

    public void Become(Player p)
    {
        Info.userGameServerInfo = p.Login;
        Info.roleData = p.Role;
    }
}

using Client.Core;
using Client.Data;
using Client.Res;
using Engine;
using Client.UI.Widgets;
using Engine.UI;

namespace Client.Lobby;

/// <summary>Head icons and alliance badges as the lobby shows them.</summary>
public static class LobbyIcons
{
    public const string HeadAtlas = "HeadIconAtlase", UnionAtlas = "UnionIconAtlase";

    /// <summary>Shows a head icon (a portrait id or a picture address) on the image through its head-icon widget.</summary>
    public static void SetHeadIcon(Image image, string icon)
    {
        var widget = image.GetComponent<UserInfoHeadIcon>() ?? image.gameObject.AddComponent<UserInfoHeadIcon>();
        widget.headIcon = image;
        widget.setHeadIcon(icon);
    }

    public static Sprite? Union(string? logo) =>
        string.IsNullOrEmpty(logo) ? null : Single<ResLoader>.Instance.loadSprite(UnionAtlas, logo);

    /// <summary>The sprite of an item row ("UIAtlas/" + atlas + "/" + icon), none when there is none.</summary>
    public static Sprite? Item(int itemId)
    {
        var row = StuffObject<StaticData>.Stuff.ItemTable.TryGet(itemId, null);
        if (row is null || string.IsNullOrEmpty(row.atlas) || string.IsNullOrEmpty(row.icon)) return null;
        return Single<ResLoader>.Instance.loadSprite(row.atlas, row.icon);
    }
}

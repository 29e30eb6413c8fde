using Client.Core;
using Client.Data;
using Client.Res;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>Head icons and alliance badges as the lobby shows them.</summary>
public static class LobbyIcons
{
    public const string HeadAtlas = "HeadIconAtlase", UnionAtlas = "UnionIconAtlase";

    /// <summary>
    /// A short value is a head-portrait id, a longer one a picture address that is downloaded; a picture that
    /// arrives after the image was given another icon is dropped.
    /// </summary>
    public static void SetHeadIcon(Image image, string icon)
    {
        icon ??= "";
        var tag = image.GetComponent<HeadIconTag>() ?? image.gameObject.AddComponent<HeadIconTag>();
        if (tag.icon == icon && image.sprite is not null) return;
        tag.icon = icon;
        if (icon.Length < 6)
        {
            var row = StuffObject<StaticData>.Stuff.HeadPortraitTable.TryGet(icon.Length == 0 ? "1" : icon, null);
            var sprite = row?.logo is { } logo ? Single<ResLoader>.Instance.loadSprite(HeadAtlas, logo) : null;
            if (sprite is not null) image.sprite = sprite;
            return;
        }
        var url = System.Net.WebUtility.UrlDecode(icon.Replace('*', '%'));
        var task = new NetImgLoaderTask(url, loaded =>
        {
            if (image && tag.icon == icon && loaded is Sprite s) image.sprite = s;
        });
        if (GameMain.Ins is { } main) main.RunTask(task);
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

/// <summary>Remembers which head icon an image was last asked to show.</summary>
public sealed class HeadIconTag : MonoBehaviour
{
    public string icon = "";
}

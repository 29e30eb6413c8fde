using Client.Core;
using Client.Data;
using Client.Res;
using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// Shows a player's head icon: a built-in portrait by its id, or a picture from the net by its escaped address.
/// A picture that arrives after the icon was set again is dropped, so a reused list cell never shows a face
/// that belongs to the row it showed before.
/// </summary>
public class UserInfoHeadIcon : MonoBehaviour
{
    public const string Atlas = ResLoader.HeadIconAtlas;

    public Image? headIcon;
    private int _request;

    /// <summary>Texts shorter than six characters are portrait ids ("" is portrait 1); longer ones are picture addresses.</summary>
    public void setHeadIcon(string? icon)
    {
        icon ??= "";
        int request = ++_request;
        if (icon.Length < 6)
        {
            var key = icon == "" ? "1" : icon;
            var row = StuffObject<StaticData>.Stuff.HeadPortraitTable.TryGet(key, null);
            Show(row?.logo is { } logo ? Single<ResLoader>.Instance.loadSprite(Atlas, logo) : null);
            return;
        }
        var url = Util.decodeUrl(icon);
        // A picture address names the player's account, so only its host reaches the log.
        Debug.Log("[UserInfoHeadIcon] loading a picture from " + HostOf(url));
        var task = new NetImgLoaderTask(url, loaded =>
        {
            if (request == _request && this) Show(loaded as Sprite);
        });
        if (GameMain.Ins is { } main) main.RunTask(task);
        else Debug.LogWarning("[UserInfoHeadIcon] no entry object to load a picture from " + HostOf(url));
    }

    private static string HostOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var u) ? u.Host : "(not an address)";

    private void Show(Sprite? sprite)
    {
        var img = headIcon ??= GetComponent<Image>();
        if (img is null) return;
        img.sprite = sprite;
    }
}

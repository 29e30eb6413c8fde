using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>How the treasure draw writes its rounds, draws and winners, and shows a prize's picture.</summary>
public static class TreasureTexts
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>A draw's number as shown: the round's date followed by the draw's number in two digits.</summary>
    public static string EntryNumber(int date, int key) => ((long)date * 100 + key).ToString(CultureInfo.InvariantCulture);

    /// <summary>Midnight of a yyyymmdd date.</summary>
    public static DateTime DateOf(int date) => new(date / 10000, date % 10000 / 100, date % 100);

    /// <summary>When a round signed on <paramref name="sign"/> ends: seven days on, at midnight.</summary>
    public static DateTime RoundEnd(int sign) => DateOf(sign).AddDays(7);

    /// <summary>The date as yyyy-mm-dd.</summary>
    public static string Day(int date) => DateOf(date).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string DateTime(DateTime at) => at.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A winner's id with its third and fourth characters hidden; a shorter id keeps at most two, then the mask.</summary>
    public static string MaskUid(string? uid)
    {
        var id = uid ?? "";
        return id.Length >= 4 ? id[..2] + "**" + id[4..] : id[..Math.Min(2, id.Length)] + "**";
    }

    /// <summary>A text of the current language from a per-language list.</summary>
    public static string InLanguage(List<string>? texts) => texts is { } t && Localization.LanguageIndex is var i && i >= 0 && i < t.Count ? t[i] : "";

    /// <summary>
    /// Shows a prize's picture: one of the app's sprites, or else one from the net once it has arrived (a failed
    /// download leaves the picture as it was); without either the picture stays.
    /// </summary>
    public static void ShowPicture(Image image, TreasureRow row)
    {
        if (!string.IsNullOrEmpty(row.localIcon))
        {
            image.gameObject.SetActive(true);
            image.sprite = Single<ResLoader>.Instance.loadSprite("", row.localIcon);
            return;
        }
        if (string.IsNullOrEmpty(row.netIcon)) return;
        image.gameObject.SetActive(true);
        GameMain.Ins?.RunTask(new NetImgLoaderTask(row.netIcon, loaded =>
        {
            if (image && loaded is Sprite sprite) image.sprite = sprite;
        }));
    }
}

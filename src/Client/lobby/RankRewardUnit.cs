/*
 * Paints one row of the weekly reward table from its data and a flag for the player's own row.
 * RankRewardPage calls RefreshPage again on later visits, so both outcomes of each choice are
 * written, not just the one that switches something on. The template assigns the parts, and a part
 * that is missing is skipped.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One row of the weekly reward table: its places (a medal or a range), its reward, and the player's mark.</summary>
public class RankRewardUnit : MonoBehaviour
{
    public static readonly Color OwnRow = Util.HexToColor("FFCC00"), OtherRow = Util.HexToColor("345DD9");

    public GameObject? RankImageObj;
    public Image? rankImage;
    public GameObject? RankTextObj;
    public Text? rankText;
    public Image? rewardImage;
    public Text? rewardText;
    public Image? bkgImage;
    public GameObject? selfRank;

    public void RefreshPage(WeekRankRewardRow row, bool isRankSelf)
    {
        selfRank?.SetActive(isRankSelf);
        if (bkgImage) bkgImage!.color = isRankSelf ? OwnRow : OtherRow;
        // A row with an icon name shows that medal; with a null or empty one it shows its range
        // instead, such as "4-10".
        bool text = string.IsNullOrEmpty(row.icon);
        RankTextObj?.SetActive(text);
        RankImageObj?.SetActive(!text);
        if (text && rankText) rankText!.text = RankRewards.RangeText(row);
        if (!text && rankImage) rankImage!.sprite = Single<ResLoader>.Instance.loadSprite(RankingLstItem.RankAtlas, row.icon!);
        // Only the first item is shown; without one the sprite is cleared and the text reads "0",
        // so nothing stays from an earlier paint.
        var item = row.item?.FirstOrDefault();
        if (rewardImage) rewardImage!.sprite = item is null ? null : LobbyIcons.Item(item.id);
        if (rewardText) rewardText!.text = (item?.num ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}

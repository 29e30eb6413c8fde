/*
 * Links the page's fields to the nodes that BattleBallonRewardPageTemplate builds. Template and
 * Bind use the same path constants, so a path changed here moves both the node and its lookup.
 * RefreshPage writes straight to the objects, texts and images found by Bind, so Bind has to run
 * before the page is first refreshed.
 */
using System.Globalization;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

public partial class BattleBallonRewardPage
{
    /// <summary>Slots of the longest round the page shows.</summary>
    public const int SlotCount = 5;

    public const string RoundPath = DialogPaths.Panel + "/$Round";
    public const string RewardPath = DialogPaths.Panel + "/$Reward", ItemImagePath = RewardPath + "/$Icon",
        ItemTextPath = RewardPath + "/$Name", ItemNumPath = RewardPath + "/$Num";
    public const string SlotsPath = DialogPaths.Panel + "/$Slots", DonePath = DialogPaths.Panel + "/$Done";
    public const string ClaimPath = DialogPaths.Panel + "/$BtnClaim", ClaimTextPath = ClaimPath + "/$Text";

    public static string SlotPath(int i) => SlotsPath + "/$Slot" + i.ToString(CultureInfo.InvariantCulture);

    protected override void Bind()
    {
        root = Find<RectTransform>(DialogPaths.Panel);
        qqObj = FindObject(SlotsPath);
        getRewardObj = FindObject(DonePath);
        roundText = Find<Text>(RoundPath);
        itemImage = Find<Image>(ItemImagePath);
        itemText = Find<Text>(ItemTextPath);
        itemNum = Find<Text>(ItemNumPath);
        btnRewardImage = Find<Image>(ClaimPath);
        btnRewardText = Find<Text>(ClaimTextPath);
        // Slot nodes count from 1 and the lists from 0: "$Slot3" lands at index 2 of all four
        // lists, which RefreshPage reads with one shared index. The template's Slots spells the
        // four child names as literals again, so rename them in both places.
        for (int i = 1; i <= SlotCount; i++)
        {
            ballonImage.Add(Find<Image>(SlotPath(i) + "/$Image"));
            ballonText.Add(Find<Text>(SlotPath(i) + "/$Number"));
            ballonLockImage.Add(FindObject(SlotPath(i) + "/$Lock"));
            ballonGetImage.Add(FindObject(SlotPath(i) + "/$Popped"));
        }
        Find<Button>(ClaimPath).onClick.AddListener(BtnGetReward);
        Find<Button>(DialogPaths.Close).onClick.AddListener(BtnClose);
    }
}

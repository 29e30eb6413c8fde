/*
 * Names the search page's nodes and connects them to its fields. Bind fills the four slot lists
 * side by side, so one index means the same player slot in each of them, and it has to run before
 * the page is navigated to.
 */
using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

public partial class BattleSearchPage
{
    public const string TitlePath = "$Title";
    public const string TopInfoPath = "$TopInfo", RewardPath = TopInfoPath + "/$RewardText";
    public const string SlotsPath = "$Slots";
    public const string TimerPath = "$Timer", TimePath = TimerPath + "/$Time";
    public const string CancelPath = "$BtnCancel";
    public const string SearchIconPath = SlotsPath + "/$Searching";
    public const string EnterFxPath = "$EnterFx";
    public const string CoinFx1Path = "$CoinFx1", CoinFx2Path = "$CoinFx2";

    /// <summary>Player slot 1 (the own player) to 4; its children are "head", "name" and "BKG".</summary>
    public static string SlotPath(int slot) => SlotsPath + "/$Slot" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The lists are appended to and never cleared, so this may run only once per page.
    /// </summary>
    protected override void Bind()
    {
        // Paths count from 1 and lists from 0: "$Slot3", where the opponent appears, is index 2.
        for (int k = 1; k <= 4; k++)
        {
            slotList.Add(FindObject(SlotPath(k)));
            headList.Add(Find<Image>(SlotPath(k) + "/head"));
            nameList.Add(Find<Text>(SlotPath(k) + "/name"));
            bkgList.Add(Find<Image>(SlotPath(k) + "/BKG"));
        }
        IsInitMember = true;
        titleText = Find<Text>(TitlePath);
        topInfoPanel = FindObject(TopInfoPath);
        rewardText = Find<Text>(RewardPath);
        timeGroup = FindObject(TimerPath);
        waitTimeText = Find<Text>(TimePath);
        btnCancel = Find<Button>(CancelPath);
        // The button's own image, found on the same node, so the page can tint it grey or white.
        btnCancelImage = Find<Image>(CancelPath);
        searchIcon = FindObject(SearchIconPath);
        enterFx = FindObject(EnterFxPath);
        enterAnim = Find<UIAnimation>(EnterFxPath);
        coinFx1 = Find<RectTransform>(CoinFx1Path);
        coinFx2 = Find<RectTransform>(CoinFx2Path);
        btnCancel.onClick.AddListener(BtnCancelEvent);
    }
}

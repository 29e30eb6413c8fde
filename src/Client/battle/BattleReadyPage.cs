/*
 * Lets the player step through the coin-match kinds, see what the shown one costs and pays, and
 * pick a colour. OnNavigatedTo resets the choice and draws it; the arrows go through ChangeModel,
 * which moves the choice at once and lets FadeIn redraw the card once it has faded out.
 * RefreshModelPanel also decides IsCanPlay, which BtnPlay later relies on. BtnPlay starts
 * EnterBattle, which forwards to the search page after the server has replied. Two flags guard
 * against overlapping input: IsCanChoose during the fade-out and IsEnterBattle during the request.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The coin-match choice before matchmaking: one kind of the "battleTypes" table at a time with its entry fee, its
/// prize and its bonus, and the player's colour. Play asks the game server for the player's card and then opens
/// the search page with the colour and the kind.
/// </summary>
public partial class BattleReadyPage : Page
{
    public Text coinText = null!, cardText = null!, chouText = null!;
    public Toggle yelllowToggle = null!, blueToggle = null!, redToggle = null!, greenToggle = null!;
    public Text modelNameText = null!, GetCoinText = null!, rewardText = null!;
    public Image rewardImage = null!;
    public Text consumeText = null!;
    public Image consumeImage = null!;
    private int selectModelID = 1;
    private int selectColorID = 1;
    public Image bannerImage = null!;
    public RectTransform bannerRectTransform = null!;
    public Image BtnPlayImage = null!;
    public bool IsCanPlay;
    public bool IsEnterBattle;
    public CanvasGroup canvasGroup = null!;
    public GameObject BtnLeft = null!, BtnRight = null!;
    public readonly List<BattleTypesRow> coinBattleList = new();
    /// <summary>
    /// Position in coinBattleList, used for stepping and for the arrows; the table itself is read
    /// by selectModelID.
    /// </summary>
    private int modelListIndex;
    public bool IsCanChoose = true;

    private readonly BannerSlot _banner = new();

    public int SelectModelID => selectModelID;
    public int SelectColorID => selectColorID;

    /// <summary>The fee colour when the player cannot pay it.</summary>
    public static readonly Color ShortColor = new(0.95f, 0.26f, 0.29f);

    public override void OnNavigatedTo()
    {
        // Filtered once and kept for later visits: only rows of type 1 with an id up to 9999 are
        // offered.
        if (coinBattleList.Count == 0)
            coinBattleList.AddRange(StuffObject<StaticData>.Stuff.BattleTypesTable.RowList.Where(r => r.id <= 9999 && r.type == 1));
        selectModelID = 1;
        selectColorID = 1;
        BattleColors.ResetToYellow(new[] { yelllowToggle, blueToggle, redToggle, greenToggle });
        IsCanChoose = true;
        modelListIndex = 0;
        RefreshTop();
        RefreshModelPanel();
        bannerImage.enabled = true;
        // Frees the play button again for a new visit.
        IsEnterBattle = false;
        LoadAD();
    }

    /// <summary>
    /// The same slot object loads again at the next opening, so its Dispose must leave it usable.
    /// </summary>
    public override void OnNavigatedFrom() => _banner.Dispose();

    /// <summary>The pool's first banner in the banner area once one is ready, while the page is still shown.</summary>
    public void LoadAD() => _banner.Load(this, bannerRectTransform);

    public void RefreshTop()
    {
        InventoryCounts.Show(coinText, cardText, chouText);
    }

    /// <summary>
    /// Draws the kind in selectModelID. The row must have a fee and a first reward, otherwise this
    /// throws, and its coin list needs a second entry, which is shown as the prize.
    /// </summary>
    public void RefreshModelPanel()
    {
        var row = StuffObject<StaticData>.Stuff.BattleTypesTable[selectModelID];
        var fee = row.sub ?? throw new InvalidOperationException("[BattleReadyPage] battle type " + row.id + " has no entry fee");
        var bonus = row.reward?[0] ?? throw new InvalidOperationException("[BattleReadyPage] battle type " + row.id + " has no bonus");
        modelNameText.text = Localization.Get("DZ_CHOOSE_TITLE");
        consumeText.text = fee.num.ToString(CultureInfo.InvariantCulture);
        GetCoinText.text = row.coin![1].ToString(CultureInfo.InvariantCulture);
        rewardText.text = bonus.num.ToString(CultureInfo.InvariantCulture);
        ShowIcon(rewardImage, bonus.id);
        ShowIcon(consumeImage, fee.id);
        // Holding exactly the fee is enough: with a fee of 100, a count of 100 can play and 99
        // cannot.
        IsCanPlay = StuffObject<GameInfo>.Stuff.itemManager.GetItemCount(fee.id) >= fee.num;
        BtnPlayImage.color = IsCanPlay ? Color.white : Color.gray;
        consumeText.color = IsCanPlay ? Color.white : ShortColor;
        // An arrow is hidden where there is nothing further that way. With three kinds, index 0
        // hides the left one and index 2 the right one, as 2 < 2 is false.
        BtnLeft.SetActive(modelListIndex > 0);
        BtnRight.SetActive(modelListIndex < coinBattleList.Count - 1);
    }

    private static void ShowIcon(Image image, int itemId)
    {
        // The sprite goes in first because the native size is taken from it.
        image.sprite = LobbyIcons.Item(itemId);
        image.SetNativeSize();
    }

    public void BtnLeftModel() => ChangeModel(-1);

    public void BtnRightModel() => ChangeModel(1);

    /// <summary>
    /// Moves the choice by one kind, -1 or 1, without wrapping round. Taps during a fade-out are
    /// dropped silently, while a tap past the end still clicks but changes nothing.
    /// </summary>
    private void ChangeModel(int step)
    {
        if (!IsCanChoose) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        int next = modelListIndex + step;
        if (next < 0 || next >= coinBattleList.Count) return;
        modelListIndex = next;
        // The new kind is chosen from here on, though the card shows it only after the fade-out.
        selectModelID = coinBattleList[next].id;
        IsCanChoose = false;
        canvasGroup.TweenFade(0, 0.2f);
        StartCoroutine(FadeIn());
    }

    private System.Collections.IEnumerator FadeIn()
    {
        // Waits as long as the fade-out lasts, so the figures change while the card is invisible.
        // Keep both times equal.
        yield return new WaitForSeconds(0.2f);
        RefreshModelPanel();
        canvasGroup.TweenFade(1, 0.2f);
        // Stepping is allowed again as the fade-in starts, not when it ends.
        IsCanChoose = true;
    }

    public void ChangeToogle(bool change)
    {
        selectColorID = BattleColors.Chosen(new[] { yelllowToggle, blueToggle, redToggle, greenToggle }, selectColorID);
        // Only a toggle turning on clicks, so the one it replaces adds no second sound.
        if (change) StuffObject<VideoMgr>.Stuff.PlaySE("click");
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.BackTo<MainPage>();
    }

    public void BtnPlay()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        // A fee that can't be paid or a request already under way ends here, after the click
        // sound.
        if (!IsCanPlay || IsEnterBattle) return;
        IsEnterBattle = true;
        Fire.AndForget(EnterBattle());
    }

    /// <summary>
    /// Asks for the player's own card by "_id". The reply only gates the way on: null keeps the
    /// page open with play freed again, and the card itself is not passed along.
    /// </summary>
    public async Task EnterBattle()
    {
        var uid = StuffObject<GameInfo>.Stuff.roleData?._id ?? "";
        var card = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<Dictionary<string, RoleData>>(
            Commands.RoleSimple, new Dictionary<string, string> { ["uid"] = uid, ["key"] = "_id" });
        IsEnterBattle = false;
        if (card is null) return;
        // The parameter is colour, then kind: colour 2 and kind 3 give "2&3".
        StuffObject<UIEngine>.Stuff.Forward(nameof(BattleSearchPage),
            selectColorID.ToString(CultureInfo.InvariantCulture) + "&" + selectModelID.ToString(CultureInfo.InvariantCulture));
    }
}

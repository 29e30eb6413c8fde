/*
 * Lets the player choose a plane colour and carries that choice on to the page that makes or joins
 * a friend room. Bind wires the widgets once; each visit then starts in OnNavigatedTo with yellow
 * chosen, fresh counts and a banner, which OnNavigatedFrom gives up again. The toggles keep
 * selectColorID current through ChangeToogle, and the two room buttons pass it on as the next
 * page's parameter.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The way into friend rooms: the player picks a colour, then makes a room (and shares its code) or joins a
/// friend's room by its code. A banner shows at the foot while the page is up.
/// </summary>
public class BattleRoomPage : Page
{
    public const string ClosePath = "$Top/$BtnClose";
    public const string CoinsPath = "$Top/$Coins/$coinText", TicketsPath = "$Top/$Tickets/$cardText", ChipsPath = "$Top/$Chips/$chouText";
    public const string TitlePath = "$Title/$Text";
    public const string ColorsPath = "$Colors";
    public const string CreatePath = "$BtnCreate", JoinPath = "$BtnJoin";
    /// <summary>
    /// The local picture and the loading area both lie under the banner node, so that node has to
    /// be built before them.
    /// </summary>
    public const string BannerPath = "$Banner", LocalBannerPath = BannerPath + "/$bannerImage", BannerAreaPath = BannerPath + "/$Area";

    /// <summary>
    /// Colour 2 gives "$Colors/$Color2"; the template's colour picker names its nodes with this
    /// same method.
    /// </summary>
    public static string ColorPath(int color) => ColorsPath + "/$Color" + color.ToString(CultureInfo.InvariantCulture);

    public Text coinText = null!, cardText = null!, chouText = null!;
    public Toggle yelllowToggle = null!, blueToggle = null!, redToggle = null!, greenToggle = null!;
    public Image bannerImage = null!;
    public RectTransform bannerRectTransform = null!;
    /// <summary>
    /// Colours run from 1 to 4: yellow, blue, red, green, as Bind assigns the toggles.
    /// </summary>
    private int selectColorID = 1;

    /// <summary>
    /// One slot serves all visits: it is disposed on leaving and loaded again on the next arrival,
    /// so it must stand a Load after a Dispose.
    /// </summary>
    private readonly BannerSlot _banner = new();

    public int SelectColorID => selectColorID;

    /// <summary>
    /// The order is that of the colour numbers and must stay so, because the choice is worked out
    /// from this array. It is built on each read, so it holds the toggles only after Bind.
    /// </summary>
    private Toggle[] Toggles => new[] { yelllowToggle, blueToggle, redToggle, greenToggle };

    protected override void Bind()
    {
        coinText = Find<Text>(CoinsPath);
        cardText = Find<Text>(TicketsPath);
        chouText = Find<Text>(ChipsPath);
        yelllowToggle = Find<Toggle>(ColorPath(1));
        blueToggle = Find<Toggle>(ColorPath(2));
        redToggle = Find<Toggle>(ColorPath(3));
        greenToggle = Find<Toggle>(ColorPath(4));
        bannerImage = Find<Image>(LocalBannerPath);
        bannerRectTransform = Find<RectTransform>(BannerAreaPath);
        foreach (var toggle in Toggles) toggle.onValueChanged.AddListener(ChangeToogle);
        Find<Button>(ClosePath).onClick.AddListener(BtnClose);
        Find<Button>(CreatePath).onClick.AddListener(BtnCreateRoom);
        Find<Button>(JoinPath).onClick.AddListener(BtnJoinRoom);
    }

    public override void OnNavigatedTo()
    {
        // Matches the toggle reset below, so the stored number and the picture agree even if the
        // reset raises no change.
        selectColorID = 1;
        BattleColors.ResetToYellow(Toggles);
        InventoryCounts.Show(coinText, cardText, chouText);
        bannerImage.enabled = true;
        _banner.Load(this, bannerRectTransform);
    }

    public override void OnNavigatedFrom() => _banner.Dispose();

    // The page below may be a room that is gone (a room left after an error): the back key leaves like the close button.
    public override bool OnGlobleBack()
    {
        BtnClose();
        return true;
    }

    /// <summary>
    /// Switching colours reports the toggle that goes off as well as the one that goes on. The
    /// choice is read anew each time, but only the toggle going on clicks, so one switch makes one
    /// sound.
    /// </summary>
    public void ChangeToogle(bool change)
    {
        selectColorID = BattleColors.Chosen(Toggles, selectColorID);
        if (change) StuffObject<VideoMgr>.Stuff.PlaySE("click");
    }

    /// <summary>
    /// The colour travels as text, "1" to "4", in the page parameter.
    /// </summary>
    public void BtnCreateRoom()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        BattlePages.ForwardOrBackTo(nameof(BattleCreateRoomPage), selectColorID.ToString(CultureInfo.InvariantCulture));
    }

    public void BtnJoinRoom()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        BattlePages.ForwardOrBackTo(nameof(BattleJoinPage), selectColorID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Goes back to the main page by type, not by one step, whatever pages lie in between.
    /// </summary>
    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.BackTo<MainPage>();
    }
}

/*
 * Builds the node tree that ADWatchPage.Bind later searches, placing the nodes at the page's own
 * path constants so that a lookup and its node share one text. Build goes from the dialog frame to
 * the coin pill, the state views and the buttons, and leaves the repeated pieces to the small
 * helpers below it. A parent is placed before the nodes under it. Changing texts get no real value
 * here: ADWatchPage.refreshAD and its coroutines write them, and refreshAD also picks the visible
 * view and button.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Ads;

/// <summary>
/// The template "Pages/ADWatchPage": the free-coins dialog with the player's coins, one of four state views
/// (watches left, watches left after a shortened wait, the wait between turns, the day's cap) and the watch,
/// shorten-the-wait and disabled watch buttons in one place at the bottom.
/// </summary>
internal static class ADWatchPageTemplate
{
    private const string Atlas = "UIAtlas/AdAtlas/";
    public const int GoldFontSize = 30;

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ADWatchPage>(nameof(ADWatchPage), new Vector2(620, 860));
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_AD_WATCH_TITLE");
        // The close action is empty because ADWatchPage.Bind adds the real listener to the button
        // at DialogPaths.Close.
        DialogChrome.Close(panel, () => { });
        // These insets are the same as in State, so the backing and the state views cover one
        // area; change both together.
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 30, 170, 30, DialogChrome.TitleBand + 96), "UIAtlas/Common/panel_inner");
        CoinPill(r);

        var plain = State(r, ADWatchPage.State1Path, "video_coins");
        Line(plain, "Earned", "DZ_AD_EARNED", 26, -250, Palette.Navy);
        // The row's path lies under state1, so the coin and the amount show and hide with that
        // view.
        var coins = UIBuilder.Place(UIBuilder.Node(r, ADWatchPage.CoinsRowPath), new Vector2(0.5f, 1), new Vector2(0, -316), new Vector2(220, 64));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(coins, "Coin"), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(56, 56)), "UIAtlas/Common/coin");
        // The amount starts empty; refreshAD writes it with a plus sign, such as "+20" for 20
        // coins. The inset of 64 keeps the left end for the coin.
        var got = UIBuilder.Label(UIBuilder.Fill(r, ADWatchPage.GetCoinsPath, 64, 0, 0, 0), "", 52, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(got, Palette.GoldEdge, 3);
        Text(r, ADWatchPage.BGetCoinsPath, 28, -392, Palette.Ink);

        // Shown in place of state1 while watchContinuity is set, which is from a shortened wait
        // until the next click on the watch button.
        var shortened = State(r, ADWatchPage.State3Path, "video_coins");
        Line(shortened, "Ready", "DZ_AD_WAIT_OVER", 28, -258, Palette.Navy);
        UIBuilder.Outlined(Text(r, ADWatchPage.GetCoinsFPath, 34, -330, Palette.GoldLight), Palette.GoldEdge, 2.5f);

        // Shown when no watches are left in the turn but the day's count is still below
        // "adMaxNum"; otherwise state4 takes its place.
        var wait = State(r, ADWatchPage.State2Path, "hourglass");
        Line(wait, "Next", "DZ_AD_NEXT_TURN", 28, -250, Palette.Navy);
        Clock(r, ADWatchPage.NextWatchTimePath);
        Line(wait, "Hint", "DZ_AD_REDUCE_HINT", 24, -400, Palette.Ink);

        var done = State(r, ADWatchPage.State4Path, "moon");
        Line(done, "Done", "DZ_AD_DAY_DONE", 28, -250, Palette.Navy);
        Clock(r, ADWatchPage.NextDayTimePath);
        Line(done, "Hint", "DZ_AD_NEXT_DAY", 24, -400, Palette.Ink);

        // The row has the size of one button, and the three buttons are all centred in it. They
        // overlap, which works because refreshAD keeps exactly one of them active.
        UIBuilder.Place(UIBuilder.Node(r, DialogPaths.Buttons), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(360, 100));
        var watch = PlayButton(r, ADWatchPage.WatchPath, "UIAtlas/Common/btn_green", "DZ_AD_WATCH", Palette.Green);
        // As a child of the watch button the badge disappears with it. Its name must stay equal to
        // the segment in ADWatchPage.TimesPath, or the count label is no longer inside it.
        var badge = UIBuilder.Place(UIBuilder.Node(watch, "$Badge"), Vector2.one, new Vector2(-8, -8), new Vector2(48, 44));
        UIBuilder.Image(badge, "UIAtlas/Common/badge");
        UIBuilder.Label(UIBuilder.Fill(r, ADWatchPage.TimesPath, 2, 4, 2, 2), "", 24, Color.white, bold: true);
        PlayButton(r, ADWatchPage.ReducePath, "UIAtlas/Common/btn_orange", "DZ_AD_REDUCE", Palette.Orange);
        // Made without PlayButton, so it has no play mark; a click on it only plays a sound.
        var grey = UIBuilder.Place(UIBuilder.Node(r, ADWatchPage.DisWatchPath), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 100));
        UIBuilder.Button(grey, "UIAtlas/Common/btn_grey", "DZ_AD_WATCH", Palette.GreyButton.Outline, 34);
        return root;
    }

    private static void CoinPill(Transform root)
    {
        // The offset of 48 is half of the 96 that the body leaves free under the title band, so
        // the pill sits in that gap.
        var pill = UIBuilder.Place(UIBuilder.Node(root, DialogPaths.Panel + "/$Gold"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 48), new Vector2(250, 58));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(24, 2), new Vector2(64, 64)), "UIAtlas/ItemAtlas/item_11001").preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(root, ADWatchPage.GoldPath), new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(170, 46));
        // ADWatchPage.yieldRefreshGold passes the same GoldFontSize to TextFit.Number when it
        // writes the count, so the label and the fitting start from one size.
        UIBuilder.Outlined(UIBuilder.Label(count, "", GoldFontSize, Color.white, bold: true), Palette.NavyDeep, 1.5f);
    }

    /// <summary>A state view over the panel's body with its picture at the top.</summary>
    private static RectTransform State(Transform root, string path, string picture)
    {
        var state = UIBuilder.Fill(root, path, 30, 170, 30, DialogChrome.TitleBand + 96);
        // The coins picture is wide, the other pictures are square.
        var size = picture == "video_coins" ? new Vector2(260, 200) : new Vector2(150, 150);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(state, "Picture"), new Vector2(0.5f, 1), new Vector2(0, -118), size), Atlas + picture);
        // Views start hidden, so none shows until refreshAD calls ShowOnly.
        state.gameObject.SetActive(false);
        return state;
    }

    /// <summary>
    /// Adds a fixed, localized text. It takes a plain name instead of a page path because
    /// ADWatchPage never looks these nodes up.
    /// </summary>
    private static void Line(RectTransform state, string name, string key, int size, float y, Color color)
    {
        // The height grows with the font, for example 61.6 for size 28, which leaves room for
        // about two wrapped lines.
        var rt = UIBuilder.Place(UIBuilder.Node(state, name), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(500, size * 2.2f));
        // Headings of size 28 are bold; the smaller lines, 26 and 24, are not.
        var label = UIBuilder.LocLabel(rt, key, size, color, bold: size >= 28);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    /// <summary>
    /// Adds an empty label at a path the page binds. It has no text key, since refreshAD formats
    /// the text with a coin number, and it is returned so that the caller can outline it.
    /// </summary>
    private static Text Text(Transform root, string path, int size, float y, Color color)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(500, size * 2.2f));
        return UIBuilder.Label(rt, "", size, color, bold: true);
    }

    private static void Clock(Transform root, string path)
    {
        // The plate's path is the label's path without its last segment:
        // ".../$state2/$Clock/$textNextWatchTime" gives ".../$state2/$Clock". A path without a
        // slash would throw here.
        var plate = UIBuilder.Place(UIBuilder.Node(root, path[..path.LastIndexOf('/')]), new Vector2(0.5f, 1), new Vector2(0, -318), new Vector2(280, 70));
        UIBuilder.Image(plate, "UIAtlas/LobbyAtlas/pill");
        // The zeros only stand until ADWatchPage.Countdown writes the time left.
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(root, path, 8, 4, 8, 4), "00:00:00", 40, Color.white, bold: true), Palette.NavyDeep, 2);
    }

    /// <summary>A wide button at <paramref name="path"/> with the play mark before its label.</summary>
    public static RectTransform PlayButton(Transform root, string path, string sprite, string key, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 100));
        // The button gets no text key of its own; the label is added below with a left inset of 70
        // that keeps it off the play mark.
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, null, style.Outline).targetGraphic!, Palette.Shadow, 4);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Play"), new Vector2(0, 0.5f), new Vector2(40, 4), new Vector2(48, 48)), Atlas + "play");
        var label = UIBuilder.LocLabel(UIBuilder.Fill(rt, UIBuilder.ButtonLabel, 70, 12, 16, 6), key, 32, Color.white, bold: true);
        UIBuilder.Outlined(label, style.Outline, 2);
        return rt;
    }
}

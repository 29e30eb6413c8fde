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
    public const string Gold = "$Panel/$Gold/$textGoldNum";
    public const string State1 = "$Panel/$state1", State2 = "$Panel/$state2", State3 = "$Panel/$state3", State4 = "$Panel/$state4";
    public const string GetCoins = State1 + "/$Coins/$textGetCoins", BGetCoins = State1 + "/$textBGetCoins", GetCoinsF = State3 + "/$textGetCoinsF";
    public const string NextWatchTime = State2 + "/$Clock/$textNextWatchTime", NextDayTime = State4 + "/$Clock/$textNextDayTime";
    public const string Buttons = "$Panel/$Buttons";
    public const string Watch = Buttons + "/$btnWatch", Times = Watch + "/$Badge/$textBTimes", Reduce = Buttons + "/$btnReduceTime";
    public const string DisWatch = Buttons + "/$btnDisWatch", Close = "$Panel/$BtnClose";
    private const string Atlas = "UIAtlas/AdAtlas/";

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ADWatchPage>(nameof(ADWatchPage), new Vector2(620, 860));
        DialogChrome.Title<LocalizationText>(panel, "DZ_AD_WATCH_TITLE");
        DialogChrome.Close(panel, () => { });
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 30, 170, 30, DialogChrome.TitleBand + 96), "UIAtlas/Common/panel_inner");
        CoinPill(panel);

        var plain = State(panel, "$state1", "video_coins");
        Line(plain, "Earned", "DZ_AD_EARNED", 26, -250, Palette.Navy);
        var coins = UIBuilder.Place(UIBuilder.Node(plain, "$Coins"), new Vector2(0.5f, 1), new Vector2(0, -316), new Vector2(220, 64));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(coins, "Coin"), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(56, 56)), "UIAtlas/Common/coin");
        var got = UIBuilder.Label(UIBuilder.Fill(coins, "$textGetCoins", 64, 0, 0, 0), "", 52, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(got, Palette.GoldEdge, 3);
        Text(plain, "$textBGetCoins", 28, -392, Palette.Ink);

        var shortened = State(panel, "$state3", "video_coins");
        Line(shortened, "Ready", "DZ_AD_WAIT_OVER", 28, -258, Palette.Navy);
        UIBuilder.Outlined(Text(shortened, "$textGetCoinsF", 34, -330, Palette.GoldLight), Palette.GoldEdge, 2.5f);

        var wait = State(panel, "$state2", "hourglass");
        Line(wait, "Next", "DZ_AD_NEXT_TURN", 28, -250, Palette.Navy);
        Clock(wait, "$textNextWatchTime");
        Line(wait, "Hint", "DZ_AD_REDUCE_HINT", 24, -400, Palette.Ink);

        var done = State(panel, "$state4", "moon");
        Line(done, "Done", "DZ_AD_DAY_DONE", 28, -250, Palette.Navy);
        Clock(done, "$textNextDayTime");
        Line(done, "Hint", "DZ_AD_NEXT_DAY", 24, -400, Palette.Ink);

        var row = UIBuilder.Place(UIBuilder.Node(panel, "$Buttons"), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(360, 100));
        var watch = PlayButton(row, "$btnWatch", "UIAtlas/Common/btn_green", "DZ_AD_WATCH", Palette.Green);
        var badge = UIBuilder.Place(UIBuilder.Node(watch, "$Badge"), Vector2.one, new Vector2(-8, -8), new Vector2(48, 44));
        UIBuilder.Image(badge, "UIAtlas/Common/badge");
        UIBuilder.Label(UIBuilder.Fill(badge, "$textBTimes", 2, 4, 2, 2), "", 24, Color.white, bold: true);
        PlayButton(row, "$btnReduceTime", "UIAtlas/Common/btn_orange", "DZ_AD_REDUCE", Palette.Orange);
        var grey = UIBuilder.Place(UIBuilder.Node(row, "$btnDisWatch"), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 100));
        UIBuilder.Button(grey, "UIAtlas/Common/btn_grey", "DZ_AD_WATCH", Palette.GreyButton.Outline, 34);
        return root;
    }

    private static void CoinPill(RectTransform panel)
    {
        var pill = UIBuilder.Place(UIBuilder.Node(panel, "$Gold"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 48), new Vector2(250, 58));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(24, 2), new Vector2(64, 64)), "UIAtlas/ItemAtlas/item_11001").preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(pill, "$textGoldNum"), new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(170, 46));
        UIBuilder.Outlined(UIBuilder.Label(count, "", 30, Color.white, bold: true), Palette.NavyDeep, 1.5f);
    }

    /// <summary>A state view over the panel's body with its picture at the top.</summary>
    private static RectTransform State(RectTransform panel, string name, string picture)
    {
        var state = UIBuilder.Fill(panel, name, 30, 170, 30, DialogChrome.TitleBand + 96);
        var size = picture == "video_coins" ? new Vector2(260, 200) : new Vector2(150, 150);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(state, "Picture"), new Vector2(0.5f, 1), new Vector2(0, -118), size), Atlas + picture);
        state.gameObject.SetActive(false);
        return state;
    }

    private static void Line(RectTransform state, string name, string key, int size, float y, Color color)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(state, name), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(500, size * 2.2f));
        var label = UIBuilder.LocLabel(rt, key, size, color, bold: size >= 28);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    private static Text Text(RectTransform state, string name, int size, float y, Color color)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(state, name), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(500, size * 2.2f));
        return UIBuilder.Label(rt, "", size, color, bold: true);
    }

    private static void Clock(RectTransform state, string name)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(state, "$Clock"), new Vector2(0.5f, 1), new Vector2(0, -318), new Vector2(280, 70));
        UIBuilder.Image(plate, "UIAtlas/LobbyAtlas/pill");
        var rt = UIBuilder.Fill(plate, name, 8, 4, 8, 4);
        UIBuilder.Outlined(UIBuilder.Label(rt, "00:00:00", 40, Color.white, bold: true), Palette.NavyDeep, 2);
    }

    /// <summary>A wide button with the play mark before its label.</summary>
    public static RectTransform PlayButton(RectTransform row, string name, string sprite, string key, ButtonStyle style)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(row, name), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 100));
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, null, style.Outline).targetGraphic!, Palette.Shadow, 4);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Play"), new Vector2(0, 0.5f), new Vector2(40, 4), new Vector2(48, 48)), Atlas + "play");
        var label = UIBuilder.LocLabel(UIBuilder.Fill(rt, "$Text", 70, 12, 16, 6), key, 32, Color.white, bold: true);
        UIBuilder.Outlined(label, style.Outline, 2);
        return rt;
    }
}

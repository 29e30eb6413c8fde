/*
 * Builds the node tree of the opponent search in code: Build creates the root with its
 * BattleSearchPage component, and each private helper hangs one part under it. Nodes the page must
 * reach sit at path constants owned by BattleSearchPage, so tree and page agree through those
 * strings. The helpers keep no state and share only the slot constants; their order matters
 * because later siblings draw over earlier ones. Texts and pictures that depend on the match start
 * empty, and the pot and the two coins start inactive.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleSearchPage": the title and the winner's prize at the top; the own player's card and
/// the opponent's card (with the radar while searching) either side of the "VS"; the waiting time and the cancel
/// button below; the entry effect (a pot of coins in a burst) and the two coins that fly into it.
/// </summary>
internal static class BattleSearchPageTemplate
{
    private static readonly Vector2 SlotSize = new(236, 300);
    /// <summary>
    /// Shared by the card row, the radar and the "VS", so a change moves them together. Cards 236
    /// wide centred at -190 and 190 leave a gap of 144, which the 150 wide "VS" overlaps by 3 on
    /// each side.
    /// </summary>
    private const float SlotsY = 690, SlotX = 190;

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleSearchPage));
        root.AddComponent<BattleSearchPage>();
        var t = root.transform;
        // The background takes raycasts so that taps beside the button stop here and do not reach
        // what lies behind the page.
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        UIBuilder.Image(UIBuilder.Fill(t, "Shade"), "UIAtlas/Common/white", Palette.NavyDeep.WithAlpha(0.3f));
        BattleFlowKit.Heading(UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.TitlePath), new Vector2(0.5f, 1), new Vector2(0, -120), new Vector2(600, 64)), "", 46, Palette.NavyDeep);
        BattleFlowKit.PrizePlate(t, BattleSearchPage.TopInfoPath, BattleSearchPage.RewardPath, -222);
        UIBuilder.Fill(t, BattleSearchPage.SlotsPath);
        for (int k = 1; k <= 4; k++) Slot(t, k);
        Searching(t);
        var vs = UIBuilder.Place(UIBuilder.Node(t, "Vs"), new Vector2(0.5f, 0), new Vector2(0, SlotsY), new Vector2(150, 150));
        UIBuilder.Image(vs, "UIAtlas/BattleAtlas/vs_burst");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(vs, "Text"), "DZ_SEARCH_VS", 54, Color.white, bold: true), Palette.RedButton.Outline, 3);
        Timer(t);
        var cancel = UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.CancelPath), new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(320, 104));
        UIBuilder.Button(cancel, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Palette.RedButton.Outline, 38);
        EnterFx(t);
        Coin(t, BattleSearchPage.CoinFx1Path);
        Coin(t, BattleSearchPage.CoinFx2Path);
        return root;
    }

    /// <summary>
    /// A player's card: the own player left, the opponent right. Slots 2 and 4 stand for the seats beside the own
    /// one; the page never fills them, so they stay hidden.
    /// </summary>
    private static void Slot(Transform t, int k)
    {
        // Measured from the bottom centre: slot 1 lands at (-190, 690), 3 at (190, 690), 2 at
        // (-190, 350) and 4 at (190, 350). The rows are 340 apart, which leaves 40 between cards
        // 300 high.
        var pos = k switch { 1 => new Vector2(-SlotX, SlotsY), 3 => new Vector2(SlotX, SlotsY), 2 => new Vector2(-SlotX, SlotsY - 340), _ => new Vector2(SlotX, SlotsY - 340) };
        var slot = UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.SlotPath(k)), new Vector2(0.5f, 0), pos, SlotSize);
        UIBuilder.Shadowed(UIBuilder.Image(UIBuilder.Fill(slot, "BKG"), "UIAtlas/BattleAtlas/userbg-" + k), Palette.Shadow, 5);
        // No sprite yet, since the player is unknown when the tree is built; preserveAspect keeps
        // a portrait that is not square from being stretched into the 132 square.
        var head = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(slot, "head"), new Vector2(0.5f, 1), new Vector2(0, -116), new Vector2(132, 132)), null);
        head.preserveAspect = true;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(slot, "Frame"), new Vector2(0.5f, 1), new Vector2(0, -116), new Vector2(156, 156)), "UIAtlas/LobbyAtlas/head_ring");
        var name = UIBuilder.Place(UIBuilder.Node(slot, "name"), new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(216, 44));
        UIBuilder.Outlined(UIBuilder.Label(name, "", 25, Color.white, bold: true), Palette.NavyDeep, 2);
        if (k == 2 || k == 4) slot.gameObject.SetActive(false);
    }

    /// <summary>
    /// Puts the radar exactly where slot 3, the opponent's card, stands. It is built after the
    /// slots, so it covers that card while both are active.
    /// </summary>
    private static void Searching(Transform t)
    {
        var search = UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.SearchIconPath), new Vector2(0.5f, 0), new Vector2(SlotX, SlotsY), new Vector2(236, 236));
        var radar = UIBuilder.Image(UIBuilder.Fill(search, "Radar"), "UIAtlas/BattleAtlas/search_radar");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(search, "Mark"), "DZ_SEARCH_UNKNOWN", 96, Color.white, bold: true), Palette.NavyDeep, 3);
        var spin = search.gameObject.AddComponent<UIAnimation>();
        // Only the radar picture turns, so the mark above it stays upright. Linear easing and a
        // full turn of 360 degrees make the endless loop seamless: each round ends at the angle
        // where the next begins.
        spin.AddClip("turn", _ => radar.rectTransform.TweenRotate(-360f, 2.4f).From(0f).SetEase(Ease.Linear).SetLoops(-1));
        // The name must match the clip added above; the spin then starts whenever the node is
        // enabled, without a call from the page.
        search.gameObject.AddComponent<PlayOnEnable>().clip = "turn";
    }

    private static void Timer(Transform t)
    {
        var timer = UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.TimerPath), new Vector2(0.5f, 0), new Vector2(0, 380), new Vector2(300, 120));
        var label = UIBuilder.Place(UIBuilder.Node(timer, "Label"), new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(300, 40));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_SEARCH_WAIT", 26, Color.white), Palette.NavyDeep, 1.5f);
        var plate = UIBuilder.Place(UIBuilder.Node(timer, "Plate"), new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(200, 62));
        UIBuilder.Image(plate, "UIAtlas/LobbyAtlas/pill");
        // Created from the page root by its path, after the plate, so the digits are drawn over
        // it. "00:00" is what shows until the text is first set.
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(t, BattleSearchPage.TimePath), "00:00", 36, Color.white, bold: true), Palette.NavyDeep, 2);
        // Fill made the node cover its parent; this finds the same node again and insets it. The
        // lookup cannot miss, because the line above has just created that path.
        UIBuilder.Stretch((RectTransform)t.Find(BattleSearchPage.TimePath)!, 50, 0, 50, 60);
    }

    /// <summary>The pot the stakes fly into: a burst of light, the coins and a spray of stars, popping in.</summary>
    private static void EnterFx(Transform t)
    {
        var fx = UIBuilder.Place(UIBuilder.Node(t, BattleSearchPage.EnterFxPath), new Vector2(0.5f, 0), new Vector2(0, 390), new Vector2(300, 300));
        var glow = UIBuilder.Image(UIBuilder.Centered(fx, "Glow", Vector2.zero, new Vector2(420, 420)), "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Centered(fx, "Pot", Vector2.zero, new Vector2(220, 194)), "UIAtlas/LobbyAtlas/mode_coins");
        var stars = UIBuilder.Centered(fx, "Stars", Vector2.zero, new Vector2(40, 40)).gameObject.AddComponent<UIParticleSystem>();
        stars.burst = 28;
        stars.speed = new Vector2(220, 460);
        stars.startSize = new Vector2(22, 40);
        stars.startColor = Palette.GoldLight;
        var anim = fx.gameObject.AddComponent<UIAnimation>();
        // The callback takes no time, and Join starts the glow's turn together with the scaling,
        // so the clip lasts 1.5 s although the pot has settled after 0.45 s. OutBack overshoots
        // full size briefly, which gives the pop.
        anim.AddClip("EnterFx_box_001", a => Tweens.Sequence()
            .AppendCallback(() => stars.Play())
            .Append(a.transform.TweenScale(Vector3.one, 0.45f).From(new Vector3(0.4f, 0.4f, 1)).SetEase(Ease.OutBack))
            .Join(glow.rectTransform.TweenRotate(90f, 1.5f).From(0f)));
        // Hidden until needed. Activating the node does not play the clip, as there is no
        // PlayOnEnable here; it has to be played by its name.
        fx.gameObject.SetActive(false);
    }

    /// <summary>
    /// Both coins start hidden at the centre of the page, so their start and end points must be set
    /// when they fly.
    /// </summary>
    private static void Coin(Transform t, string path)
    {
        var coin = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(72, 72));
        UIBuilder.Image(coin, "UIAtlas/Common/coin");
        coin.gameObject.SetActive(false);
    }
}

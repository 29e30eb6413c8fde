/*
 * Builds the lucky wheel page's object tree in code and returns its root. Build lays out the
 * stand, wheel, hub buttons and plates, with Sector, Hub and Plate making the repeated pieces. The
 * nodes take their paths from TurnLotteryPage's constants, the same ones its Bind looks up, so a
 * path has to change there and not here. Prize icons, counts and the plates' numbers start empty;
 * the page fills them in OnCreate, RefreshBtn and RefreshADTime.
 */
using System.Globalization;
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/TurnLotteryPage": the feature page's header and counts, the wheel (its disc and its layer
/// of prize icons and counts turning together inside the fixed rim, the pointer on top, the spin and video
/// buttons in the hub), the spins-left plate and the count-down plate below.
/// </summary>
internal static class TurnLotteryPageTemplate
{
    private const string Atlas = "UIAtlas/LotteryAtlas/";
    // Sector strips reach from the centre to the disc's edge; the count sits outside the icon, where the sector is wide.
    private const float StripHalf = 260, IconRadius = 168, CountRadius = 228;

    public static GameObject Build()
    {
        var root = FeaturePageTemplate.Build<TurnLotteryPage>("DZ_EVENT_SPIN_TITLE", TurnLotteryPage.BackPath);
        FeaturePageTemplate.Counts(root, TurnLotteryPage.CountsPath);
        var t = root.transform;
        var stand = UIBuilder.Place(UIBuilder.Node(t, "Stand"), new Vector2(0.5f, 0.5f), new Vector2(0, -290), new Vector2(440, 230));
        UIBuilder.Image(stand, Atlas + "wheel_stand");
        var wheel = UIBuilder.Place(UIBuilder.Node(t, TurnLotteryPage.WheelPath), new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(640, 640));
        UIBuilder.Image(UIBuilder.Centered(wheel, "Glow", Vector2.zero, new Vector2(760, 760)), "UIAtlas/Common/coin_glow", new Color(1, 1, 1, 0.7f));
        UIBuilder.Image(UIBuilder.Centered(t, TurnLotteryPage.BackgroundPath, Vector2.zero, new Vector2(LotteryAtlas.Disc, LotteryAtlas.Disc)), Atlas + "wheel_disc");
        // This layer has no picture of its own. The page turns it by the same angles as the disc,
        // which keeps each icon on its sector; the rim, pointer and hub are outside both layers
        // and stay still.
        UIBuilder.Centered(t, TurnLotteryPage.FrontPath, Vector2.zero, new Vector2(LotteryAtlas.Disc, LotteryAtlas.Disc));
        for (int k = 0; k < TurnLotteryPage.LotterySectors; k++) Sector(t, k);
        UIBuilder.Image(UIBuilder.Centered(wheel, "Rim", Vector2.zero, new Vector2(LotteryAtlas.Rim, LotteryAtlas.Rim)), Atlas + "wheel_rim");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(wheel, "Pointer"), new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(96, 124)), Atlas + "wheel_pointer");
        // The two hub buttons share one spot. RefreshBtn shows one and hides the other, so the
        // video button starts hidden.
        Hub(t, TurnLotteryPage.TurnPath, "wheel_hub", "DZ_EVENT_SPIN_GO", 40, Palette.Yellow.Outline, 0);
        Hub(t, TurnLotteryPage.AdPath, "wheel_hub_video", "DZ_EVENT_SPIN_AD", 19, Palette.Purple.Outline, -50).gameObject.SetActive(false);

        // Both plates sit at the same height: RefreshBtn shows this one only when a spin can be
        // sent, and the count-down while the next spin is awaited.
        var remain = Plate(t, TurnLotteryPage.RemainPath, 150);
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(t, TurnLotteryPage.RemainTextPath, 16, 4, 16, 4), "", 30, Color.white, bold: true), Palette.NavyDeep);
        remain.gameObject.SetActive(false);
        var count = Plate(t, TurnLotteryPage.AdTimePath, 150);
        // The 72-high plate is shared by two lines: insets of 40 and 4 leave the caption 28, and 2
        // and 34 leave the time 36, so they don't overlap.
        UIBuilder.LocLabel(UIBuilder.Fill(count, "Label", 20, 40, 20, 4), "DZ_EVENT_SPIN_NEXT", 22, Palette.GoldLight);
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(t, TurnLotteryPage.AdTimeTextPath, 16, 2, 16, 34), "", 34, Color.white, bold: true), Palette.NavyDeep);
        count.gameObject.SetActive(false);
        var none = UIBuilder.Centered(t, TurnLotteryPage.NoTimesPath, new Vector2(0, -480), new Vector2(80, 80));
        UIBuilder.Image(none, "UIAtlas/Common/lock");
        none.gameObject.SetActive(false);
        return root;
    }

    /// <summary>Sector k: its prize icon and count, turned to the sector's angle on the turning layer.</summary>
    private static void Sector(Transform t, int k)
    {
        // Must match the sector name inside SectorLabelPath: OnCreate starts from the count's
        // label and looks for the icon under the same parent.
        var name = "Sector" + k.ToString(CultureInfo.InvariantCulture);
        var sector = UIBuilder.Centered(t, TurnLotteryPage.FrontPath + "/" + name, Vector2.zero, new Vector2(120, 2 * StripHalf));
        // The opposite of the wheel's rest angle, so the two cancel under the pointer: sector 3 is
        // set at 67.5 degrees, and a wheel turned to -67.5 brings it upright.
        sector.localEulerAngles = new Vector3(0, 0, -WheelRules.SectorAngle(k));
        // Offsets run from the strip's top edge, 260 from the centre: 168 - 260 = -92 for the
        // icon, 228 - 260 = -32 for the count.
        var icon = UIBuilder.Place(UIBuilder.Node(sector, TurnLotteryPage.IconName), new Vector2(0.5f, 1), new Vector2(0, IconRadius - StripHalf), new Vector2(66, 66));
        UIBuilder.Image(icon, null).preserveAspect = true;
        var num = UIBuilder.Place(UIBuilder.Node(t, TurnLotteryPage.SectorLabelPath(k)), new Vector2(0.5f, 1), new Vector2(0, CountRadius - StripHalf), new Vector2(110, 36));
        var text = UIBuilder.Outlined(UIBuilder.Label(num, "", 26, Color.white, bold: true), Palette.NavyDeep);
        // A count wider than its 110 box runs past it on one line instead of wrapping.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private static RectTransform Hub(Transform t, string path, string sprite, string key, int size, Color edge, float labelY)
    {
        var hub = UIBuilder.Centered(t, path, Vector2.zero, new Vector2(200, 200));
        UIBuilder.Button(hub, Atlas + sprite, null, edge);
        var label = UIBuilder.Centered(hub, "Label", new Vector2(0, labelY), new Vector2(150, 60));
        var text = UIBuilder.Outlined(UIBuilder.LocLabel(label, key, size, Color.white, bold: true), edge, 2.5f);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return hub;
    }

    private static RectTransform Plate(Transform t, string path, float y)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(420, 72));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_dark");
        return plate;
    }
}

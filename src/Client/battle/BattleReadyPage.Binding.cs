/*
 * Ties the fields of the coin-match choice page to named nodes of its object tree. The path
 * constants are shared with the template that builds those nodes, so both sides use one spelling
 * and a renamed node needs a change only here. Bind looks up the components first and then hooks
 * the arrows, the close and play buttons and the colour toggles to handlers in the other half of
 * the class.
 */
using Engine;
using Engine.UI;

namespace Client.Battle;

public partial class BattleReadyPage
{
    public const string ClosePath = "$Top/$BtnClose";
    public const string CoinsPath = "$Top/$Coins/$coinText", TicketsPath = "$Top/$Tickets/$cardText", ChipsPath = "$Top/$Chips/$chouText";
    public const string TitlePath = "$Title/$modelNameText";
    public const string PanelPath = "$Panel";
    public const string PrizePath = PanelPath + "/$Prize/$GetCoinText";
    public const string FeeIconPath = PanelPath + "/$Fee/$Icon/$consumeImage", FeePath = PanelPath + "/$Fee/$consumeText";
    public const string BonusIconPath = PanelPath + "/$Bonus/$Icon/$rewardImage", BonusPath = PanelPath + "/$Bonus/$rewardText";
    public const string LeftPath = "$BtnLeft", RightPath = "$BtnRight";
    public const string ColorsPath = "$Colors";
    public const string PlayPath = "$BtnPlay";
    public const string BannerPath = "$Banner", LocalBannerPath = BannerPath + "/$bannerImage", BannerAreaPath = BannerPath + "/$Area";

    /// <summary>The colour toggle of colour id 1 (yellow) to 4 (green).</summary>
    public static string ColorPath(int color) => ColorsPath + "/$Color" + color.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Bind()
    {
        coinText = Find<Text>(CoinsPath);
        cardText = Find<Text>(TicketsPath);
        chouText = Find<Text>(ChipsPath);
        // The toggles are bound by colour id, so red comes from ColorPath(3), "$Colors/$Color3".
        yelllowToggle = Find<Toggle>(ColorPath(1));
        blueToggle = Find<Toggle>(ColorPath(2));
        redToggle = Find<Toggle>(ColorPath(3));
        greenToggle = Find<Toggle>(ColorPath(4));
        modelNameText = Find<Text>(TitlePath);
        GetCoinText = Find<Text>(PrizePath);
        rewardText = Find<Text>(BonusPath);
        rewardImage = Find<Image>(BonusIconPath);
        consumeText = Find<Text>(FeePath);
        consumeImage = Find<Image>(FeeIconPath);
        bannerImage = Find<Image>(LocalBannerPath);
        bannerRectTransform = Find<RectTransform>(BannerAreaPath);
        BtnPlayImage = Find<Image>(PlayPath);
        // The group sits on the card, so a fade takes prize, fee and bonus with it but leaves the
        // title and arrows alone.
        canvasGroup = Find<CanvasGroup>(PanelPath);
        BtnLeft = FindObject(LeftPath);
        BtnRight = FindObject(RightPath);
        // One handler serves all four toggles. The event passes only on or off, so ChangeToogle
        // must work out the colour from the whole set.
        foreach (var toggle in new[] { yelllowToggle, blueToggle, redToggle, greenToggle })
            toggle.onValueChanged.AddListener(ChangeToogle);
        Find<Button>(LeftPath).onClick.AddListener(BtnLeftModel);
        Find<Button>(RightPath).onClick.AddListener(BtnRightModel);
        Find<Button>(ClosePath).onClick.AddListener(BtnClose);
        Find<Button>(PlayPath).onClick.AddListener(BtnPlay);
    }
}

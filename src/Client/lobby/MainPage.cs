using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The lobby's hub, where every player lands after entering the game and after every match and feature: the
/// role, the counts of coins, tickets and chips, and the buttons of the lobby's features. It redraws from the
/// player state whenever a change list was applied while it is shown.
/// </summary>
public partial class MainPage : Page
{
    public Image? headIcon;
    public Text? texPlayerName;
    public Image? unionIcon;
    public Text? unionName;
    public Text? textGoldNum;
    public Text? textTicketNum;
    public Text? textChipNum;

    private bool subscribed;

    public override void OnCreate() => Bind();

    protected override void OnActive()
    {
        var game = StuffObject<GameInfo>.Stuff;
        if (subscribed) return;
        game.dataUpdated += OnGameInfoUpdated;
        subscribed = true;
    }

    protected override void OnInactive() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!subscribed) return;
        StuffObject<GameInfo>.Stuff.dataUpdated -= OnGameInfoUpdated;
        subscribed = false;
    }

    public override void OnNavigatedTo()
    {
        refreshViewContetn();
        GameMain.Ins?.CheckFriendRoom();
    }

    public void OnGameInfoUpdated() => refreshViewContetn();

    /// <summary>Redraws the role and the counts from the player state.</summary>
    public void refreshViewContetn()
    {
        var game = StuffObject<GameInfo>.Stuff;
        var role = game.roleData;
        if (role is null) return;
        if (texPlayerName) texPlayerName!.text = role.name;
        var items = game.itemManager;
        if (textChipNum) textChipNum!.text = items.GetItemCount(ItemManager.SCoinId).ToString(CultureInfo.InvariantCulture);
        if (textGoldNum) textGoldNum!.text = items.GetItemCount(ItemManager.CoinId).ToString(CultureInfo.InvariantCulture);
        if (textTicketNum) textTicketNum!.text = items.GetItemCount(ItemManager.CardId).ToString(CultureInfo.InvariantCulture);
        ShowUnion(role);
    }

    private void ShowUnion(RoleData role)
    {
        var row = StuffObject<StaticData>.Stuff.AllianceTable[role.union];
        if (unionName) unionName!.text = LanguageEntry(row.name);
        if (unionIcon) unionIcon!.sprite = Resources.Load<Sprite>("UIAtlas/UnionIconAtlase/" + row.logo) ?? unionIcon.sprite;
    }

    /// <summary>The entry of a per-language list for the current language (entry 0 before one is chosen).</summary>
    internal static string LanguageEntry(IReadOnlyList<string>? texts)
    {
        if (texts is null || texts.Count == 0) return "";
        int i = Math.Max(0, Localization.LanguageIndex);
        return i < texts.Count ? texts[i] ?? "" : texts[0] ?? "";
    }

    private void Bind()
    {
        headIcon = ViewBinding.Find<Image>(this, MainPageTemplate.HeadIcon);
        texPlayerName = ViewBinding.Find<Text>(this, MainPageTemplate.PlayerName);
        unionIcon = ViewBinding.Find<Image>(this, MainPageTemplate.UnionIcon);
        unionName = ViewBinding.Find<Text>(this, MainPageTemplate.UnionName);
        textGoldNum = ViewBinding.Find<Text>(this, MainPageTemplate.GoldNum);
        textTicketNum = ViewBinding.Find<Text>(this, MainPageTemplate.TicketNum);
        textChipNum = ViewBinding.Find<Text>(this, MainPageTemplate.ChipNum);
    }
}

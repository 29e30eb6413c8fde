/*
 * Lets the player change head icon, alliance, name and Facebook binding, holding the choices in
 * selectIconId, selectUnionId, fbIconUrl and the name input until they are saved. Bind finds the
 * nodes and connects the handlers; OnNavigatedTo then fills everything from the current role. Taps
 * on icons or alliances change only these fields and the pictures shown. onOkCLick checks them and
 * sends them to the server in one request, so going back without it drops them. The Facebook
 * binding is the exception: onFbClick carries it out at once.
 */
using System.Globalization;
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The player edits the own role: a head icon (the Facebook picture first while an account is bound, then the
/// built-in portraits), an alliance, a name under the rules of role creation, the Facebook binding; then saves.
/// </summary>
public partial class RoleInfoEditPage : Page
{
    /// <summary>
    /// The template builds its nodes at these same constants, so a changed path moves both the node
    /// and its lookup.
    /// </summary>
    public const string BackPath = DialogPaths.Panel + "/$btnBack", IconPath = DialogPaths.Panel + "/$icon",
        NamePath = DialogPaths.Panel + "/$namInput", DefaultInputPath = NamePath + "/$defaultInput";
    public const string HeadFramePath = DialogPaths.Panel + "/$HeadList", HeadViewportPath = HeadFramePath + "/Viewport",
        HeadListPath = HeadViewportPath + "/$uiList";
    public const string UnionPath = DialogPaths.Panel + "/$Union", UnionIconPath = UnionPath + "/$unionIcon", UnionNamePath = UnionPath + "/$unionName",
        SelectUnionPath = UnionPath + "/$btnSelectUnion";
    public const string OkPath = DialogPaths.Panel + "/$btnOk", FbPath = DialogPaths.Panel + "/$btnFB", FbLabelPath = FbPath + "/$fbText";
    /// <summary>
    /// The chooser hangs on the root beside the card's panel, not inside it, so it can cover the
    /// whole card.
    /// </summary>
    public const string UnionChooserPath = "$goSelectUnion", HideUnionPath = UnionChooserPath + "/" + DialogPaths.Close,
        UnionFramePath = UnionChooserPath + "/" + DialogPaths.Panel + "/$UnionList", UnionViewportPath = UnionFramePath + "/Viewport",
        UnionListPath = UnionViewportPath + "/$unionList";

    public Button btnBack = null!;
    public Image icon = null!;
    public InputField namInput = null!;
    public UILoopList uiList = null!;
    public Button btnOk = null!;
    public Button btnFB = null!;
    public LocalizationText fbText = null!;
    /// <summary>
    /// The input's placeholder, seen while the input is empty. It is only a hint: onOkCLick reads
    /// namInput, not this text.
    /// </summary>
    public Text defaultInput = null!;
    public Image unionIcon = null!;
    public Text unionName = null!;
    public Button btnSelectUnion = null!;
    public GameObject goSelectUnion = null!;
    public UILoopList unionList = null!;
    public Button btnHideUnion = null!;
    /// <summary>
    /// 0 stands for the Facebook picture, 1 and up for a row of HeadPortraitTable. Saving sends the
    /// number itself, as "3" for portrait 3, but for 0 the encoded fbIconUrl.
    /// </summary>
    public int selectIconId = 1;
    /// <summary>
    /// The id of a row in AllianceTable, sent on saving as "union".
    /// </summary>
    public int selectUnionId = 1;
    /// <summary>The Facebook picture's address once known.</summary>
    public string fbIconUrl = "";

    protected override void Bind()
    {
        btnBack = Find<Button>(BackPath);
        icon = Find<Image>(IconPath);
        namInput = Find<InputField>(NamePath);
        defaultInput = Find<Text>(DefaultInputPath);
        uiList = Find<UILoopList>(HeadListPath);
        btnOk = Find<Button>(OkPath);
        btnFB = Find<Button>(FbPath);
        fbText = Find<LocalizationText>(FbLabelPath);
        unionIcon = Find<Image>(UnionIconPath);
        unionName = Find<Text>(UnionNamePath);
        btnSelectUnion = Find<Button>(SelectUnionPath);
        goSelectUnion = FindObject(UnionChooserPath);
        unionList = Find<UILoopList>(UnionListPath);
        btnHideUnion = Find<Button>(HideUnionPath);
        btnBack.onClick.AddListener(() =>
        {
            StuffObject<VideoMgr>.Stuff.PlaySE("close");
            StuffObject<UIEngine>.Stuff.Back();
        });
        btnOk.onClick.AddListener(onOkCLick);
        btnFB.onClick.AddListener(onFbClick);
        btnSelectUnion.onClick.AddListener(() => goSelectUnion.SetActive(true));
        btnHideUnion.onClick.AddListener(() => goSelectUnion.SetActive(false));
        // These are assigned, not added like the button listeners, so each list has one handler
        // and a later assignment would replace it.
        uiList.onSelectedEvent = OnExchangeSelectedEventHandler;
        unionList.onSelectedEvent = OnSelectedUnionEventHandler;
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    /// <summary>The back key closes the alliance chooser first.</summary>
    public override bool OnGlobleBack()
    {
        // False leaves the key to the caller; true says that closing the chooser has used it up.
        if (!goSelectUnion.activeSelf) return false;
        goSelectUnion.SetActive(false);
        return true;
    }

    public override void OnNavigatedTo()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        goSelectUnion.SetActive(false);
        defaultInput.text = role.name;
        namInput.text = role.name;
        var data = StuffObject<StaticData>.Stuff;
        // The same field holds either a portrait number or an encoded picture address, told apart
        // by length: "12" is a number, while anything over five characters is taken as an address.
        if (role.Icon.Length > 5)
        {
            // The role wears its picture already: that address is the one to keep, with no new Facebook request.
            selectIconId = 0;
            // Kept decoded, because onOkCLick encodes it again before sending; setHeadIcon below
            // takes the encoded form.
            fbIconUrl = Util.decodeUrl(role.Icon);
            Util.setHeadIcon(icon, role.Icon);
        }
        else
        {
            // Only plain digits count, without sign or spaces: "7" gives 7, and text that is no
            // number falls back to portrait 1.
            selectIconId = int.TryParse(role.Icon, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 1;
            var logo = data.HeadPortraitTable[selectIconId].logo ?? "";
            Debug.Log("[RoleInfoEditPage] head icon " + logo);
            icon.sprite = Single<ResLoader>.Instance.loadSprite(LobbyIcons.HeadAtlas, logo);
        }
        // Comes after selectIconId is set, since the marked cell is worked out from it.
        ShowHeadIcons();
        // The label names what a tap will do, not the present state.
        fbText.KeyString = BindService.IsAlreadyBindFB ? "DZ_UNBIND" : "DZ_BIND";

        selectUnionId = role.union;
        unionList.Data(data.AllianceTable.RowList.ToList());
        unionList.SetSelectedIndex(selectUnionId);
        // Takes the same way as a tap, only without the click sound, so that badge, name and
        // selectUnionId agree from the start.
        selectUnionIcon(data.AllianceTable[selectUnionId]);
    }

    /// <summary>The Facebook picture first while an account is bound, then portraits 1 up to the table's row count.</summary>
    public static List<RoleHeadIcon> HeadIcons(bool facebookBound)
    {
        var list = RoleCreatPage.HeadIcons(StuffObject<StaticData>.Stuff.HeadPortraitTable);
        if (facebookBound) list.Insert(0, new RoleHeadIcon { index = 0 });
        return list;
    }

    private void ShowHeadIcons()
    {
        bool bound = BindService.IsAlreadyBindFB;
        uiList.Data(HeadIcons(bound));
        // The Facebook cell shifts the portraits by one. Portrait 3 is at position 3 while bound
        // and at 2 otherwise; a worn Facebook picture without a binding gives -1, the position of
        // no cell.
        uiList.SetSelectedIndex(bound ? selectIconId : selectIconId - 1);
    }

    /// <summary>The chosen alliance: its badge and name; the chooser closes.</summary>
    public void selectUnionIcon(AllianceRow row)
    {
        selectUnionId = row.id;
        // When no badge is found for the logo, the one on show stays.
        unionIcon.sprite = LobbyIcons.Union(row.logo) ?? unionIcon.sprite;
        unionName.text = RoleCreatPage.AllianceName(row);
        goSelectUnion.SetActive(false);
    }

    private void OnSelectedUnionEventHandler(UILoopItem item)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        // A cell that carries no alliance changes nothing, and the chooser stays open.
        if (item.GetData() is AllianceRow row) selectUnionIcon(row);
    }
}

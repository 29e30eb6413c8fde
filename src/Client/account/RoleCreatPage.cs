using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Core.Util;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>
/// Shown when the chosen game server holds no role for the player: a name, a head icon and an alliance are
/// chosen, the name is checked, and the role is created and entered.
/// </summary>
public partial class RoleCreatPage : Page
{
    public const string HeadIconAtlas = "HeadIconAtlase";
    public const string UnionIconAtlas = "UnionIconAtlase";

    public const string CardPath = "$Card";
    public const string PreviewPath = CardPath + "/$Preview";
    public const string IconPath = PreviewPath + "/$icon";
    public const string NameRowPath = CardPath + "/$NameRow";
    public const string NamePath = NameRowPath + "/$namInput";
    public const string PlaceholderPath = NamePath + "/$defaultInput";
    public const string HeadFramePath = CardPath + "/$HeadList";
    public const string HeadViewportPath = HeadFramePath + "/Viewport";
    public const string HeadListPath = HeadViewportPath + "/$uiList";
    public const string UnionPath = CardPath + "/$Union";
    public const string UnionIconPath = UnionPath + "/$unionIcon";
    public const string UnionNamePath = UnionPath + "/$unionName";
    public const string SelectUnionPath = UnionPath + "/$btnSelectUnion";
    public const string ContinuePath = "$btnContinue";
    public const string UnionChooserPath = "$goSelectUnion";
    public const string UnionPanelPath = UnionChooserPath + "/" + DialogPaths.Panel;
    public const string UnionFramePath = UnionPanelPath + "/$UnionList";
    public const string UnionViewportPath = UnionFramePath + "/Viewport";
    public const string UnionListPath = UnionViewportPath + "/$unionList";

    public Image icon = null!;
    public InputField namInput = null!;
    public UILoopList uiList = null!;
    public Button btnContinue = null!;
    public Text defaultInput = null!;
    public Image unionIcon = null!;
    public Text unionName = null!;
    public Button btnSelectUnion = null!;
    public GameObject goSelectUnion = null!;
    public UILoopList unionList = null!;
    public int selectIconId;
    public int selectUnionId;

    /// <summary>The head icons on offer: rows 1 up to the table's row count, row 0 left out.</summary>
    public static List<RoleHeadIcon> HeadIcons(Table<HeadPortraitRow> table)
    {
        var list = new List<RoleHeadIcon>();
        for (int key = 1; key < table.Count; key++)
        {
            var row = table[key];
            list.Add(new RoleHeadIcon { index = row.id, icon = row.logo ?? "" });
        }
        return list;
    }

    protected override void Bind()
    {
        icon = Find<Image>(IconPath);
        namInput = Find<InputField>(NamePath);
        defaultInput = Find<Text>(PlaceholderPath);
        uiList = Find<UILoopList>(HeadListPath);
        unionIcon = Find<Image>(UnionIconPath);
        unionName = Find<Text>(UnionNamePath);
        btnSelectUnion = Find<Button>(SelectUnionPath);
        btnContinue = Find<Button>(ContinuePath);
        goSelectUnion = FindObject(UnionChooserPath);
        unionList = Find<UILoopList>(UnionListPath);
        // Listening from the moment the page exists: a tap may come in the frame it first shows.
        btnContinue.onClick.AddListener(onContinueCLick);
        btnSelectUnion.onClick.AddListener(() => goSelectUnion.SetActive(true));
    }

    protected override void Start()
    {
        var name = RoleNameRules.DefaultName(SystemInfo.deviceUniqueIdentifier);
        defaultInput.text = name;
        namInput.text = name;

        var data = StuffObject<StaticData>.Stuff;
        var heads = HeadIcons(data.HeadPortraitTable);
        uiList.onSelectedEvent = OnHeadIconSelected;
        uiList.Data(heads);
        uiList.SetSelectedIndex(0);
        // The preselected icon is the one sent when the player picks none.
        if (heads.Count > 0) SelectHeadIcon(heads[0]);

        var unions = data.AllianceTable.RowList.ToList();
        unionList.onSelectedEvent = item => selectUnionIcon((AllianceRow)item.GetData()!);
        unionList.Data(unions);
        unionList.SetSelectedIndex(0);
        if (unions.Count > 0) selectUnionIcon(unions[0]);
    }

    /// <summary>The back key closes the alliance chooser when it is open; the page itself stays.</summary>
    public override bool OnGlobleBack()
    {
        if (goSelectUnion.activeSelf) goSelectUnion.SetActive(false);
        return true;
    }

    private void OnHeadIconSelected(UILoopItem item)
    {
        if (item.GetData() is RoleHeadIcon head) SelectHeadIcon(head);
    }

    private void SelectHeadIcon(RoleHeadIcon head)
    {
        selectIconId = head.index;
        icon.sprite = Resources.Load<Sprite>("UIAtlas/" + HeadIconAtlas + "/" + head.icon);
    }

    public void selectUnionIcon(AllianceRow row)
    {
        selectUnionId = row.id;
        unionIcon.sprite = Resources.Load<Sprite>("UIAtlas/" + UnionIconAtlas + "/" + row.logo);
        unionName.text = AllianceName(row);
        goSelectUnion.SetActive(false);
    }

    /// <summary>The alliance's name in the current language.</summary>
    public static string AllianceName(AllianceRow row)
    {
        // A lookup makes the localisation choose the language when nothing has yet.
        Localization.Get("DZ_OK");
        var names = row.name;
        int i = Localization.LanguageIndex;
        return names is not null && i >= 0 && i < names.Count ? names[i] : "";
    }

    public IEnumerator yieldToSelect()
    {
        yield return new WaitForSeconds(0.1f);
        uiList.SetSelectedIndex(1);
    }
}

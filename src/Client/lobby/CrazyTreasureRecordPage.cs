using System.Globalization;
using Client.Core;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The player's treasure entries, the latest round first and within a round the latest draw first, read a page of
/// twenty at a time (three pages at most), each entry once; a refundable entry's tickets can be taken back here.
/// </summary>
public class CrazyTreasureRecordPage : Page
{
    public const string BackPath = "$btnBack", RulePath = "$btnRule", CountsPath = "$topUntil", ScrollPath = "$Scroll",
        ListPath = ScrollPath + "/$uiList", NoDataPath = "$noData";
    public const int PageSize = 20, LastPage = 3;

    public TopBarUnitl topUntil = null!;
    public Button btnRule = null!;
    public Button btnBack = null!;
    public UILoopList uiList = null!;
    public GameObject noData = null!;
    public List<CTRecordSubData> lst = new();
    public HashSet<string> lstUID = new();
    /// <summary>The next page to ask for.</summary>
    public int page = 1;

    protected override void Bind()
    {
        topUntil = Find<TopBarUnitl>(CountsPath);
        btnRule = Find<Button>(RulePath);
        btnBack = Find<Button>(BackPath);
        uiList = Find<UILoopList>(ListPath);
        noData = FindObject(NoDataPath);
        btnBack.onClick.AddListener(onBackClick);
        btnRule.onClick.AddListener(onRuleClick);
    }

    public void onBackClick()
    {
        StuffObject<UIEngine>.Stuff.Back("");
        page = 1;
    }

    public void onRuleClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        MainPage.Open("RuleInfoPage", "DZ_TREASURE_main_14");
    }

    // Each arrival reads the list afresh from its first page, so the entries of page 1 are there also when the
    // page comes back from the rules with a later page next in line.
    public override void OnNavigatedTo()
    {
        topUntil.refresh();
        page = 1;
        lst = new List<CTRecordSubData>();
        lstUID.Clear();
        Fire.AndForget(reqCTInfoAsync());
    }

    /// <summary>Reads the next page, and the one after while pages come full, up to the third.</summary>
    public async Task reqCTInfoAsync()
    {
        while (true)
        {
            var reply = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<CrazyTreasureRecordData>(Commands.TreasureRecord,
                new Dictionary<string, string> { ["page"] = page.ToString(CultureInfo.InvariantCulture), ["size"] = PageSize.ToString(CultureInfo.InvariantCulture) });
            var rows = reply?.rows ?? new List<CTRecordSubData>();
            foreach (var row in rows)
                if (lstUID.Add(row._id)) lst.Add(row);
            lst.Sort((a, b) => a.time != b.time ? b.time.CompareTo(a.time) : b.key.CompareTo(a.key));
            if (!this) return;
            uiList.Data(lst.Cast<object?>().ToList());
            noData.SetActive(lst.Count == 0);
            if (rows.Count < PageSize || page >= LastPage) return;
            page++;
        }
    }
}

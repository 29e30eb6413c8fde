using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;

namespace Client.Ads;

/// <summary>
/// Follows the page stack: every new top page gets the tutorial's check, and qualifying pages (the RandomAD
/// table's keys) are counted in cycles of 15 after each entry into the lobby; at the counts that "adTiming"
/// lists an interstitial plays, or at the next qualifying change once one is ready. Never while the tutorial
/// is unfinished or with "randomAd" other than 1. Main thread only.
/// </summary>
public static class GameUI
{
    private sealed class State
    {
        public int _pageIndex;
        public List<int>? _sequence;
        public readonly Dictionary<string, int> protectDic = new();
        public int globleIgnoreChnage;
        public UIEngine? s_subscribed;
    }

    private static State S => ProcessState.Of<State>();

    public const int Cycle = 15;
    public const string GuidePageName = "GuidePage";

    public static int PageIndex => S._pageIndex;

    /// <summary>Subscribes the page-change handler to the page engine; once at start-up.</summary>
    public static void Init()
    {
        var ui = StuffObject<UIEngine>.Stuff;
        if (ReferenceEquals(S.s_subscribed, ui)) return;
        ui.TopPageChanged += OnTopPageChanged;
        S.s_subscribed = ui;
    }

    /// <summary>Restarts the cycle just before an entered role's main page opens: its first qualifying change counts 0.</summary>
    public static void OnPreFirstGotoMainPage() => S._pageIndex = -1;

    /// <summary>Raised by the battle pages; it takes part in no pacing decision.</summary>
    public static void AddGlobleIgnoreCount() => S.globleIgnoreChnage++;

    public static void OnTopPageChanged(Page newTop) => Fire.AndForget(OnTopPageChangedAsync(newTop.gameObject.name));

    internal static async Task OnTopPageChangedAsync(string pageName)
    {
        Debug.Log("[GameUI] TopPageChanged To: " + pageName);
        if (pageName != GuidePageName) CheckGuide(pageName);
        var role = StuffObject<GameInfo>.HasStuff ? StuffObject<GameInfo>.Stuff.roleData : null;
        if (role is null || !IsInAdPage(pageName)) return;
        if (S.globleIgnoreChnage > 0) S.globleIgnoreChnage--;
        var data = StuffObject<StaticData>.Stuff;
        if (data.BaseTable["randomAd"] != 1) return;
        if (role.step < data.GuideStepTable.Count)
        {
            Debug.Log("[GameUI] in guide.");
            return;
        }
        var due = Sequence;
        int index = NexPageIndex;
        if (!Contain(due, index))
        {
            Debug.Log("[GameUI] index: " + index.ToString(CultureInfo.InvariantCulture) + " not in seq");
            return;
        }
        if (InsAdManager.IsAnyReadyToPlay)
        {
            await InsAdManager.PlayOverNextAdAsync();
            return;
        }
        // The due interstitial waits for the next qualifying change instead of being lost.
        S._pageIndex--;
        Debug.Log("[GameUI] ad not loaded");
    }

    private static void CheckGuide(string pageName) => Lobby.GuideCtr.CheckGuide(pageName);

    public static bool IsInAdPage(string page) => StuffObject<StaticData>.Stuff.RandomADTable.ContainsKey(page);

    public static int NexPageIndex => S._pageIndex = (S._pageIndex + 1) % Cycle;

    public static List<int> Sequence => S._sequence ??= StirngArrayToIntArray(StuffObject<StaticData>.Stuff.AdTimingTable["adTiming"].Split(','));

    public static bool Contain(List<int> array, int element) => array.Contains(element);

    private static List<int> StirngArrayToIntArray(string[] pieces) =>
        pieces.Select(p => int.Parse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture)).ToList();

    /// <summary>True with a chance of <paramref name="wanFenBi"/> in ten thousand.</summary>
    public static bool RandomBool(int wanFenBi) => Random.Shared.Next(10000) < wanFenBi;

    public static int GetProtectedCount(string pageName) => S.protectDic.GetValueOrDefault(pageName);

    public static void IncreaseProtectedCount(string pageName) => S.protectDic[pageName] = GetProtectedCount(pageName) + 1;

}

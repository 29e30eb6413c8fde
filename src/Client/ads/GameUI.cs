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
    public const int Cycle = 15;
    public const string GuidePageName = "GuidePage";

    private static int _pageIndex;
    private static List<int>? _sequence;
    private static readonly Dictionary<string, int> protectDic = new();
    private static int globleIgnoreChnage;
    private static UIEngine? s_subscribed;

    public static int PageIndex => _pageIndex;

    /// <summary>Subscribes the page-change handler to the page engine; once at start-up.</summary>
    public static void Init()
    {
        var ui = StuffObject<UIEngine>.Stuff;
        if (ReferenceEquals(s_subscribed, ui)) return;
        ui.TopPageChanged += OnTopPageChanged;
        s_subscribed = ui;
    }

    /// <summary>Restarts the cycle just before an entered role's main page opens: its first qualifying change counts 0.</summary>
    public static void OnPreFirstGotoMainPage() => _pageIndex = -1;

    /// <summary>Raised by the battle pages; it takes part in no pacing decision.</summary>
    public static void AddGlobleIgnoreCount() => globleIgnoreChnage++;

    public static void OnTopPageChanged(Page newTop) => Fire.AndForget(OnTopPageChangedAsync(newTop.gameObject.name));

    internal static async Task OnTopPageChangedAsync(string pageName)
    {
        Debug.Log("[GameUI] TopPageChanged To: " + pageName);
        if (pageName != GuidePageName) CheckGuide(pageName);
        var role = StuffObject<GameInfo>.HasStuff ? StuffObject<GameInfo>.Stuff.roleData : null;
        if (role is null || !IsInAdPage(pageName)) return;
        if (globleIgnoreChnage > 0) globleIgnoreChnage--;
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
        _pageIndex--;
        Debug.Log("[GameUI] ad not loaded");
    }

    // The tutorial guide's check of the new top page belongs here once the guide is part of the game.
    private static void CheckGuide(string pageName)
    {
    }

    public static bool IsInAdPage(string page) => StuffObject<StaticData>.Stuff.RandomADTable.ContainsKey(page);

    public static int NexPageIndex => _pageIndex = (_pageIndex + 1) % Cycle;

    public static List<int> Sequence => _sequence ??= StirngArrayToIntArray(StuffObject<StaticData>.Stuff.AdTimingTable["adTiming"].Split(','));

    public static bool Contain(List<int> array, int element) => array.Contains(element);

    private static List<int> StirngArrayToIntArray(string[] pieces) =>
        pieces.Select(p => int.Parse(p.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture)).ToList();

    /// <summary>True with a chance of <paramref name="wanFenBi"/> in ten thousand.</summary>
    public static bool RandomBool(int wanFenBi) => Random.Shared.Next(10000) < wanFenBi;

    public static int GetProtectedCount(string pageName) => protectDic.GetValueOrDefault(pageName);

    public static void IncreaseProtectedCount(string pageName) => protectDic[pageName] = GetProtectedCount(pageName) + 1;

    /// <summary>Back to the state of a fresh process.</summary>
    public static void Reset()
    {
        if (s_subscribed) s_subscribed!.TopPageChanged -= OnTopPageChanged;
        s_subscribed = null;
        _pageIndex = 0;
        _sequence = null;
        protectDic.Clear();
        globleIgnoreChnage = 0;
    }
}

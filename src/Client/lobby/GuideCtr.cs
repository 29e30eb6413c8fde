using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.DebugTools;
using Engine;

namespace Client.Lobby;

/// <summary>
/// The tutorial's trigger. The role's <c>step</c> counts the steps done; the next step of the "guideStep" table
/// shows when its page comes on top (or at once, asked with ""), as an overlay over that page or as one of the
/// two guide pages. Each step is shown at most once per run unless the role's step moves on. Main thread only.
/// </summary>
public static class GuideCtr
{
    public const string GuidePageName = nameof(GuidePage);

    private sealed class State
    {
        public int lastStep;
        /// <summary>The one guide overlay of this run.</summary>
        public GuidePage? page;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>The step shown last in this run.</summary>
    public static int lastStep
    {
        get => S.lastStep;
        set => S.lastStep = value;
    }

    /// <summary>Rows of the tutorial: its steps are 1 to this; one past it marks a skipped tutorial.</summary>
    public static int StepCount => StuffObject<StaticData>.Stuff.GuideStepTable.Count;

    /// <summary>The role's steps done, 0 without a role.</summary>
    public static int StepsDone => StuffObject<GameInfo>.HasStuff ? StuffObject<GameInfo>.Stuff.roleData?.step ?? 0 : 0;

    /// <summary>Shows the next step when <paramref name="pageName"/> is its page ("" for any page).</summary>
    public static void CheckGuide(string pageName)
    {
        var role = StuffObject<GameInfo>.HasStuff ? StuffObject<GameInfo>.Stuff.roleData : null;
        if (role is null || pageName == GuidePageName || !DevelopManager.OpenGuide) return;
        var ui = StuffObject<UIEngine>.Stuff;
        int s = role.step;
        if (s >= StepCount)
        {
            ui.RemoveFromStack<GuidePage>();
            return;
        }
        int n = s + 1;
        if (lastStep == n) return;
        var row = StuffObject<StaticData>.Stuff.GuideStepTable[n];
        if (pageName.Length > 0 && pageName != row.triggerPage) return;
        lastStep = n;
        switch (row.type)
        {
            case 0:
                ShowGuidePage(ui, s, page => page.step0());
                break;
            case 1:
                ShowGuidePage(ui, s, page => page.step1(row.desc ?? "", row.delay == 1, row.path ?? ""));
                break;
            case 2:
                ShowGuidePage(ui, s, page => page.step2(row.path ?? ""));
                break;
            case 3:
                ui.RemoveFromStack<GuidePage>();
                ui.Forward(nameof(ExchengeGuidePage), nameof(ExchengeGuidePage));
                break;
            case 4:
                ui.RemoveFromStack<GuidePage>();
                ui.Forward(nameof(ToBattleGuidePage), nameof(ToBattleGuidePage));
                break;
        }
    }

    private static void ShowGuidePage(UIEngine ui, int stepsDone, Action<GuidePage> view)
    {
        // The overlay's own closing brought this page change about: it reaches the pool only once the change is
        // told, so the next step opens a moment later in that same overlay instead of in a second one.
        if (S.page is { } closing && closing && ui.FindPage<GuidePage>() is null && ui.Pool.CountOf(GuidePageName) == 0)
        {
            SynchronizationContext.Current!.Post(_ => ShowGuidePage(ui, stepsDone, view), null);
            return;
        }
        ui.RemoveFromStack<GuidePage>();
        var page = ui.Forward<GuidePage>(GuidePageName) ?? throw new InvalidOperationException("[GuideCtr] GuidePage is not a guide page");
        S.page = page;
        // The pooled page guards only the step it shows now: a sign-in that restarted the tutorial starts it afresh.
        page.lastId = Math.Min(page.lastId, stepsDone);
        view(page);
    }

    /// <summary>Reports a step done (one past the last row: skipped), then counts it in the statistics.</summary>
    public static async Task SendStepAsync(int step, bool skipped = false)
    {
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.RoleStep,
            new Dictionary<string, string> { ["step"] = step.ToString(CultureInfo.InvariantCulture) });
        Util.SendStatistics("GUIDE_" + step.ToString(CultureInfo.InvariantCulture), 1);
        if (skipped) Util.SendStatistics("GUIDE_SKIP", 1);
    }
}

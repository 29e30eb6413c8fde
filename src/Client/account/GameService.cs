using Client.Ads;
using Client.Bridge;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Account;

/// <summary>
/// The two transitions between the account side and the lobby: entering the game with a role, and logging
/// out back to the login page. Main thread only.
/// </summary>
public static class GameService
{

    /// <summary>Loads everything the lobby needs for the role, then opens the main page. Fire and forget.</summary>
    public static async void GotoMainPageWithRole(RoleInfo role) => await GotoMainPageWithRoleAsync(role);

    /// <summary>The same, for a caller that must hear of a failure (the login page brings its buttons back).</summary>
    public static async Task GotoMainPageWithRoleAsync(RoleInfo role)
    {
        // Started together so that they enter the request queue one after another, in this order.
        var roleTask = RequestUserDataAsync(role._id);
        var itemTask = RequestItemDataAsync();
        var dailyTask = RequestDailyDataAsync();
        var actTask = RequestActDataAsync();
        var mailTask = StuffObject<MailManger>.Stuff.getMailAsync();

        var roleData = await roleTask;
        var items = await itemTask;
        var daily = await dailyTask;
        var acts = await actTask;
        var mails = await mailTask;

        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = roleData;
        RestartUnfinishedGuide(roleData, StuffObject<StaticData>.Stuff.GuideStepTable.Count);
        game.itemManager.Init(items);
        game.dailyManager.Init(daily);
        game.actRecordManager.Init(acts);
        StuffObject<MailManger>.Stuff.initMails(mails);
        StuffObject<ActManager>.Stuff.resetAct();
        GameUI.OnPreFirstGotoMainPage();
        StuffObject<UIEngine>.Stuff.ForwardOrBackTo<MainPage>(null, null);
        getIntentServiceParam();
    }

    /// <summary>An unfinished tutorial starts again from its beginning.</summary>
    internal static void RestartUnfinishedGuide(RoleData role, int guideSteps)
    {
        if (role.step > 0 && role.step < guideSteps) role.step = 0;
    }

    /// <summary>Logs out and returns to the login page.</summary>
    public static void GotoLoginPageAndCleanData()
    {
        // What the old login still had queued or in flight would only answer "logout" once more: it is dropped
        // (its callers end quietly), so that the login page is all the player meets.
        if (StuffObject<NetworkManager>.HasStuff) StuffObject<NetworkManager>.Stuff.Clear();
        StuffObject<AutoLoginManager>.Stuff.Branch = "";
        FacebookService.Logout();
        StuffObject<GameInfo>.Stuff.Clean();
        StuffObject<LoginInfo>.Stuff.Clean();
        StuffObject<UIEngine>.Stuff.ForwardOrBackTo<LoginPage>(null, null);
    }

    public static async Task<RoleData> RequestUserDataAsync(string uid) =>
        await Network.RequestMustSuccessAsync<RoleData>(Commands.RoleSelect, new Dictionary<string, string> { ["uid"] = uid })
        ?? throw new InvalidOperationException("[GameService] the server sent no role record");

    public static async Task<List<ItemInfo>> RequestItemDataAsync() =>
        await Network.RequestMustSuccessAsync<List<ItemInfo>>(Commands.ItemData, new Dictionary<string, string>()) ?? new List<ItemInfo>();

    public static async Task<Dictionary<string, DailyRecordData>> RequestDailyDataAsync() =>
        await Network.RequestMustSuccessAsync<Dictionary<string, DailyRecordData>>(Commands.DailyData, new Dictionary<string, string>())
        ?? new Dictionary<string, DailyRecordData>();

    public static async Task<Dictionary<string, ActRecord>> RequestActDataAsync() =>
        await Network.RequestMustSuccessAsync<Dictionary<string, ActRecord>>(Commands.ActiveData, new Dictionary<string, string>())
        ?? new Dictionary<string, ActRecord>();

    /// <summary>A launch link "invite" with a friend id sends the invitation once the lobby is open.</summary>
    public static async void getIntentServiceParam()
    {
        var values = new List<string>();
        foreach (var (key, value) in IntentService.Param)
        {
            Debug.Log(key + " => " + value);
            values.Add(value);
        }
        if (values.Count > 1 && values[0] == "invite")
            await Network.RequestMustSuccessAsync<int>(Commands.InviteFriend, new Dictionary<string, string> { ["fUid"] = values[1] });
    }

    private static NetworkManager Network => StuffObject<NetworkManager>.Stuff;
}

using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// A carnival task in the day's list: what to do, the progress, the reward, and a go button (below the target), a
/// receive button (reached) or the received mark.
/// </summary>
public class ActCarnivalUnit : UILoopItem
{
    public Text? textName;
    public Text? textDesc;
    public Text? textProc;
    public Image? sprAward;
    public Text? textAwardNum;
    public Button? btnGoTo;
    public Button? btnRecive;
    public GameObject? nodeRecived;
    public CarnivalTaskRow? task;
    public int state;

    public override void Data(object? data)
    {
        base.Data(data);
        if (data is not CarnivalTaskRow row) return;
        task = row;
        if (textName) textName!.text = Localization.Entry(row.name);
        if (textDesc) textDesc!.text = Localization.Entry(row.desc);
        var reward = row.item?.FirstOrDefault();
        if (textAwardNum && reward is not null) textAwardNum!.text = reward.num.ToString(CultureInfo.InvariantCulture);
        if (sprAward) sprAward!.sprite = reward is null ? null : LobbyIcons.Item(reward.id);
        var role = StuffObject<GameInfo>.Stuff.roleData;
        int p = role is null ? 0 : CarnivalRules.TaskProgress(row, role), v = row.val;
        if (textProc) textProc!.text = ProgressText(row.showProc, p, v);
        bool reached = p >= v, received = ActCarnivalPage.Received(row.id);
        if (!reached) state = 0;
        nodeRecived?.SetActive(reached && received);
        btnGoTo?.gameObject.SetActive(!reached);
        btnRecive?.gameObject.SetActive(reached && !received);
        // A task with no page to lead to shows its go button greyed.
        if (btnGoTo) btnGoTo!.interactable = !string.IsNullOrEmpty(row.page);
        foreach (var button in new[] { btnGoTo, btnRecive })
            button?.onClick.RemoveAllListeners();
        btnRecive?.onClick.AddListener(onReciveClik);
        btnGoTo?.onClick.AddListener(onGoToClick);
    }

    /// <summary>"n/target" (never beyond the target) when the task shows numbers, else completed or not.</summary>
    public static string ProgressText(int showProc, int progress, int target) => showProc == 1
        ? Math.Min(progress, target).ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture)
        : Localization.Get(progress < target ? "DZ_UN_COMPLETE" : "DZ_COMPLETED");

    /// <summary>Receives the task; the reward prompt opens when the reply has paid it.</summary>
    public async void onReciveClik()
    {
        if (task is not { } row) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<JsonData>(Commands.CarnivalSubmit,
            new Dictionary<string, string> { ["id"] = row.id.ToString(CultureInfo.InvariantCulture) });
        if (row.item?.FirstOrDefault() is { } reward) Util.SinglePromptItem(Localization.Get("DZ_REWARD"), reward.id, reward.num);
    }

    /// <summary>Opens the page the task is done on, above the carnival.</summary>
    public void onGoToClick()
    {
        if (task is not { } row || string.IsNullOrEmpty(row.page)) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        MainPage.Open(row.page);
    }
}

using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The questionnaire's first page: what it pays and the button that starts it.</summary>
public class ActVotePrePage : Page
{
    public const string StartPath = DialogPaths.Panel + "/$btnStart", AwardNumPath = DialogPaths.Panel + "/$Reward/$textAwardNum";

    public Button btnClose = null!;
    public Button btnStart = null!;
    public Text textAwardNum = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnStart = Find<Button>(StartPath);
        textAwardNum = Find<Text>(AwardNumPath);
        btnClose.onClick.AddListener(onCloseClick);
        btnStart.onClick.AddListener(onStartClick);
    }

    protected override void Start()
    {
        // The reward of the vote keyed "1"; without one nothing is promised.
        var row = StuffObject<StaticData>.Stuff.VoteTable.TryGet("1", null);
        textAwardNum.text = row?.item?.FirstOrDefault()?.num.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    public void onCloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    /// <summary>Opens the questions and takes this page out from under them, so leaving them returns to the page below.</summary>
    public void onStartClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        var ui = StuffObject<UIEngine>.Stuff;
        ui.Forward<ActVotePage>();
        ui.RemoveFromStack<ActVotePrePage>();
    }
}

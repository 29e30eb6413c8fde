using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

// The page's steps: connect the saved battle server, open the board, or give up and forget the saved match.
public partial class BattleReconnectPage
{
    public const string TitlePath = "$Title";
    public const string TopPath = "$Top", WinnerCoinPath = TopPath + "/$winnerCoinText";
    public const string PlanePath = "$Wait/$Plane", DiscPath = "$Wait/$Disc";
    public const string CancelPath = "$BtnCancel";

    protected override void Bind()
    {
        winnerCoinText = Find<Text>(WinnerCoinPath);
        topObj = FindObject(TopPath);
        planeImage = Find<Image>(PlanePath);
        discImage = Find<Image>(DiscPath);
        Find<Button>(CancelPath).onClick.AddListener(BtnCancel);
    }

    private Image discImage = null!;

    private void Connect()
    {
        var roleId = StuffObject<GameInfo>.Stuff.roleData?._id ?? "";
        var url = PlayerPrefs.GetString(roleId + BattleRecord.Url);
        if (_broken || url.Length == 0)
        {
            Debug.LogWarning("[BattleReconnectPage] the saved match names no match to rejoin; it is dropped");
            GiveUp(true);
            return;
        }
        var b = B;
        b.BattleID = PlayerPrefs.GetString(roleId + BattleRecord.Id);
        b.EnterBattleServer(url);
        b.delegateStartGame = StartGame;
        _phase = Phase.Waiting;
        _due = Time.time + GiveUpAfter;
    }

    /// <summary>
    /// The board takes this page's place in the stack: the match's way back never leads here again, and the
    /// pages below are not uncovered on the way (the lobby would offer the same match once more).
    /// </summary>
    private void Open()
    {
        Unhook();
        _phase = Phase.Idle;
        BattlePages.Remove(nameof(BattleReconnectPage));
        BattlePages.ForwardOrBackTo(BattlePage.PageName);
    }

    /// <summary>Forgets the saved match (the controller's clear deletes it) and returns to the lobby; a time-out says so.</summary>
    private void GiveUp(bool failed)
    {
        Unhook();
        _phase = Phase.Idle;
        B.Clear();
        StuffObject<UIEngine>.Stuff.BackTo<MainPage>();
        if (failed) Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_RECONNECT_FAILED"));
    }

    private void Unhook()
    {
        if (BattleManager.HasInstance() && ReferenceEquals(B.delegateStartGame?.Target, this)) B.delegateStartGame = null;
    }
}

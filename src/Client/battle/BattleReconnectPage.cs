using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// Rejoins the online match that was running when the app stopped: the own seat record and the match's kind or
/// room go back into the controller, the saved battle server is connected a second later, and the match page
/// opens two seconds after the server's start notice. The player may give up at any time, and the page gives up
/// by itself when no match answers; either way the saved match is forgotten and the lobby comes back.
/// The parameter: "isRoom&amp;colour&amp;room key" or "0&amp;colour&amp;match kind".
/// </summary>
public partial class BattleReconnectPage : Page
{
    /// <summary>Seconds of waiting for the match, from the connect, before the page gives up.</summary>
    public const float GiveUpAfter = 20f;
    public const float ConnectDelay = 1f, OpenDelay = 2f;

    public Text winnerCoinText = null!;
    public GameObject topObj = null!;
    public int selectModeID = -1;
    public string friendRoomKey = "";
    public int selectColorID = -1;
    public int isRoom;
    public List<int> colorList = new();
    public Image planeImage = null!;

    private enum Phase { Idle, Connecting, Waiting, Starting }

    private Phase _phase;
    private float _due;
    private bool _broken;

    private static BattleManager B => BattleManager.ins;

    /// <summary>Whether the page waits for the match (connecting, or the start notice taken and the board about to open).</summary>
    public bool IsWaiting => _phase != Phase.Idle;

    public override void OnNavigatedTo()
    {
        // Uncovered again (a dialog or a notice closed over it), the page goes on where it was.
        if (_phase != Phase.Idle) return;
        InitPage();
    }

    public override void OnPop()
    {
        _phase = Phase.Idle;
        Unhook();
    }

    // The device's back key does nothing here: the cancel button is the way out.
    public override bool OnGlobleBack() => true;

    public void InitPage()
    {
        var parts = (param?.ToString() ?? "").Split('&', 3);
        isRoom = Int(parts, 0);
        selectColorID = Int(parts, 1);
        friendRoomKey = isRoom != 0 && parts.Length > 2 ? parts[2] : "";
        selectModeID = isRoom == 0 ? Int(parts, 2) : -1;
        // A record that names no match it could be is stale: the page gives up on it at once.
        _broken = parts.Length != 3 || !BattleColors.IsColor(selectColorID) || (isRoom != 0 ? friendRoomKey.Length == 0 : selectModeID < 1);

        var role = StuffObject<GameInfo>.Stuff.roleData;
        var b = B;
        b.selfPlayer = new PlayerInfo
        {
            hp = 5, name = role?.name ?? "", uid = role?._id ?? "", Color = selectColorID, icon = role?.Icon ?? "", union = role?.union ?? -1,
        };
        if (isRoom != 0) b.friendRoomID = friendRoomKey;
        else b.roomID = selectModeID;
        RefreshListBKG();

        topObj.SetActive(isRoom == 0);
        var kind = isRoom == 0 ? StuffObject<StaticData>.Stuff.BattleTypesTable.TryGet(selectModeID, null) : null;
        winnerCoinText.text = kind?.coin is { Count: > 1 } coin ? coin[1].ToString(CultureInfo.InvariantCulture) : "0";
        var shown = (BattleColors.IsColor(selectColorID) ? selectColorID : 1).ToString(CultureInfo.InvariantCulture);
        planeImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/plane-" + shown);
        discImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/headbg-" + shown);

        _phase = Phase.Connecting;
        _due = Time.time + ConnectDelay;
    }

    /// <summary>The seat colours: 1 to 4 turned to begin with the own colour, for the controller.</summary>
    public void RefreshListBKG()
    {
        colorList = BattleColors.Turned(selectColorID);
        B.colorList = colorList.ToList();
    }

    /// <summary>The server's start notice: the board opens two seconds later, once.</summary>
    public void StartGame()
    {
        if (_phase != Phase.Waiting) return;
        Debug.Log("StartGame");
        B.battleStarTime = ServerTime.Now;
        _phase = Phase.Starting;
        _due = Time.time + OpenDelay;
    }

    public void BtnCancel()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        GiveUp(false);
    }

    protected override void Update()
    {
        // Steps wait while a dialog stands over the page, so that the board never opens over a question.
        if (_phase == Phase.Idle || StuffObject<UIEngine>.Stuff.Top != this || Time.time < _due) return;
        switch (_phase)
        {
            case Phase.Connecting:
                Connect();
                break;
            case Phase.Waiting:
                Debug.LogWarning("[BattleReconnectPage] no match answered within " + GiveUpAfter.ToString(CultureInfo.InvariantCulture) + " s; the saved match is dropped");
                GiveUp(true);
                break;
            case Phase.Starting:
                Open();
                break;
        }
    }

    private static int Int(string[] parts, int i) =>
        i < parts.Length && int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : -1;
}

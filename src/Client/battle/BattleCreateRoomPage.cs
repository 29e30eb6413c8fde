using System.Globalization;
using Client.Bridge;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// A friend room's lobby, for its owner and its guests alike: the room code with a share button, the members in
/// their slots (the own player first) and, for the owner, the start button, usable once a friend is in. The
/// parameter is the colour alone (make a room) or the colour, "&amp;" and a code (join that room).
/// </summary>
public partial class BattleCreateRoomPage : Page
{
    public const string ClosePath = "$Top/$BtnClose";
    public const string CoinsPath = "$Top/$Coins/$coinText", TicketsPath = "$Top/$Tickets/$cardText", ChipsPath = "$Top/$Chips/$chouText";
    public const string TitlePath = "$Title/$Text";
    public const string CodePath = "$Code", RoomNumberPath = CodePath + "/$RoomNumber", SharePath = CodePath + "/$BtnShare";
    public const string SlotsPath = "$Slots";
    public const string StartPath = "$BtnStart", WarningPath = "$Warning", WarningTextPath = WarningPath + "/$Text";

    public static string SlotPath(int k) => SlotsPath + "/$Slot" + k.ToString(CultureInfo.InvariantCulture);

    public Text coinText = null!, cardText = null!, chouText = null!;
    public Text RoomNumber = null!;
    public List<PlayerIconUnit> playerList = new();
    public GameObject btnStarObj = null!;
    public Image btnStartImage = null!;
    public Text warningStart = null!;
    public int selectColorID = 1;
    public bool isRoomUser;
    public bool isCanStart;
    public string roomID = "";
    public Action<string>? delegateCreateRoomSuccess;
    /// <summary>The members in slot order, the own player first.</summary>
    public List<PlayerInfo> savePlayerInfo = new();
    /// <summary>Colour ids by slot, the own colour first.</summary>
    public List<int> colorList = new();

    // This stacking of the page is in a room (or on its way): uncovering it again keeps the room.
    private GameObject warningObj = null!;
    private bool _inRoom;
    private bool _started;

    private static BattleManager B => BattleManager.ins;

    protected override void Bind()
    {
        coinText = Find<Text>(CoinsPath);
        cardText = Find<Text>(TicketsPath);
        chouText = Find<Text>(ChipsPath);
        RoomNumber = Find<Text>(RoomNumberPath);
        for (int k = 1; k <= 4; k++) playerList.Add(Find<PlayerIconUnit>(SlotPath(k)));
        btnStarObj = FindObject(StartPath);
        btnStartImage = Find<Image>(StartPath);
        warningStart = Find<Text>(WarningTextPath);
        warningObj = FindObject(WarningPath);
        Find<Button>(ClosePath).onClick.AddListener(BtnClose);
        Find<Button>(SharePath).onClick.AddListener(BtnShareRoom);
        Find<Button>(StartPath).onClick.AddListener(BtnStart);
    }

    public override void OnNavigatedTo()
    {
        InventoryCounts.Show(coinText, cardText, chouText);
        if (_inRoom) return;
        savePlayerInfo.Clear();
        var parts = (param?.ToString() ?? "").Split('&', 2);
        selectColorID = int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var color) ? color : -1;
        isRoomUser = parts.Length < 2;
        roomID = isRoomUser ? "" : parts[1];
        RoomNumber.text = roomID;

        if (!BattleColors.IsColor(selectColorID)) Debug.Log("cant find the selectColorID " + selectColorID.ToString(CultureInfo.InvariantCulture));
        colorList = BattleColors.Turned(selectColorID);
        B.colorList = colorList.ToList();
        ShowOwnership();
        SetCanStart(false);

        var role = StuffObject<GameInfo>.Stuff.roleData;
        var self = new PlayerInfo
        {
            uid = role?._id ?? "", name = role?.name ?? "", icon = role?.Icon ?? "", union = role?.union ?? -1,
            Color = colorList[0], hp = 5, coin = StuffObject<GameInfo>.Stuff.itemManager.Coin,
        };
        savePlayerInfo.Add(self);
        B.selfPlayer = self;
        RefreshSlots();
        ConnectRoom();
    }

    // Off the stack the room is over for this page; the next opening makes or joins one afresh.
    public override void OnPop()
    {
        _inRoom = false;
        _started = false;
    }

    /// <summary>Makes or joins the room on the queue server and listens to what happens in it.</summary>
    public void ConnectRoom()
    {
        _inRoom = true;
        _started = false;
        StuffObject<UIEngine>.Stuff.ShowFloating<NetworkBlockFloating>();
        var b = B;
        b.RoomConnect(roomID);
        b.delegateOnlinePlayer = RefreshPlayerInfo;
        b.delegateStartGame = StartGame;
        b.delegateCreateJoinRoom = RefreshRoomID;
        b.delegateLeaveRoomReady = RemovePlayer;
    }

    public void BtnShareRoom()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        // Without its code the text would invite nobody anywhere.
        if (roomID.Length == 0) return;
        SystemShare.Share(Localization.Get("DZ_SHARE_ROOM_NAME"), Localization.Get("DZ_SHARE_ROOM_TITLE") + roomID, "");
    }

    public void BtnStart()
    {
        if (!isCanStart) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        B.BattleRoomStartRequest();
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        var b = B;
        b.LeaveRoomRequest();
        b.Clear();
        Unhook(b);
        var ui = StuffObject<UIEngine>.Stuff;
        if (ui.FindPage<BattleRoomPage>() is not null) ui.BackTo<BattleRoomPage>();
        else ui.BackTo<MainPage>();
    }

    public override bool OnGlobleBack()
    {
        BtnClose();
        return true;
    }

    private void ShowOwnership()
    {
        btnStarObj.SetActive(isRoomUser);
        warningObj.SetActive(!isRoomUser);
    }

    private void SetCanStart(bool can)
    {
        isCanStart = can;
        btnStartImage.color = can ? Color.white : Color.gray;
    }

    private void Unhook(BattleManager b)
    {
        if (ReferenceEquals(b.delegateStartGame?.Target, this)) b.delegateStartGame = null;
        if (ReferenceEquals(b.delegateOnlinePlayer?.Target, this)) b.delegateOnlinePlayer = null;
        if (ReferenceEquals(b.delegateCreateJoinRoom?.Target, this)) b.delegateCreateJoinRoom = null;
        if (ReferenceEquals(b.delegateLeaveRoomReady?.Target, this)) b.delegateLeaveRoomReady = null;
    }
}

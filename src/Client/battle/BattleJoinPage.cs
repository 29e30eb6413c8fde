/*
 * Takes a typed room code, checks its form on the client and hands it over together with the
 * chosen colour. Bind wires the controls, OnNavigatedTo resets them for each visit, and BtnJoin
 * packs colour and code into the one string that BattleCreateRoomPage splits at '&' to join a room
 * instead of making one.
 */
using System.Globalization;
using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The room code a friend shared, typed in: a well-formed code opens the room as a joiner in the chosen colour;
/// anything else says what a code looks like and sends nothing.
/// </summary>
public class BattleJoinPage : Page
{
    public const string InputPath = DialogPaths.Panel + "/$Input";
    public const string PlaceholderPath = InputPath + "/$Placeholder";
    public const string WarningPath = DialogPaths.Panel + "/$Warning";
    public const string JoinPath = DialogPaths.Panel + "/$BtnJoin";
    public const string ClosePath = DialogPaths.Close;

    public InputField inputField = null!;
    public Text placeholderText = null!;
    public Text warningText = null!;
    private int selectColorID = 1;

    public int SelectColorID => selectColorID;

    protected override void Bind()
    {
        inputField = Find<InputField>(InputPath);
        placeholderText = Find<Text>(PlaceholderPath);
        warningText = Find<Text>(WarningPath);
        inputField.onValueChanged.AddListener(_ => warningText.gameObject.SetActive(false));
        Find<Button>(JoinPath).onClick.AddListener(BtnJoin);
        Find<Button>(ClosePath).onClick.AddListener(BtnClose);
    }

    public override void OnNavigatedTo()
    {
        // NumberStyles.None takes digits only, so "-1" or " 2" fails; a missing or unknown colour
        // keeps the earlier choice, at first 1.
        if (int.TryParse(param?.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var color) && BattleColors.IsColor(color))
            selectColorID = color;
        placeholderText.text = Localization.Get("DZ_MODE_FRIEND_6");
        // Setting the text without notifying skips the listener that hides the warning, hence the
        // explicit hide below.
        inputField.SetTextWithoutNotify("");
        warningText.gameObject.SetActive(false);
    }

    public void BtnJoin()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        var code = inputField.text;
        // An empty field is ignored without a warning.
        if (code.Length == 0) return;
        if (!RoomCode.IsValid(code))
        {
            warningText.gameObject.SetActive(true);
            return;
        }
        var ui = StuffObject<UIEngine>.Stuff;
        ui.ShowFloating<NetworkBlockFloating>();
        // Colour 2 gives "2&" followed by the code; without the '&' the page would make a new
        // room.
        BattlePages.ForwardOrBackTo(nameof(BattleCreateRoomPage), selectColorID.ToString(CultureInfo.InvariantCulture) + "&" + code);
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }
}

/*
 * Drives a DZSocketTest component from a form. Bind fetches the widgets and wires the buttons,
 * OnNavigatedTo fills the fields from the tool's loaded settings, and TakeFields copies them back
 * before a connect or a roll. Update compares the tool's revision and the status text with what
 * was last drawn, and Redraw refreshes the widgets and records both. Bind has to run first, since
 * the other methods use the references it sets.
 */
using System.Globalization;
using Client.Core;
using Client.Net.Socket;
using Engine;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>
/// The developer page's battle socket test: the test server's address and token, the seat of a roll request,
/// connect / roll / disconnect, and the lines the tool has logged. Leaving the page ends the tool's connection.
/// </summary>
public class SocketTestPage : Page
{
    /// <summary>
    /// The template creates its nodes under these same constants, so a changed path reaches both
    /// the building and the lookup in Bind.
    /// </summary>
    public const string HostPath = DialogPaths.Panel + "/$Host";
    public const string PortPath = DialogPaths.Panel + "/$Port";
    public const string TokenPath = DialogPaths.Panel + "/$Token";
    public const string SeatPath = DialogPaths.Panel + "/$Seat";
    public const string StatusPath = DialogPaths.Panel + "/$Status";
    public const string ConnectPath = DialogPaths.Panel + "/$BtnConnect";
    public const string RollPath = DialogPaths.Panel + "/$BtnRoll";
    public const string DisconnectPath = DialogPaths.Panel + "/$BtnDisconnect";
    public const string LogViewPath = DialogPaths.Panel + "/$Log";
    public const string LogPath = LogViewPath + "/$Lines";
    public const string EmptyPath = LogViewPath + "/$Empty";

    /// <summary>Lines of the log the page shows, newest last.</summary>
    public const int ShownLines = 60;

    public DZSocketTest tool = null!;
    public InputField hostInput = null!;
    public InputField portInput = null!;
    public InputField tokenInput = null!;
    public InputField seatInput = null!;
    public Text status = null!;
    public Text log = null!;
    public GameObject empty = null!;
    private int _shownRevision = -1;
    private string _shownStatus = "";

    protected override void Bind()
    {
        // The template already puts a DZSocketTest on the root; one is added here only when the
        // lookup gives null.
        tool = gameObject.GetComponent<DZSocketTest>() ?? gameObject.AddComponent<DZSocketTest>();
        hostInput = Find<InputField>(HostPath);
        portInput = Find<InputField>(PortPath);
        tokenInput = Find<InputField>(TokenPath);
        seatInput = Find<InputField>(SeatPath);
        status = Find<Text>(StatusPath);
        log = Find<Text>(LogPath);
        empty = FindObject(EmptyPath);
        Find<Button>(ConnectPath).onClick.AddListener(OnConnect);
        Find<Button>(RollPath).onClick.AddListener(OnRoll);
        Find<Button>(DisconnectPath).onClick.AddListener(() => tool.Close());
        Find<Button>(DialogPaths.Close).onClick.AddListener(() => StuffObject<UIEngine>.Stuff.Back());
    }

    public override void OnNavigatedTo()
    {
        tool.LoadSettings();
        hostInput.SetTextWithoutNotify(tool.host);
        portInput.SetTextWithoutNotify(tool.port.ToString(CultureInfo.InvariantCulture));
        tokenInput.SetTextWithoutNotify(tool.token);
        seatInput.SetTextWithoutNotify(tool.site.ToString(CultureInfo.InvariantCulture));
        ((Text)tokenInput.placeholder!).text = Localization.Get("DZ_DEV_SOCKET_TOKEN_HINT");
        Redraw();
    }

    public override void OnNavigatedFrom() => tool.Close();

    public void OnConnect()
    {
        if (!TakeFields()) return;
        tool.SaveSettings();
        // By the time a false result is reported as a missing token, the fields have already been
        // saved.
        if (!tool.Connect()) Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_DEV_SOCKET_NO_TOKEN"));
        Redraw();
    }

    public void OnRoll()
    {
        if (!TakeFields()) return;
        tool.PlayerRollDiceRequest();
    }

    protected override void Update()
    {
        // The status also reads the connection flag and the manager's sid, so it is compared
        // separately and redraws even while the revision stays the same.
        if (tool.Revision != _shownRevision || StatusText() != _shownStatus) Redraw();
    }

    // The fields as the tool takes them; a port or seat that is no number is refused with a dialog.
    private bool TakeFields()
    {
        // NumberStyles.None admits digits only, so "-1" and "1,000" fail to parse, as does a
        // number too big for an int. Port 65536 or seat 5 parses but is out of range. Both checks
        // come before the first write to the tool, so a refusal leaves its values untouched.
        if (!int.TryParse(portInput.text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var port) || port is < 1 or > 65535
            || !int.TryParse(seatInput.text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var seat) || seat is < 1 or > 4)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_DEV_SOCKET_BAD_FIELDS"));
            return false;
        }
        // A blank host falls back to the loopback address; the token is taken as typed, without
        // trimming.
        tool.host = hostInput.text.Trim().Length > 0 ? hostInput.text.Trim() : "127.0.0.1";
        tool.port = port;
        tool.site = seat;
        tool.token = tokenInput.text;
        return true;
    }

    /// <summary>
    /// Not connected gives the idle text, connected without a sid the waiting text, and connected
    /// with one the online text with the sid filled in.
    /// </summary>
    private string StatusText()
    {
        if (!tool.IsConnected) return Localization.Get("DZ_DEV_SOCKET_IDLE");
        var sid = StuffObject<WebSocketManager>.Stuff.sid;
        return sid is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, Localization.Get("DZ_DEV_SOCKET_ONLINE"), sid)
            : Localization.Get("DZ_DEV_SOCKET_WAITING");
    }

    private void Redraw()
    {
        _shownRevision = tool.Revision;
        _shownStatus = StatusText();
        status.text = _shownStatus;
        var lines = tool.Lines();
        // With 75 lines the first 15 are skipped; with 20 the difference is -40, which Max turns
        // into 0, so all 20 show.
        log.text = string.Join("\n", lines.Skip(Math.Max(0, lines.Length - ShownLines)));
        empty.SetActive(lines.Length == 0);
    }
}

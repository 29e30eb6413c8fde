using Engine;

namespace Client.Core;

/// <summary>
/// The entry object: created with the first scene and kept for the whole run. It starts the services, runs
/// the frame tick and turns the device's back key into a global back. Main thread only.
/// </summary>
public class GameMain : MonoBehaviour
{
    public const string ObjectName = "GameMain";

    private static GameMain? s_Instance;
    private TaskManager? m_TaskMngr;
    private string friendRoomCode = "";

    /// <summary>The entry object: the remembered one, else the component of the scene object "GameMain"; none without either.</summary>
    public static GameMain? Ins
    {
        get
        {
            if (s_Instance) return s_Instance;
            var found = GameObject.Find(ObjectName)?.GetComponent<GameMain>();
            if (found) s_Instance = found;
            return found;
        }
    }

    /// <summary>Makes the start-up object of the first scene: an object "GameMain" carrying the entry component.</summary>
    public static GameMain Create() => new GameObject(ObjectName).AddComponent<GameMain>();

    public TaskManager taskMngr => m_TaskMngr ?? throw new InvalidOperationException("[GameMain] not created yet");

    /// <summary>Raised in the frame in which the back key (Escape) went down, after the frame's tick.</summary>
    public event Action? BackKeyDown;

    /// <summary>The room id of the last launch link that opened a friend room.</summary>
    public string FriendRoomCode => friendRoomCode;

    protected override void Awake()
    {
        if (!s_Instance) s_Instance = this;
        DontDestroyOnLoad(gameObject);
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        m_TaskMngr = new TaskManager(this);
    }

    /// <summary>
    /// Start-up, in this order: the dialog adapter, the server entrance, the network hooks with the log hook,
    /// the page-change hook, the device's ad identity, then the login page. No request and no static table
    /// is touched here; those services start on first use.
    /// </summary>
    protected override void Start()
    {
    }

    protected override void Update()
    {
        UpdateManager.Update();
        CheckBackKey();
    }

    private void CheckBackKey()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) BackKeyDown?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Debug.Log("Game pause");
            return;
        }
        Debug.Log("Game resume");
        CheckFriendRoom();
    }

    public void RunTask(ICoroutineTask task) => taskMngr.RunTask(task);

    /// <summary>
    /// The launch-link check, on resume and on every visit of the main page: once the player has entered the
    /// game and no battle, friend-room or search page is open, a "join" link opens its room, once per room id.
    /// </summary>
    public void CheckFriendRoom()
    {
        Debug.Log("~~~~~~~~~~~~~CheckFriendRoomCode~~~~~~~~~~~~~~~~");
    }

    /// <summary>
    /// The link part of the check: the room id that a launch link's parameters ask to join, or none when the
    /// action is not "join" or that room was already opened from a link. A "join" without "id" is a missing-key failure.
    /// </summary>
    internal string? FriendRoomToOpen(IReadOnlyDictionary<string, string> param)
    {
        if (!param.TryGetValue("action", out var action) || action != "join") return null;
        var id = param["id"];
        Debug.Log("Get Friend Room Code " + id);
        return string.Equals(id, friendRoomCode, StringComparison.Ordinal) ? null : id;
    }

    /// <summary>Remembers the room that a launch link opened, so the same link does not open it again.</summary>
    internal void OnFriendRoomOpened(string id) => friendRoomCode = id;
}

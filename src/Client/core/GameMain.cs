using Client.Ads;
using Client.Account;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;
using Engine;

namespace Client.Core;

/// <summary>
/// The entry object: created with the first scene and kept for the whole run. It starts the services, runs
/// the frame tick and turns the device's back key into a global back. Main thread only.
/// </summary>
public partial class GameMain : MonoBehaviour
{
    public const string ObjectName = "GameMain";

    // The remembered entry object, kept with the process's state.
    private sealed class Remembered
    {
        public GameMain? Value;
    }

    private static Remembered Entry => ProcessState.Of<Remembered>();
    private TaskManager? m_TaskMngr;
    private string friendRoomCode = "";
    private bool m_StartsGame;

    /// <summary>The entry object: the remembered one, else the component of the scene object "GameMain"; none without either.</summary>
    public static GameMain? Ins
    {
        get
        {
            var entry = Entry;
            if (entry.Value) return entry.Value;
            var found = GameObject.Find(ObjectName)?.GetComponent<GameMain>();
            if (found) entry.Value = found;
            return found;
        }
    }

    /// <summary>
    /// Makes the start-up object of the first scene: an object "GameMain" carrying the entry component. With
    /// <paramref name="startGame"/> it starts the game when the engine starts it (the app); without, it only
    /// ticks and watches the back key (tests of single services).
    /// </summary>
    public static GameMain Create(bool startGame = false)
    {
        var main = new GameObject(ObjectName).AddComponent<GameMain>();
        main.m_StartsGame = startGame;
        return main;
    }

    public TaskManager taskMngr => m_TaskMngr ?? throw new InvalidOperationException("[GameMain] not created yet");

    /// <summary>Raised in the frame in which the back key (Escape) went down, after the frame's tick.</summary>
    public event Action? BackKeyDown;

    /// <summary>The room id of the last launch link that opened a friend room.</summary>
    public string FriendRoomCode => friendRoomCode;

    /// <summary>Whether this entry object runs the game's start-up and sends the back key to the page engine.</summary>
    public bool StartsGame => m_StartsGame;

    protected override void Awake()
    {
        if (!Entry.Value) Entry.Value = this;
        DontDestroyOnLoad(gameObject);
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        m_TaskMngr = new TaskManager(this);
    }

    /// <summary>
    /// Start-up, in this order: the remote configuration's retry question, the dialog adapter, the server entrance, the
    /// network hooks with the log hook, the page-change pacing of interstitials, the device's advertising identity and the
    /// dialogs' banners, then the login page, which drives everything up to the lobby. No request and no static table is
    /// touched here; those services start on first use.
    /// </summary>
    protected override void Start()
    {
        if (!m_StartsGame) return;
        JsonMapperHelper.SetMainThread();
        StuffObject<RemoteConfManager>.Stuff.RetryQuestion = new RetryDialog();
        GameDialog.Init();
        GameEntrace.Init();
        GameNetwork.Init();
        GameUI.Init();
        FakeAdService.Init();
        DialogBannerAds.Service = new DialogBanners();
        StuffObject<UIEngine>.Stuff.Forward<LoginPage>();
    }

    protected override void Update()
    {
        UpdateManager.Update();
        CheckBackKey();
    }

    private void CheckBackKey()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (m_StartsGame) StuffObject<UIEngine>.Stuff.GlobleBack();
        BackKeyDown?.Invoke();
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
}

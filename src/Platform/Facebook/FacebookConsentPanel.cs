using Engine;
using Engine.Text;
using Engine.UI;
using static Platform.Panels.PanelKit;

namespace Platform.Facebook;

/// <summary>
/// The login consent panel of the desktop stand-in, drawn over the game on a canvas of its own as the SDK's
/// dialog would be: who asks, what it asks for, "Continue as …" or "Cancel". The back key (Escape) cancels it and
/// does not reach the game, as the SDK's own dialog takes it. Main thread only.
/// </summary>
public sealed class FacebookConsentPanel : IFacebookConsentPanel
{
    public const string ObjectName = "FacebookConsent";
    public const int SortingOrder = 30000;

    private static readonly Color Brand = Color.FromHex(0x1877F2);
    private static readonly Color BrandDeep = Color.FromHex(0x0F5BC4);
    private static readonly Color Ink = Color.FromHex(0x1C1E21);
    private static readonly Color Muted = Color.FromHex(0x606770);
    private static readonly Color Line = Color.FromHex(0xDADDE1);

    public Task<bool> AskAsync(string appName, IReadOnlyList<string> permissions)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Action<bool> done = ok => answer.TrySetResult(ok);
        var root = Build(appName, permissions, done);
        var life = root.AddComponent<ConsentLifetime>();
        // A panel destroyed with its scene (a scene load, the end of the run) answers "cancel", so no login waits for ever.
        life.Closed = () => answer.TrySetResult(false);
        life.Back = () => Close(root, done, false);
        return answer.Task;
    }

    private static GameObject Build(string appName, IReadOnlyList<string> permissions, Action<bool> done)
    {
        var root = Canvas(ObjectName, SortingOrder);
        var dim = Fill(root.transform, "Backdrop");
        dim.gameObject.AddComponent<Image>().color = new Color(0, 0, 0, 0.55f);
        dim.gameObject.GetComponent<Image>()!.raycastTarget = true;

        var card = Box(root.transform, "Card", new Vector2(0, 0), new Vector2(600, 600), Color.white, raycast: true);
        var header = Box(card, "Header", new Vector2(0, 240), new Vector2(600, 120), Brand, raycast: false);
        // Square lower corners: the band meets the white card in a straight line.
        Box(card, "HeaderEdge", new Vector2(0, 190), new Vector2(600, 20), Brand, raycast: false, rounded: false).SetSiblingIndex(0);
        header.SetAsLastSibling();
        Label(header, "Title", "facebook", 52, Color.white, new Vector2(0, 0), new Vector2(560, 90), bold: true);

        Label(card, "Asks", FacebookTexts.Format("asks", appName), 28, Ink, new Vector2(0, 120), new Vector2(520, 90), bold: true);
        var list = FacebookTexts.Get("receives") + "\n" + string.Join("\n", permissions.Select(FacebookTexts.Permission).Select(p => "•  " + p));
        Label(card, "Permissions", list, 26, Muted, new Vector2(0, 10), new Vector2(520, 130));
        Box(card, "Rule", new Vector2(0, -70), new Vector2(520, 2), Line, raycast: false);

        var name = FacebookSdk.LocalUserName;
        var go = Box(card, "$BtnContinue", new Vector2(0, -140), new Vector2(520, 96), Brand, raycast: true);
        Label(go, "Text", FacebookTexts.Format("continue", name), 32, Color.white, Vector2.zero, new Vector2(500, 80), bold: true);
        Button(go, BrandDeep, () => Close(root, done, true));
        var cancel = Box(card, "$BtnCancel", new Vector2(0, -240), new Vector2(520, 80), Color.FromHex(0xE4E6EB), raycast: true);
        Label(cancel, "Text", FacebookTexts.Get("cancel"), 30, Ink, Vector2.zero, new Vector2(500, 70), bold: true);
        Button(cancel, Color.FromHex(0xC9CCD1), () => Close(root, done, false));
        return root;
    }

    private static void Close(GameObject root, Action<bool> done, bool ok)
    {
        if (root.GetComponent<ConsentLifetime>() is { } life) life.Closed = null;
        EngineObject.Destroy(root);
        done(ok);
    }

    /// <summary>
    /// Tells the panel's owner when the panel goes with its scene before it was answered, and takes the back key:
    /// frame routines run before any Update, so the game's own back handling never sees the press.
    /// </summary>
    private sealed class ConsentLifetime : MonoBehaviour
    {
        public Action? Closed;
        public Action? Back;

        protected override void Start() => StartCoroutine(WatchBackKey());

        private System.Collections.IEnumerator WatchBackKey()
        {
            while (!Input.ConsumeKeyDown(KeyCode.Escape)) yield return null;
            Back?.Invoke();
        }

        protected override void OnDestroy() => Closed?.Invoke();
    }
}

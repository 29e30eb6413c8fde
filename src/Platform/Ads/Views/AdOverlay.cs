using Engine;
using Engine.Text;
using Engine.UI;
using static Platform.Panels.PanelKit;

namespace Platform.Ads.Views;

/// <summary>
/// A full-screen ad as the networks draw it over the game: the campaign's video (its poster, slowly moving),
/// the "Ad" badge, a count-down, the close button and the install card. A rewarded video may be closed at
/// any time (before its end the reward is lost); an interstitial offers its close button when its count-down
/// ends. It takes every tap and the back key while it is up, as on a phone, where the ad is a screen of its own
/// above the game: the back key closes an interstitial once its close button shows and a video once it has played
/// to its end (a video's reward is never lost to a habitual press of back); before that it does nothing.
/// </summary>
internal sealed class AdOverlay : MonoBehaviour
{
    public const string ObjectName = "AdNetworkOverlay";
    public const int SortingOrder = 32000;

    private AdFormat _format;
    private float _length;
    private bool _closable, _finished;
    private double _start;
    private Action? _onClose;
    private RectTransform _poster = null!;
    private Text _countdown = null!;
    private GameObject _pill = null!, _close = null!;
    private Image _progress = null!;

    private bool IsVideo => _format == AdFormat.RewardedVideo;

    public static AdOverlay Open(AdFormat format, float length, bool closable, Action onClose)
    {
        var root = Canvas(ObjectName, SortingOrder);
        var overlay = root.AddComponent<AdOverlay>();
        overlay._format = format;
        overlay._length = length;
        overlay._closable = closable;
        overlay._onClose = onClose;
        overlay._start = Time.realtimeSinceStartupAsDouble;
        overlay.Build(root.transform);
        overlay.Refresh();
        return overlay;
    }

    private void Build(Transform root)
    {
        Tint(Fill(root, "Backdrop"), Color.black, raycast: true, rounded: false);
        _poster = Fill(root, "Poster");
        var poster = _poster.gameObject.AddComponent<Image>();
        poster.sprite = AdArt.Poster;
        poster.raycastTarget = false;

        var head = Place(root, "Head", new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(680, 200));
        Label(head, "$Title", AdTexts.Get("title"), 76, Color.white, new Vector2(0, 30), new Vector2(680, 100), bold: true).gameObject.AddComponent<Shadow>();
        Label(head, "Tagline", AdTexts.Get("tagline"), 32, new Color(1, 1, 1, 0.92f), new Vector2(0, -45), new Vector2(660, 50));

        var badge = Tint(Place(root, "$Badge", new Vector2(0, 1), new Vector2(24, -24), new Vector2(76, 44)), AdArt.Gold, raycast: false);
        Label(badge, "Text", AdTexts.Get("badge"), 24, AdArt.Violet, Vector2.zero, new Vector2(76, 44), bold: true);
        var pill = Tint(Place(root, "$Countdown", new Vector2(0, 1), new Vector2(116, -20), new Vector2(300, 52)), new Color(0, 0, 0, 0.5f), raycast: false);
        _pill = pill.gameObject;
        _countdown = Label(pill, "Text", "", 26, Color.white, Vector2.zero, new Vector2(290, 52));

        var close = Place(root, "$Close", new Vector2(1, 1), new Vector2(-20, -6), new Vector2(80, 80));
        var closeImage = close.gameObject.AddComponent<Image>();
        closeImage.sprite = AdArt.Close;
        Button(close, new Color(0.8f, 0.8f, 0.8f), Close);
        _close = close.gameObject;

        InstallCard(root);
        var bar = Tint(Place(root, "ProgressTrack", new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(720, 8)), new Color(1, 1, 1, 0.25f), raycast: false, rounded: false);
        var fill = Fill(bar, "$Progress");
        _progress = fill.gameObject.AddComponent<Image>();
        _progress.color = AdArt.Gold;
        _progress.type = Image.Type.Filled;
        _progress.fillMethod = Image.FillMethod.Horizontal;
        _progress.raycastTarget = false;
    }

    private static void InstallCard(Transform root)
    {
        var card = Tint(Place(root, "$Card", new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(672, 190)), new Color(1, 1, 1, 0.96f), raycast: true);
        var icon = Place(card, "Icon", new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(140, 140));
        icon.gameObject.AddComponent<Image>().sprite = AdArt.Icon;
        Label(card, "Name", AdTexts.Get("title"), 36, AdArt.Violet, new Vector2(-31, 40), new Vector2(250, 50), bold: true, align: TextAnchor.MiddleLeft);
        Label(card, "Kind", AdTexts.Get("kind"), 24, new Color(0.4f, 0.4f, 0.45f), new Vector2(-31, 2), new Vector2(250, 34), align: TextAnchor.MiddleLeft);
        var stars = Place(card, "Stars", new Vector2(0, 0.5f), new Vector2(180, -40), new Vector2(130, 26));
        stars.gameObject.AddComponent<Image>().sprite = AdArt.Stars;
        var install = Tint(Place(card, "$Install", new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(210, 88)), AdArt.Cta, raycast: true);
        Label(install, "Text", AdTexts.Get("install"), 34, Color.white, Vector2.zero, new Vector2(200, 80), bold: true);
        Button(install, AdArt.CtaDeep, () => Debug.Log("[AdNetworkSdk] ad clicked"));
    }

    /// <summary>The video reached its end (or the interstitial its count-down): the reward is earned, the close button shows.</summary>
    public void MarkFinished()
    {
        _finished = true;
        Refresh();
    }

    public void Remove()
    {
        _onClose = null;
        if (this && gameObject) Destroy(gameObject);
    }

    private void Close()
    {
        var close = _onClose;
        _onClose = null;
        close?.Invoke();
    }

    protected override void Start() => StartCoroutine(TakeBackKey());

    // Frame routines run before any Update, so the game's own back handling never sees a press meant for the ad.
    private System.Collections.IEnumerator TakeBackKey()
    {
        while (true)
        {
            if (Input.ConsumeKeyDown(KeyCode.Escape) && _close.activeSelf && _finished) Close();
            yield return null;
        }
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        float elapsed = (float)(Time.realtimeSinceStartupAsDouble - _start);
        bool timed = !float.IsPositiveInfinity(_length);
        float t = timed ? Mathf.Clamp01(elapsed / _length) : 0;
        // The slow push-in that makes the poster read as a playing video.
        _poster.localScale = Vector3.one * (1f + 0.08f * (timed ? t : (elapsed / 20f) % 1f));
        _progress.fillAmount = _finished ? 1 : t;
        int left = Math.Max(1, (int)MathF.Ceiling(_length - elapsed));
        _pill.SetActive(timed && (IsVideo || !_finished));
        _countdown.text = !timed ? "" : IsVideo ? (_finished ? AdTexts.Get("rewarded") : AdTexts.Format("rewardIn", left)) : AdTexts.Format("closeIn", left);
        _close.SetActive(_closable && (IsVideo || _finished));
    }
}

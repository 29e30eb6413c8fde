using Client.Core;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.UI;
using Platform.Video;

namespace Client.Ads;

/// <summary>
/// The placeholder ad's page: the shipped video in a raw image, a close button shown while the video stands
/// still (at its end), and a developer's caption. The back key does nothing here.
/// </summary>
public class FakeAdPage : Page
{
    public const string VideoFile = "ad.mp4";
    public const string ImagePath = "visibleContent/$image", ClosePath = "visibleContent/$button_close", TextPath = "visibleContent/$text";

    private RawImage _image = null!;
    private Button _button_close = null!;
    private Text _text = null!;
    private VideoPlayer player = null!;

    /// <summary>Run once when the page closes.</summary>
    public Action? Closed;

    protected override void Bind()
    {
        _image = Find<RawImage>(ImagePath);
        _button_close = Find<Button>(ClosePath);
        _text = Find<Text>(TextPath);
        player = Find<VideoPlayer>(ImagePath);
        _button_close.onClick.AddListener(() => OnButton("close"));
    }

    public override void OnCreate()
    {
        player.url = StreamingAssetPath(VideoFile);
        Debug.Log("[FakeAdPage] video: " + player.url);
    }

    protected override void OnActive()
    {
        _text.gameObject.SetActive(DevelopManager.IsDebug);
        player.Play();
    }

    protected override void Update()
    {
        if (player is null) return;
        _image.texture = player.texture;
        _button_close.gameObject.SetActive(player.isPaused);
    }

    public void OnButton(string msg)
    {
        if (msg != "close") return;
        StuffObject<UIEngine>.Stuff.Back();
        var closed = Closed;
        Closed = null;
        closed?.Invoke();
    }

    public override bool OnGlobleBack() => true;

    private static string StreamingAssetPath(string name)
    {
        var data = AppContext.BaseDirectory.TrimEnd('/', '\\');
        return Application.platformName switch
        {
            "ios" => data + "/Raw/" + name,
            "android" => "jar:file://" + data + "!/assets/" + name,
            _ => data + "/StreamingAssets/" + name,
        };
    }
}

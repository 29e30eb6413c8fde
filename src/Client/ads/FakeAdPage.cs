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

    private RawImage? _image;
    private Button? _button_close;
    private Text? _text;
    private VideoPlayer? player;

    /// <summary>Run once when the page closes.</summary>
    public Action? Closed;

    private RawImage Image => _image ??= ViewBinding.Find<RawImage>(this, ImagePath);
    private Button CloseButton => _button_close ??= ViewBinding.Find<Button>(this, ClosePath);
    private Text Caption => _text ??= ViewBinding.Find<Text>(this, TextPath);

    public override void OnCreate()
    {
        player = Image.gameObject.GetComponent<VideoPlayer>() ?? Image.gameObject.AddComponent<VideoPlayer>();
        player.url = StreamingAssetPath(VideoFile);
        Debug.Log("[FakeAdPage] video: " + player.url);
        CloseButton.onClick.AddListener(() => OnButton("close"));
    }

    protected override void OnActive()
    {
        Caption.gameObject.SetActive(DevelopManager.IsDebug);
        player?.Play();
    }

    protected override void Update()
    {
        if (player is null) return;
        Image.texture = player.texture;
        CloseButton.gameObject.SetActive(player.isPaused);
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

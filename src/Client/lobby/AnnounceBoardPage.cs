using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The announcement board: the server's announcement in the player's language, in a scrolling text.</summary>
public class AnnounceBoardPage : Page
{
    public const float TextWidth = 500;

    public Button? btnClose;
    public Text? texInfo;
    /// <summary>The rectangle that holds the text and sets the scrolling height.</summary>
    public RectTransform? parentTrans;

    private bool started;

    public override void OnCreate() => Bind();

    protected override void Awake() => Bind();

    protected override void Start()
    {
        if (started) return;
        started = true;
        btnClose?.onClick.AddListener(onClloseClick);
    }

    public override void OnNavigatedTo()
    {
        var list = LobbyLinks.Announcements;
        if (list is null || list.Count == 0 || !texInfo) return;
        int language = Localization.LanguageIndex;
        if (language < list.Count)
        {
            var match = list.FirstOrDefault(a => a.sort == language);
            if (match is not null) texInfo!.text = match.content ?? "";
        }
        else texInfo!.text = list[0].content ?? "";
        LayOut();
    }

    /// <summary>The text gets its preferred height for the board's width; the holder's height follows it.</summary>
    private void LayOut()
    {
        var rt = texInfo!.rectTransform;
        rt.sizeDelta = new Vector2(TextWidth, rt.sizeDelta.y);
        float h = texInfo.preferredHeight;
        rt.sizeDelta = new Vector2(TextWidth, h + 10);
        if (parentTrans) parentTrans!.sizeDelta = new Vector2(0, h + 10);
    }

    public void onClloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    private void Bind()
    {
        if (texInfo) return;
        btnClose = ViewBinding.Find<Button>(this, AnnounceBoardTemplate.Close);
        texInfo = ViewBinding.Find<Text>(this, AnnounceBoardTemplate.Info);
        parentTrans = ViewBinding.Find<RectTransform>(this, AnnounceBoardTemplate.Holder);
    }
}

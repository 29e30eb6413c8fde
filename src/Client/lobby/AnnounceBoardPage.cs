using Client.Account;
using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The announcement board: the server's announcement in the player's language, in a scrolling text.</summary>
public class AnnounceBoardPage : ListPage
{
    public const float TextWidth = 500;
    public const string HolderPath = ScrollPath + "/$parentTrans";
    public const string InfoPath = HolderPath + "/$texInfo";

    public Text? texInfo;
    /// <summary>The rectangle that holds the text and sets the scrolling height.</summary>
    public RectTransform? parentTrans;

    protected override void Bind()
    {
        base.Bind();
        texInfo = Find<Text>(InfoPath);
        parentTrans = Find<RectTransform>(HolderPath);
    }

    public override void OnNavigatedTo()
    {
        var list = StuffObject<LoginInfo>.Stuff.announcesLst;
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
}

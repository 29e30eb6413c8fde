using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// What the lobby's framed list pages share (the mailbox, the announcement board): the dialog chrome over the
/// lobby, a scroll view in the panel and a close button that plays the close sound and goes back.
/// </summary>
public abstract class ListPage : Page
{
    public const string ScrollPath = DialogPaths.Panel + "/$Scroll";

    public Button? btnClose;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnClose.onClick.AddListener(onClloseClick);
    }

    public void onClloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }
}

using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;

namespace Client.Store;

/// <summary>
/// What the store's dialog pages share: the dialog chrome's "open" animation whenever the page shows, a close that
/// plays the close sound and goes back, and the back key doing the same.
/// </summary>
public abstract class StoreDialog : Page
{
    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    public override bool OnGlobleBack()
    {
        Close();
        return true;
    }

    protected static void Close()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    protected static void Click() => StuffObject<VideoMgr>.Stuff.PlaySE("click");
}

using Client.Core;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// Asks whether the player wants to leave the game, with a banner advert inside the page while it is
/// open (the built-in banner until an advert is ready). Reports the answer once through
/// <see cref="onClosed"/>; taken off the stack without an answer, it reports false. A message shown over it
/// leaves the question open, so that its buttons still answer once it is on top again.
/// </summary>
public class ExitDialogPage : Page
{
    public const string FbAdPath = DialogPaths.Panel + "/$FbAd";
    public const string LocalBannerPath = FbAdPath + "/$LocalBanner";

    public RectTransform _fbad = null!;
    public Image _image_localbanner = null!;
    public Action<bool>? onClosed;

    private int session;

    protected override void Bind()
    {
        _fbad = Find<RectTransform>(FbAdPath);
        _image_localbanner = Find<Image>(LocalBannerPath);
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    public override void OnNavigatedTo()
    {
        _image_localbanner.gameObject.SetActive(true);
        Fire.AndForget(LoadAD(++session));
    }

    public override void OnNavigatedFrom()
    {
        session++;
        DialogBannerAds.Service?.DisposeDisplayedAd();
    }

    public override void OnPop() => Dismissed();

    protected override void OnDestroy() => Dismissed();

    /// <summary>Displays the first advert once one is ready, if this opening of the page is still on screen.</summary>
    private async Task LoadAD(int mine)
    {
        var service = DialogBannerAds.Service;
        if (service is null) return;
        try
        {
            await service.WaitReadyToDisplayAsync();
        }
        catch (Exception e)
        {
            Debug.LogWarning("[ExitDialogPage] banner failed: " + Debug.FormatException(e));
            return;
        }
        if (mine != session || !this || !Active)
        {
            Debug.Log("not actived. skip");
            return;
        }
        service.DisplayFirstAd(_fbad);
        _image_localbanner.gameObject.SetActive(false);
    }

    public void OnOk() => Close(true);

    public void OnCancel() => Close(false);

    public void OnButton(string msg)
    {
        if (msg == "ok") OnOk();
        else if (msg == "cancel") OnCancel();
    }

    public override bool OnGlobleBack()
    {
        OnCancel();
        return true;
    }

    private void Close(bool leave)
    {
        var callback = onClosed;
        onClosed = null;
        StuffObject<UIEngine>.Stuff.Back("");
        callback?.Invoke(leave);
    }

    private void Dismissed()
    {
        var callback = onClosed;
        if (callback is null) return;
        onClosed = null;
        callback(false);
    }
}

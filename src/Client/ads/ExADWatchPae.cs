using Client.Core;
using Client.Lobby;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine.UI;

namespace Client.Ads;

/// <summary>
/// The offer after a lost coin match with few coins left: one video for the "adNocoinReward" coins, paid by
/// the server's change list. Opened and pooled under the name "ExADWatchPage"; it leaves the pool when closed.
/// </summary>
[TemplateName(PageName)]
public class ExADWatchPae : Page
{
    public const string PageName = "ExADWatchPage";

    public const string WatchPath = DialogPaths.Panel + "/$Row/$btnWatch", GetCoinsFPath = DialogPaths.Panel + "/$textGetCoinsF";

    public Button btnWatch = null!, btnClose = null!;
    public Text textGetCoinsF = null!;

    protected override void Bind()
    {
        btnWatch = Find<Button>(WatchPath);
        btnClose = Find<Button>(DialogPaths.Close);
        textGetCoinsF = Find<Text>(GetCoinsFPath);
        btnWatch.onClick.AddListener(onWatchClick);
        btnClose.onClick.AddListener(onBtnCloseClick);
    }

    public override void OnNavigatedTo() =>
        textGetCoinsF.text = Localization.Format("DZ_GET_FR_COIN", (int)StuffObject<Client.Data.StaticData>.Stuff.BaseTable["adNocoinReward"]);

    public override bool OnGlobleBack()
    {
        onBtnCloseClick();
        return true;
    }

    public void onWatchClick() => Fire.AndForget(WatchAsync());

    internal async Task WatchAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (AdAvailability.InEditor) return;
        await MainPage.PlayOverAdAsync();
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.AdGladTime, new Dictionary<string, string>());
        // The player may have closed the offer while the reward was on its way: then only the page below is left.
        if (this && StuffObject<UIEngine>.Stuff.Top == this) Leave();
    }

    public void onBtnCloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        Leave();
    }

    private static void Leave()
    {
        var ui = StuffObject<UIEngine>.Stuff;
        ui.Back("");
        ui.DestroyFromPool(PageName);
    }
}

using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;

namespace Client.Store;

public partial class ExchangeTipsMgr
{
    /// <summary>Ends the exchange guide: the tip slides out, the lobby redraws and the tutorial step is reported.</summary>
    public void closeGuide() => Fire.AndForget(CloseGuideAsync());

    internal async Task CloseGuideAsync()
    {
        guideheidi.SetActive(false);
        guideblock.SetActive(false);
        guide.SetActive(false);
        SlideOut();
        mainPage?.OnNavigatedTo();
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        var step = (role.step + 1).ToString(CultureInfo.InvariantCulture);
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.RoleStep, new Dictionary<string, string> { ["step"] = step });
        Util.SendStatistics("GUIDE_" + step, 1);
    }
}

using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>
    /// The rewarded-ad button. Rewarded videos come with the advertising services; until they are part of the
    /// game no ad is played and no reward is asked for.
    /// </summary>
    public void onPlayADClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        Debug.Log("[MainPage] rewarded videos are not available in this build");
    }

    /// <summary>Sets the ad pools' preload counts; there are no ad pools in this build yet.</summary>
    public void LoadAdAsync()
    {
    }

    /// <summary>Asks in the exit dialog and closes the window when the player confirms.</summary>
    public async void RequestToExitAsync()
    {
        if (!await Util.ExitDialog()) return;
        // No interstitial can be ready without the advertising services.
        Debug.Log("[MainPage] ad not loaded");
        Application.Quit();
    }
}

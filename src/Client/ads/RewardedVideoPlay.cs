using Client.Core;
using Client.UI;
using Engine;

namespace Client.Ads;

/// <summary>
/// Plays one rewarded video to its end for whichever lobby page pays for it: a waiting overlay the player may
/// close while the pool gets a video ready, then the video. Completes normally only when the video was watched
/// to its end; a player who closed the overlay sees no error, and a video that came ready after that is not shown.
/// When no video could be had or shown, the player reads so in a dialog and the routine fails quietly.
/// </summary>
public static class RewardedVideoPlay
{
    public static async Task PlayOverAdAsync()
    {
        Debug.Log("PlayAdAsync process:");
        Debug.Log("loading ad...");
        var ui = StuffObject<UIEngine>.Stuff;
        bool canceled = false;
        if (ui.ShowFloating<CancelableBlockFloating>() is { } overlay)
            overlay.OnCloseButton = () =>
            {
                ui.HideFlaoting<CancelableBlockFloating>();
                canceled = true;
            };
        try
        {
            await VideoAdManager.SureReadyToPlay();
            // The player gave up waiting: no video, and no reward either.
            if (canceled) throw new SilentException("the player closed the wait for the video");
            ui.HideFlaoting<CancelableBlockFloating>();
            Debug.Log("show ad...");
            await VideoAdManager.PlayOverNextAdAsync();
            Debug.Log("User has been watched vedio AD");
        }
        catch (Exception e) when (e is not SilentException)
        {
            if (canceled) throw new SilentException(e.Message);
            // The player is told in words of the game, not by the failure's own text.
            Debug.LogWarning("[RewardedVideoPlay] no video: " + e.Message);
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_AD_NOT_READY"));
            throw new SilentException(e.Message);
        }
        finally
        {
            ui.HideFlaoting<CancelableBlockFloating>();
        }
    }
}

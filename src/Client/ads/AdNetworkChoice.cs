using Client.Core;
using Client.Res;
using Engine;

namespace Client.Ads;

/// <summary>
/// Which network a rewarded video or interstitial is loaded from, read from the manifest's "video-ad" for every
/// entry: "normal" tries Audience Network and falls back to AdMob, "fb" and "admob" use one network only.
/// </summary>
internal sealed class AdNetworkChoice<TFb, TMob> where TFb : class where TMob : class
{
    public const string ManifestKey = "video-ad";

    /// <summary>The entry's log prefix, "[VideoAd] " or "[InsAd] ".</summary>
    public required string Tag { get; init; }

    /// <summary>Whether "fb" and "admob" log their load lines too.</summary>
    public required bool LogSingleModes { get; init; }

    /// <summary>The quiet failure when both networks failed.</summary>
    public required string NoneMessage { get; init; }

    public required Func<Task<TFb>> Fb { get; init; }
    public required Func<Task<TMob>> Mob { get; init; }

    public async Task<(TFb? fb, TMob? mob)> LoadAsync()
    {
        var mode = GameManifestManager.Get(ManifestKey, "normal");
        switch (mode)
        {
            case "normal":
                try
                {
                    return (await LoadFb(log: true), null);
                }
                catch (Exception)
                {
                    // Any failure of the first network sends the entry to the second.
                }
                try
                {
                    return (null, await LoadMob(log: true));
                }
                catch (Exception)
                {
                    Debug.Log(Tag + "both fb nor admob load fail");
                    throw new SilentException(NoneMessage);
                }
            case "fb":
                return (await LoadFb(LogSingleModes), null);
            case "admob":
                return (null, await LoadMob(LogSingleModes));
            default:
                throw new Exception("unsupport category: " + mode);
        }
    }

    private async Task<TFb> LoadFb(bool log)
    {
        if (log) Debug.Log(Tag + "try load fb");
        var ad = await Fb();
        if (log) Debug.Log(Tag + "load fb comeplete");
        return ad;
    }

    private async Task<TMob> LoadMob(bool log)
    {
        await AdMobUtil.SureAdMobInited();
        if (log) Debug.Log(Tag + "load fb fail, try load ad mob");
        var ad = await Mob();
        if (log) Debug.Log(Tag + "load admob complete");
        return ad;
    }
}

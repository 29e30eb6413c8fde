/*
 * Keeps a single rewarded ad in per-process state and turns the SDK's notices into task results. A
 * caller awaits LoadNewAdAsync until it reports success and then calls ShowAdAsync, which throws
 * when no loaded ad is held. Calls made during a load join it instead of sending another request.
 * When a show ends the ad is dropped through Forget, and its closed notice starts the next load.
 */
using Engine;
using Platform.Ads.AdMob;

namespace Client.Ads;

/// <summary>
/// One AdMob rewarded ad held ready: loads answer with a <see cref="Result{T}"/>, a show ends as earned
/// (<see cref="Status3.Success"/>), closed early (<see cref="Status3.Cancel"/>) or failed, and the next ad is
/// loaded when one closes. Main thread only.
/// </summary>
public static class AdMobService
{
    private sealed class State
    {
        public RewardedAd? ad;
        /// <summary>
        /// Set while a request is out, so that a second call only waits for the same answer.
        /// </summary>
        public bool isLoading;
        public bool isShwoing;
        public readonly PendingLoads s_pending = new();
    }

    private static State S => ProcessState.Of<State>();

    public static string AD_UNIT_ID => AdUnits.Get("admob.service");


    public static bool IsLoaded => S.ad is not null && S.ad.IsLoaded();

    public static Task<Result<Status2>> LoadNewAdAsync()
    {
        if (IsLoaded)
        {
            Debug.Log("[AdMobService] ad is already loaded.");
            return PendingLoads.Done(Status2.Success);
        }
        if (S.ad is null)
        {
            Debug.Log("[AdMobService] create new ad.");
            S.ad = new RewardedAd(AD_UNIT_ID);
        }
        var held = S.ad;
        // Every caller gets its own pending entry, settled by the handlers it adds below.
        var call = S.s_pending.Add();
        // Declared before the lambdas are assigned so that each can name itself when it
        // unsubscribes.
        Action? loaded = null;
        Action<AdError>? failed = null;
        loaded = () =>
        {
            Debug.Log("[AdMobService] ad loaded.");
            held.OnAdLoaded -= loaded;
            // Cleared before the call is settled, so a caller that reacts by loading again is not
            // taken for one joining this load.
            S.isLoading = false;
            S.s_pending.Settle(call, Status2.Success);
        };
        failed = e =>
        {
            // The ad object stays held after a failure; the next call sends a new request on it.
            held.OnAdFailedToLoad -= failed;
            S.isLoading = false;
            S.s_pending.Settle(call, Status2.Fail, "[AdMobService] ad load fail.raw message: " + e.Message);
        };
        held.OnAdLoaded += loaded;
        held.OnAdFailedToLoad += failed;
        if (!S.isLoading)
        {
            Debug.Log("[AdMobService] ad load request");
            S.isLoading = true;
            held.LoadAd(new AdRequest.Builder().Build());
            AdTimeouts.Guard(call.Task, AdTimeouts.Load, () =>
            {
                // A late time-out must not touch a newer ad or a load that has already been
                // answered.
                if (!ReferenceEquals(S.ad, held) || !S.isLoading) return;
                // Dropping the silent ad first makes a retry start with a new object.
                Forget();
                S.s_pending.FailAll("[AdMobService] ad load fail.raw message: no answer in time");
            });
        }
        return call.Task;
    }

    /// <summary>
    /// The precondition errors are thrown straight to the caller, not through the returned task.
    /// </summary>
    public static Task<Result<Status3>> ShowAdAsync()
    {
        if (S.ad is null) throw new Exception("[AdMobService] ad is null, plase call and wait AdMobService.LoadNewAdAsync() complete.");
        if (!S.ad.IsLoaded()) throw new Exception("[AdMobService] ad not loaded, plase call and wait AdMobService.LoadNewAdAsync() complete.");
        if (S.isShwoing) throw new Exception("[AdMobService] a ad is already displaying.");
        S.isShwoing = true;
        var shown = S.ad;
        var done = new TaskCompletionSource<Result<Status3>>();
        bool earned = false;
        void End(Status3 status, string? error)
        {
            // Only the first ending counts, for example when a closed notice follows the time-out.
            if (done.Task.IsCompleted) return;
            S.isShwoing = false;
            // The check keeps a replacement ad from being destroyed in place of the shown one.
            if (ReferenceEquals(S.ad, shown)) Forget();
            done.TrySetResult(new Result<Status3> { status = status, errorMsg = error });
        }
        shown.OnAdFailedToShow += e => End(Status3.Fail, "[AdMobService] ad show fail.raw message: " + e.Message);
        shown.OnUserEarnedReward += _ => earned = true;
        shown.OnAdClosed += () =>
        {
            // End runs before the reload because it drops the used ad; LoadNewAdAsync then creates
            // a fresh one.
            End(earned ? Status3.Success : Status3.Cancel, null);
            _ = LoadNewAdAsync();
        };
        shown.Show();
        // A reward already earned still counts as success when the closed notice never comes.
        AdTimeouts.Guard(done.Task, AdTimeouts.Show, () => End(earned ? Status3.Success : Status3.Fail, earned ? null : "[AdMobService] ad show fail.raw message: no end in time"));
        return done.Task;
    }

    /// <summary>
    /// Leaves pending calls unsettled; the load time-out fails them itself.
    /// </summary>
    private static void Forget()
    {
        S.ad?.Destroy();
        S.ad = null;
        S.isLoading = false;
    }
}

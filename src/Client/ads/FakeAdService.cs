using System.Collections;
using Client.Account;
using Client.Core;
using Client.Res;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Networking;
using Platform.Device;

namespace Client.Ads;

/// <summary>
/// A placeholder ad beside the networks: a video shipped with the app, played on its own page. Only its start-up
/// step runs in this game (nothing loads or shows it). The tracking request after a view would send the
/// device's advertising id, so it stays off.
/// </summary>
public static class FakeAdService
{
    private sealed class State
    {
        public string? gaid;
        public string deviceBrand = "";
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>The device's advertising id; unset until the device answers.</summary>
    public static string? gaid => S.gaid;

    public static string deviceBrand => S.deviceBrand;

    /// <summary>Records the device's brand and asks for its advertising id; nothing is reported on failure.</summary>
    public static void Init()
    {
        var model = SystemInfo.deviceModel;
        int space = model.IndexOf(' ');
        S.deviceBrand = space < 0 ? model : model[..space];
        AdvertisingIdentifier.Request((id, _, _) => S.gaid = id);
    }

    public static Task<Result<Status2>> LoadNewAdAsync() => PendingLoads.Done(Status2.Success);

    /// <summary>Plays the placeholder video with the music silenced; <see cref="Status3.Success"/> once the page is closed.</summary>
    public static Task<Result<Status3>> ShowAdAsync()
    {
        var music = StuffObject<VideoMgr>.Stuff.MusicSource;
        float volume = music.volume;
        music.volume = 0;
        var done = new TaskCompletionSource<Result<Status3>>();
        var page = StuffObject<UIEngine>.Stuff.Forward<FakeAdPage>(null) ?? throw new InvalidOperationException("[FakeAdService] no FakeAdPage");
        page.Closed = () =>
        {
            if (music) music.volume = volume;
            done.TrySetResult(new Result<Status3> { status = Status3.Success });
        };
        return done.Task;
    }

    /// <summary>The tracking request of one view (a frame routine); not started by this game.</summary>
    public static IEnumerator Get()
    {
        var host = GameManifestManager.Get("ad.track.host", "");
        if (host == "") yield break;
        var model = SystemInfo.deviceModel;
        var query = "gaid=" + gaid + "&make=" + deviceBrand + "&model=" + model;
        var url = host.TrimEnd('/') + "/opxl/101.0.0/1560.3886?" + Uri.EscapeDataString(query);
        Debug.Log("deviceModel: " + model + ", deviceBrand: " + deviceBrand + ", gaid: " + SecretMask.Mask(gaid));
        using var request = WebRequest.Get(url);
        yield return request.SendWebRequest();
    }
}

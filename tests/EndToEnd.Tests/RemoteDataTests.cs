/*
 * Makes the servers hold back a remote file, or damages the bundle cached on disk, and checks that
 * the login still gets through. A fault is set before the tap that leads to the request it should
 * hit. The two timeouts differ in their recovery: the configuration is retried without asking,
 * while the static data needs the player's consent in a dialog.
 */
using Client.Account;
using Client.Lobby;
using Client.Net;
using Client.Res;
using DevServer.Faults;
using Engine;

namespace EndToEnd.Tests;

/// <summary>The remote configuration and static data when the servers hold them back or the cache holds a bad copy.</summary>
[Collection(LocalServersCollection.Name)]
public class RemoteDataTests
{
    private readonly LocalServers _servers;

    public RemoteDataTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_held_remote_configuration_times_out_and_is_tried_again_so_the_login_goes_on()
    {
        using var c = new GameClient(_servers);
        // Shortens the wait for the held reply. The setting is static and is changed after the
        // client is built but before the tap that starts the login.
        NetworkConfiger.mTimeLimit = 1;
        _servers.Host.Faults.FailNext(FaultKind.Timeout, pathPrefix: "/res/RemoteConf_");
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        Assert.Contains(c.Log.Texts(LogType.Warning), t => t.StartsWith("[RemoteConfManager] load remote res", StringComparison.Ordinal));
    }

    [Fact]
    public void A_held_static_data_bundle_times_out_into_the_retry_question_and_loads_after_it()
    {
        using var c = new GameClient(_servers);
        NetworkConfiger.mTimeLimit = 1;
        _servers.Host.Faults.FailNext(FaultKind.Timeout, pathPrefix: "/res/RemoteStaticDataLoader/");
        c.ClickGuestLogin();
        // Unlike the configuration, the bundle is not fetched again until this question is
        // answered with OK.
        c.UntilDialog();
        c.AnswerDialog(ok: true);
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void A_corrupt_cached_bundle_of_the_right_size_is_fetched_again_and_the_lobby_opens()
    {
        var dir = Path.Combine(Path.GetTempPath(), "e2e-bundle-" + Guid.NewGuid().ToString("N"));
        try
        {
            string cached;
            using (var first = new GameClient(_servers, dir))
            {
                first.ClickGuestLogin();
                first.CreateRole("Cached");
                // Single also requires that the first run left exactly one bundle in the cache.
                cached = Directory.GetFiles(Path.Combine(dir, RemoteRes.CacheFolder, RemoteStaticDataLoader.Folder)).Single();
            }
            // Same length, a few bytes changed in every table's text: right size, wrong data.
            var bytes = File.ReadAllBytes(cached);
            // Overwrites bytes 100, 4100, 8100 and so on in place. The length stays the same, so a
            // check of the size alone would accept the file.
            for (int i = 100; i < bytes.Length; i += 4000) bytes[i] = (byte)'|';
            File.WriteAllBytes(cached, bytes);

            using var c = new GameClient(_servers, dir);
            c.UntilTop(nameof(MainPage));
            Assert.Contains(c.Log.Texts(LogType.Warning), t => t.StartsWith("[RemoteStaticDataLoader] the bundle cannot be used", StringComparison.Ordinal));
            // The file must no longer equal the damaged copy, which shows that the new download
            // also replaced it on disk.
            Assert.NotEqual(bytes, File.ReadAllBytes(cached));
            Assert.Empty(c.Log.Texts(LogType.Exception));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}

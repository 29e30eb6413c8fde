/*
 * Prepares a data folder with unusable settings or a blocked cache, starts the client on it and
 * checks that the login works and the problem is logged as a warning. The folder must be complete
 * before the GameClient is built, since the client starts from what it finds there. Each test
 * deletes its folder in a finally block, after the client has been disposed.
 */
using Client.Account;
using Client.Res;
using Engine;

namespace EndToEnd.Tests;

/// <summary>Saved settings and caches that cannot be used as they are: the game still starts and logs in.</summary>
[Collection(LocalServersCollection.Name)]
public class SavedDataTests
{
    private readonly LocalServers _servers;

    public SavedDataTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>
    /// Pairs the content of a settings file with the beginning of the warning it must cause. The
    /// first repeats a member, so the whole file is given up; the second is readable but names an
    /// entrance that does not exist.
    /// </summary>
    public static TheoryData<string, string> BadSettings => new()
    {
        { """{"Language":{"s":"en"},"Language":{"s":"zh-Hans"}}""", "[Settings] saved settings were unreadable and start empty" },
        { """{"entrace":{"s":"an-old-test-server"}}""", "[EntraceManager] the saved entrance \"an-old-test-server\" is not in this build" },
    };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void Saved_settings_that_cannot_be_used_are_set_aside_or_dropped_and_the_login_works(string settings, string warning)
    {
        var dir = Path.Combine(Path.GetTempPath(), "e2e-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // Written directly as text, because the engine's own store is not a way to produce a file
        // with a repeated member.
        File.WriteAllText(Path.Combine(dir, "settings.json"), settings);
        try
        {
            using var c = new GameClient(_servers, dir);
            c.ClickGuestLogin();
            c.UntilTop(nameof(RoleCreatPage));
            Assert.Contains(c.Log.Texts(LogType.Warning), t => t.StartsWith(warning, StringComparison.Ordinal));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void A_file_cache_that_cannot_be_written_leaves_the_game_in_memory_and_is_warned_about_once()
    {
        var dir = Path.Combine(Path.GetTempPath(), "e2e-nocache-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // A file where the cache folder goes: every cache write fails, as on a full disk.
        File.WriteAllText(Path.Combine(dir, RemoteRes.CacheFolder), "");
        try
        {
            using var c = new GameClient(_servers, dir);
            c.ClickGuestLogin();
            c.CreateRole("Cacheless");
            // Single fails on a second warning as well as on none, so repeated write failures must
            // not fill the log.
            Assert.Single(c.Log.Texts(LogType.Warning), t => t.StartsWith("[RemoteRes] the file cache cannot be written", StringComparison.Ordinal));
            // Entries starting with "SilentException:" are tolerated; any other logged exception
            // fails the test.
            Assert.DoesNotContain(c.Log.Texts(LogType.Exception), t => !t.StartsWith("SilentException:", StringComparison.Ordinal));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}

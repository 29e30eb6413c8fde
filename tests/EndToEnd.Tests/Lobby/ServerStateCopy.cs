namespace EndToEnd.Tests.Lobby;

/// <summary>Gives the app's own local servers (under its data folder) the state of the test's servers.</summary>
internal static class ServerStateCopy
{
    public static void Into(string appDataDir, LocalServers servers, Func<string, string>? edit = null)
    {
        var target = Path.Combine(appDataDir, "devserver");
        Directory.CreateDirectory(target);
        var text = File.ReadAllText(servers.Host.StateFile);
        File.WriteAllText(Path.Combine(target, Path.GetFileName(servers.Host.StateFile)), edit is null ? text : edit(text));
    }
}

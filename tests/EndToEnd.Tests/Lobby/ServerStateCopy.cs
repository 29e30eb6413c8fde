namespace EndToEnd.Tests.Lobby;

/// <summary>Gives the app's own local servers (under its data folder) the state of the test's servers.</summary>
internal static class ServerStateCopy
{
    public static void Into(string appDataDir, LocalServers servers, Func<string, string>? edit = null)
    {
        var target = Path.Combine(appDataDir, "devserver");
        Directory.CreateDirectory(target);
        // Written in the form of an earlier state file, which the app's servers read in when they start.
        var text = servers.Host.ExportState();
        File.WriteAllText(Path.Combine(target, "devserver-state.json"), edit is null ? text : edit(text));
    }
}

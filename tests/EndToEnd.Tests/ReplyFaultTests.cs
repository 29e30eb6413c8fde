/*
 * Replaces single replies with hand-written JSON and checks how the login copes. ServerList wraps
 * raw entries in the reply envelope and Server builds one entry, so a test changes only the odd
 * part. The fault is set for a command before the guest login is tapped, and the log, the server
 * dictionary and the sent paths then show the result.
 */
using Client.Account;
using Client.Net;
using Client.UI;
using DevServer.Faults;
using Engine;

namespace EndToEnd.Tests;

/// <summary>Replies that are well-formed but odd: the login goes on, or fails once with a clear message.</summary>
[Collection(LocalServersCollection.Name)]
public class ReplyFaultTests
{
    private readonly LocalServers _servers;

    public ReplyFaultTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>
    /// The entries are inserted as raw JSON members, key included, so a caller can pair a key with
    /// null or with an entry of another id.
    /// </summary>
    private string ServerList(string entries) =>
        "{\"err\":\"\",\"time\":1767225600000,\"cache\":[],\"ret\":{" + entries + "}}";

    /// <summary>
    /// The address must end in "/s1", as that many characters are cut from it. The id changes only
    /// the _id member; the remote address is that of game server 1 whatever the id. The name is not
    /// escaped, so it can carry a JSON escape sequence.
    /// </summary>
    private string Server(int id, string name = "Local 1") =>
        "{\"_id\":" + id + ",\"remote\":\"" + _servers.Host.GameServerUrl(1)[..^"/s1".Length] + "\",\"name\":\"" + name
        + "\",\"status\":1,\"time\":1704038400000,\"online\":0}";

    [Fact]
    public void A_lone_surrogate_in_a_reply_does_not_stop_its_request_and_the_login_goes_on()
    {
        using var c = new GameClient(_servers);
        // The doubled backslash puts the escape itself into the JSON: a high surrogate with no low
        // one after it, which is valid syntax but not valid text.
        _servers.Host.Faults.FailNext(FaultKind.Body, commandId: Commands.ServerList, body: ServerList("\"1\":" + Server(1, "Local\\ud800 1")));
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        Assert.Contains(c.Log.Texts(), t => t.StartsWith("[BACK] ", StringComparison.Ordinal) && t.Contains("\"name\":\"***\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_secret_under_an_escaped_member_name_is_masked_in_the_log()
    {
        using var c = new GameClient(_servers);
        _servers.Host.Faults.FailNext(FaultKind.Body, commandId: Commands.BindList,
            body: "{\"err\":\"\",\"time\":1767225600000,\"cache\":[],\"ret\":[],\"\\u0074oken\":\"SECRET-IN-REPLY\"}");
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        Assert.DoesNotContain(c.Log.Texts(), t => t.Contains("SECRET-IN-REPLY", StringComparison.Ordinal));
    }

    [Fact]
    public void Server_list_entries_that_are_empty_or_under_another_id_are_skipped_with_a_warning()
    {
        using var c = new GameClient(_servers);
        _servers.Host.Faults.FailNext(FaultKind.Body, commandId: Commands.ServerList,
            body: ServerList("\"0\":null,\"7\":" + Server(2) + ",\"1\":" + Server(1)));
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        // Key "0" holds null and key "7" holds an entry whose _id is 2, so both are dropped with a
        // warning each. Only "1" agrees with its entry.
        Assert.Equal(new[] { "1" }, c.Login.gameServerInfoDic.Keys);
        Assert.Equal(2, c.Log.Texts(LogType.Warning).Count(t => t.StartsWith("[LoginService] server list entry", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_reply_with_a_number_too_large_for_its_record_fails_once_with_a_clear_message_and_is_not_sent_again()
    {
        // Five faults are prepared although one request is expected, so a resend would meet the
        // same bad body instead of quietly succeeding.
        using var c = new GameClient(_servers);
        // More players online than an int holds.
        _servers.Host.Faults.FailNext(FaultKind.Body, count: 5, commandId: Commands.ServerList,
            body: ServerList("\"1\":" + Server(1).Replace("\"online\":0", "\"online\":3000000000", StringComparison.Ordinal)));
        c.ClickGuestLogin();
        var (title, text) = c.UntilDialog();
        Assert.Equal(("Error", "The server's reply could not be read. Please try again later."), (title, text));
        Assert.Single(c.SentPaths, p => p == "/platform/guest/server/");
        c.AnswerDialog(ok: true);
        c.UntilLoginButtons();
        // Counted again after the dialog is closed, because answering it could also have started a
        // resend.
        Assert.Single(c.SentPaths, p => p == "/platform/guest/server/");
    }
}

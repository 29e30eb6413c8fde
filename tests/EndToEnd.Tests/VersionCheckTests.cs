/*
 * Publishes a version through the remote configuration and checks what the login does with it. The
 * constructor sets a newer version after the reset, and a test may override it or force the update
 * before it taps the login. The question comes before the first command, so a login that ends
 * there leaves Sends empty, while a refused optional update goes on to role creation.
 */
using Client.Account;
using Engine;

namespace EndToEnd.Tests;

/// <summary>A newer client version published in the remote configuration.</summary>
[Collection(LocalServersCollection.Name)]
public class VersionCheckTests
{
    private readonly LocalServers _servers;

    public VersionCheckTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
        servers.Host.RemoteConf.Version = "1.0.10";
    }

    /// <summary>
    /// The cases fail in different ways: a letter, a trailing space, a part above the int maximum
    /// of 2147483647, and a negative part.
    /// </summary>
    [Theory]
    [InlineData("1.0.x")]
    [InlineData("1.0.1 ")]
    [InlineData("1.0.99999999999")]
    [InlineData("-1.0.0")]
    public void A_published_version_that_cannot_be_read_is_logged_and_offers_no_update(string published)
    {
        _servers.Host.RemoteConf.Version = published;
        // With the update forced, a version wrongly taken as newer would stop the login, so
        // reaching role creation proves that none was offered.
        _servers.Host.RemoteConf.ForceUpdate = true;
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        Assert.Contains(c.Log.Texts(LogType.Warning), t => t.StartsWith("[VersionChecker] a version cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void Cancel_without_a_forced_update_goes_on_with_the_login()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        Assert.Equal(("Message", "New version detected, please update."), c.UntilDialog());
        c.AnswerDialog(ok: false);
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void Cancel_of_a_forced_update_ends_the_login_quietly_and_leaves_the_buttons()
    {
        _servers.Host.RemoteConf.ForceUpdate = true;
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.UntilDialog();
        c.AnswerDialog(ok: false);
        c.UntilLoginButtons();
        // The extra frames let a late request, page or exception show up before the checks below.
        c.Host.RunFrames(20);
        Assert.Empty(c.Sends);
        Assert.Equal(1, c.UI.PagesCount);
        Assert.DoesNotContain(c.Log.Texts(LogType.Exception), t => !t.StartsWith("SilentException:", StringComparison.Ordinal));
    }

    [Fact]
    public void Update_opens_the_published_address_and_ends_the_login()
    {
        using var c = new GameClient(_servers);
        var opened = new List<string>();
        // Collects the addresses handed to the runtime. It is set before the tap so that the
        // opening cannot be missed.
        c.Host.Runtime.OpenUrlHandler = opened.Add;
        c.ClickGuestLogin();
        c.UntilDialog();
        c.AnswerDialog(ok: true);
        c.Until(() => opened.Count > 0, "the update address opened");
        c.Host.RunFrames(20);
        c.UntilLoginButtons();
        // Comparing the whole list also proves that the address was opened only once.
        Assert.Equal(new[] { _servers.Host.ResourcesUrl + "/update.html" }, opened);
        Assert.Empty(c.Sends);
    }
}

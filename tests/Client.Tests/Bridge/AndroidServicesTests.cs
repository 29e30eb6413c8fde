/*
 * Checks the launch link, sharing and payment services as they work through the bridge. Each test
 * builds a BridgeHost first, since that installs the recording Android gate and starts the log
 * capture. It then reads the service's result, the clipboard list, the gate's calls or the log.
 */
using BridgeClasses;
using Client.Bridge;

namespace Client.Tests.Bridge;

public class AndroidServicesTests
{
    /// <summary>
    /// A repeated key keeps its last value, so id=1&amp;id=2 gives 2. A part without an equals sign
    /// is dropped, while "x=" stays with an empty value. Text after a second question mark or a
    /// second equals sign is cut off.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("ludo://open", "")]
    [InlineData("ludo://open?action=join&id=12", "action=join;id=12")]
    [InlineData("ludo://open?id=1&id=2&flag&x=", "id=2;x=")]
    [InlineData("ludo://open?a=1?b=2&c=3", "a=1")]
    [InlineData("ludo://open?k=v=w", "k=v")]
    public void Param_holds_the_query_pairs_of_the_launch_link(string url, string expected)
    {
        using var h = new BridgeHost();
        IntentServiceNative.SetLaunchUrl(url);
        Assert.Equal(url, IntentService.Url);
        var pairs = string.Join(";", IntentService.Param.Select(p => p.Key + "=" + p.Value));
        Assert.Equal(expected, pairs);
    }

    [Fact]
    public void The_launch_link_comes_through_the_Android_gate_on_Android()
    {
        using var h = new BridgeHost("android");
        h.Java.SyncAnswer = "app://x?action=invite&fid=9";
        Assert.Equal("9", IntentService.Param["fid"]);
        Assert.Equal(new[] { "onSynCall(IntentServiceNative,GetUrl,)" }, h.Java.Calls);
    }

    [Fact]
    public void Share_sends_the_three_keys_and_the_desktop_puts_the_text_on_the_clipboard()
    {
        using var h = new BridgeHost();
        var clipboard = new List<string>();
        SystemShareNative.Clipboard = clipboard.Add;
        SystemShare.Share("Invite", "Join me: ludo://open?action=join&id=5", "Share with");
        // Empty text is still shared, so the clipboard list gets a second, empty entry.
        SystemShare.Share("", "", "");
        Assert.Equal(new[] { "Join me: ludo://open?action=join&id=5", "" }, clipboard);
        Assert.Contains("[Gate] -> OnSyncCall SystemShareNative.Share {\"title\":\"\",\"content\":\"\",\"dialogTitle\":\"\"}", h.Logs);
        Assert.Contains("[SystemShareNative] share \"Invite\": Join me: ludo://open?action=join&id=5", h.Logs);
    }

    [Fact]
    public void Payment_is_answered_as_not_available_on_the_desktop()
    {
        using var h = new BridgeHost();
        var answer = NativeBridge.InvokeCallAsync("PaytmCSharp", "Pay", "{\"order\":1}");
        h.Host.Step();
        Assert.Equal(PaytmCSharp.NotAvailable, TaskResult.Of(answer));
    }
}

/*
 * Drives the debug page and the dashboard's entrance toggles through clicks, typing and Back
 * presses, in a developer build and in a shipped one. Each test builds its own Fixture first,
 * because the page reads the saved switches, the entrance and the guest id as it opens. Those
 * values live in static managers and PlayerPrefs, so the tests check both what the widgets show
 * and what was stored, and disposing the Fixture resets the entrance and the manifest for the next
 * test.
 */
using Client.Account;
using Client.Core;
using Client.Res;
using Client.Tests.UI;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.Testing;
using Engine.UI;

namespace Client.Tests.DebugTools;

public class DebugPageTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly UIHost Host;
        public readonly DevMode Mode;
        public readonly TestDriver Driver;
        public readonly List<string> EntranceChanges = new();

        public Fixture(bool developerBuild)
        {
            Host = new UIHost();
            // Manifest(null) only resets the manager, so the shipped case runs against the
            // manifest's real content and not against a forced "false".
            Mode = developerBuild ? DevMode.Allow(true) : DevMode.Manifest(null);
            TemplateRegistry.RegisterAll();
            EntraceManager.Reset();
            // The recorder is attached before the starting entrance is set, so that assignment may
            // be recorded too. Clearing the list afterwards leaves only the changes a test causes.
            EntraceManager.EntraceChnaged = EntranceChanges.Add;
            EntraceManager.Entrace = "sandbox-external";
            EntranceChanges.Clear();
            PlayerPrefs.SetString(OmbrantLoginUtil.GuestIdKey, "device-guest-42");
            Driver = new TestDriver(Host.Host);
            Host.Step();
        }

        public UIEngine UI => Host.UI;

        /// <summary>
        /// Gives the driver a scene path for a widget, or for a child of it: below =
        /// "anchor/$BackButton" is joined on with a slash, and an empty below adds nothing.
        /// </summary>
        public string PathOf(Component c, string below = "") => c.transform.GetPath() + (below == "" ? "" : "/" + below);

        /// <summary>
        /// Undoes the constructor in reverse order, with the host last.
        /// </summary>
        public void Dispose()
        {
            EntraceManager.Reset();
            Mode.Dispose();
            Host.Dispose();
        }
    }

    [Fact]
    public void A_shipped_build_has_no_debug_page_and_never_shows_the_guest_id()
    {
        using var f = new Fixture(developerBuild: false);
        PlayerPrefs.SetString("debug", "true");   // a stale switch from a developer build
        Assert.False(DebugPage.IsAvailable);
        Assert.Null(DebugPage.Open());
        Assert.Equal(0, f.UI.PagesCount);

        // Forwarded to anyway: nothing shows and the page closes itself.
        var page = f.UI.Forward<DebugPage>()!;
        // The forwarded page still exists at this point and closes only while the host runs, so
        // its hidden content and blank label have to be checked before RunUntil.
        Assert.False(page.transform.Find("anchor")!.gameObject.activeSelf);
        Assert.Equal("", page.lastLoginID!.text);
        f.Host.RunUntil(() => f.UI.PagesCount == 0, "the debug page to close");
        // The stored "true" from above is still there; the manifest's switch outranks it.
        Assert.False(DevelopManager.IsDebug);
    }

    [Fact]
    public void Escape_closes_the_open_entrance_list_first_and_the_page_only_after()
    {
        using var f = new Fixture(developerBuild: true);
        var page = DebugPage.Open()!;
        f.Host.Settle();
        f.Driver.Click(f.PathOf(page.EntranceDropdown));
        Assert.True(page.EntranceDropdown.isShown);

        f.Host.PressBack();
        Assert.False(page.EntranceDropdown.isShown);
        Assert.Same(page, f.UI.Top);

        // With the list already shut, the same key now reaches the page itself.
        f.Host.PressBack();
        Assert.Equal(0, f.UI.PagesCount);
    }

    [Fact]
    public void In_a_developer_build_the_page_shows_and_edits_the_switches()
    {
        using var f = new Fixture(developerBuild: true);
        DevelopManager.OpenGuide = true;
        var page = DebugPage.Open()!;
        f.Host.Step();
        Assert.Same(page, f.UI.Top);
        Assert.False(page.DebugToggleUnit.isOn);
        Assert.True(page.GuideToggleUnit.isOn);
        // While debug is off its group is hidden and the last login id stays blank, although the
        // fixture has stored one.
        Assert.False(page.DebugRoot.activeSelf);
        Assert.Equal("", page.lastLoginID!.text);
        Assert.Equal(new[] { "production", "sandbox-internal", "sandbox-external" }, page.EntranceDropdown.options.Select(o => o.text));
        // The value is a zero-based index into the options above, so 2 is "sandbox-external", the
        // entrance the fixture set.
        Assert.Equal(2, page.EntranceDropdown.value);

        // One click has to do three things: store the text "true", show the debug group and fill
        // in the stored guest id.
        f.Driver.Click(f.PathOf(page.DebugToggleUnit));
        Assert.Equal("true", PlayerPrefs.GetString("debug"));
        Assert.True(DevelopManager.IsDebug);
        Assert.True(page.DebugRoot.activeSelf);
        Assert.Equal("device-guest-42", page.lastLoginID.text);

        f.Driver.Type(f.PathOf(page.GuestInputField), "tester-9", submit: true);
        Assert.Equal("tester-9", DevelopManager.CustomGuestId);

        f.Driver.Click(f.PathOf(page.GuideToggleUnit));
        Assert.Equal("false", PlayerPrefs.GetString("guide"));

        f.Driver.SelectOption(f.PathOf(page.EntranceDropdown), "sandbox-internal");
        // Exactly one entry also proves that opening the page and preselecting its entrance
        // reported no change.
        Assert.Equal(new[] { "sandbox-internal" }, f.EntranceChanges);

        // Leaving debug mode forgets the custom id, so the next login uses the device's own.
        f.Driver.Click(f.PathOf(page.DebugToggleUnit));
        Assert.Equal("false", PlayerPrefs.GetString("debug"));
        Assert.Equal("", DevelopManager.CustomGuestId);
        Assert.Equal("", page.GuestInputField.text);
        Assert.False(page.DebugRoot.activeSelf);
        Assert.Equal("", page.lastLoginID.text);

        f.Driver.Click(f.PathOf(page, "anchor/$BackButton"));
        Assert.Equal(0, f.UI.PagesCount);
    }

    [Fact]
    public void Opening_again_shows_the_saved_state_and_the_close_button_goes_back()
    {
        using var f = new Fixture(developerBuild: true);
        // Both values are stored before the page opens, so what it shows can only come from
        // reading them back.
        DevelopManager.IsDebug = true;
        DevelopManager.CustomGuestId = "kept-id";
        var page = DebugPage.Open()!;
        f.Host.Step();
        Assert.True(page.DebugToggleUnit.isOn);
        Assert.Equal("kept-id", page.GuestInputField.text);
        Assert.Equal("device-guest-42", page.lastLoginID!.text);
        // Only one step has run since opening, so the opening clip is still playing.
        Assert.Equal(DebugPage.AnimName, page.anim!.PlayingClip);
        f.Driver.Click(f.PathOf(page, "anchor/$CloseButton"));
        Assert.Equal(0, f.UI.PagesCount);
    }

    [Fact]
    public void The_dashboard_shows_the_current_entrance_and_switches_it()
    {
        using var f = new Fixture(developerBuild: true);
        var dash = f.UI.ShowFloating<DashboardFloating>()!;
        f.Host.Step();
        var toggles = DashboardFloating.Entrances.Select(e => dash.transform.Find("Group/$toggle_" + e)!.GetComponent<Toggle>()!).ToArray();
        // The toggles follow the order of Entrances, where index 1 is "sandbox-external" and index
        // 2 "production". The page's dropdown has these two the other way round in its list, at 2
        // and 0.
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.isOn));
        f.Driver.Click(f.PathOf(toggles[2]));
        Assert.Equal("production", EntraceManager.Entrace);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.isOn));
        // Moving from one toggle to another must not report the entrance that was never picked.
        Assert.DoesNotContain("sandbox-internal", f.EntranceChanges);
    }

    [Fact]
    public void Both_templates_build_with_every_bound_widget()
    {
        using var f = new Fixture(developerBuild: true);
        foreach (var name in TemplateNames.Names("Client.UI.DebugTools"))
        {
            var root = UITemplate.Load(name)!.Build();
            Assert.Equal(UITemplate.TemplateObjectName(name), root.name);
            Assert.NotNull(root.GetComponent<View>());
            // Removed at once, so that each template is built without the previous root in the
            // scene.
            EngineObject.DestroyImmediate(root);
        }
        var page = UITemplate.Load("Pages/" + nameof(DebugPage))!.Build().GetComponent<DebugPage>()!;
        // The page was built straight from its template and not opened by the UI engine, so the
        // binding is run by hand before the widget fields are read.
        page.BindOnce();
        Assert.NotNull(page.DebugToggleUnit);
        Assert.NotNull(page.GuideToggleUnit);
        Assert.NotNull(page.DebugRoot);
        Assert.NotNull(page.GuestInputField);
        Assert.NotNull(page.EntranceDropdown);
        Assert.NotNull(page.lastLoginID);
        Assert.True(page.anim!.HasClip(DebugPage.AnimName));
    }
}

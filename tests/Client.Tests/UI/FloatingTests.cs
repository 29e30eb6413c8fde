/*
 * Tests floatings, the controls shown over the pages by name or by type, without a place on the
 * page stack. The tests show and hide them through the UI engine, then compare the notices
 * recorded by TestPages, the log lines and the active state. Several let time run on the host,
 * because the wait overlays block input before they become visible. Others combine them with a
 * dialog, which pushes the overlays aside while it shows.
 */
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.UI;

public sealed class FloatingTests : IDisposable
{
    private readonly UIHost _h = new();
    private const string Block = "UIEngine.Canvas/High/NetworkBlockFloating";
    private const string Cancelable = "UIEngine.Canvas/High/CancelableBlockFloating";

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_floating_is_made_once_and_hears_its_parameter_every_time_it_shows()
    {
        _h.Enter();
        var f = _h.UI.ShowFloating("NoteFloating", "one")!;
        Assert.Equal(new[] { "NoteFloating.OnCreate", "NoteFloating.OnParamChanged(one)", "NoteFloating.OnActive" }, TestPages.Take());
        Assert.Same(f, _h.UI.ShowFloating<NoteFloating>("two"));
        // Already active, so only the new parameter is announced, without a second OnCreate or
        // OnActive.
        Assert.Equal(new[] { "NoteFloating.OnParamChanged(two)" }, TestPages.Take());
        Assert.Equal("two", f.param);

        _h.UI.HideFlaoting<NoteFloating>();
        // Hiding a hidden floating logs success again but sends no second OnInactive, hence two
        // log lines and one notice.
        _h.UI.HideFlaoting("NoteFloating");
        Assert.Equal(new[] { "NoteFloating.OnInactive" }, TestPages.Take());
        Assert.Equal(2, _h.Log.Texts().Count(t => t == "Hide Control: NoteFloating success"));
        Assert.False(f.gameObject.activeSelf);
        // A hidden floating is kept and can still be looked up.
        Assert.Same(f, _h.UI.GetControl("NoteFloating"));
        Assert.Same(f, _h.UI.GetControl<NoteFloating>());
        Assert.Same(f, _h.UI.GetComtrol<NoteFloating>());
    }

    [Fact]
    public void A_wait_overlay_stands_aside_while_a_question_shows_and_comes_back_only_if_still_wanted()
    {
        _h.Enter();
        _h.UI.Forward<OverlayDialog>();
        var block = _h.UI.ShowFloating<NetworkBlockFloating>()!;
        var cancelable = _h.UI.ShowFloating<CancelableBlockFloating>()!;
        var first = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "over the waits");
        _h.RunUntil(() => _h.UI.Top is Dialog, "the question");
        Assert.False(block.Active || cancelable.Active);
        // Being wanted is tracked apart from being active, and this decides what returns after the
        // question.
        Assert.True(_h.UI.IsFloatingWanted(nameof(NetworkBlockFloating)));
        // Asked for again while the question shows: still aside.
        _h.UI.ShowFloating<NetworkBlockFloating>();
        Assert.False(block.Active);
        // Withdrawn while it stands aside, so only the network overlay may come back after the
        // answer.
        _h.UI.HideFlaoting<CancelableBlockFloating>();

        _h.Settle();
        _h.Driver.Click(UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk");
        _h.RunUntil(() => first.IsCompleted, "the answer");
        Assert.True(block.Active);
        Assert.False(cancelable.Active);
    }

    [Fact]
    public void A_floating_without_a_template_is_only_a_warning()
    {
        _h.Enter();
        // Gives null and a warning, where a missing page template throws.
        Assert.Null(_h.UI.ShowFloating("Nowhere"));
        Assert.Contains("control prefab:Nowhere not found", _h.Log.Texts(LogType.Warning));
        _h.UI.HideFlaoting("Nowhere");
        Assert.Contains("Hide Control: Nowhere", _h.Log.Texts());
        Assert.DoesNotContain("Hide Control: Nowhere success", _h.Log.Texts());
        Assert.Null(_h.UI.GetControl("Nowhere"));
    }

    [Fact]
    public void The_network_overlay_blocks_at_once_and_shows_its_spinner_and_text_after_a_second()
    {
        _h.Enter();
        _h.UI.Forward<OverlayDialog>();
        var block = _h.UI.ShowFloating<NetworkBlockFloating>()!;
        // A null text selects the default loading message.
        block.Set(null);
        Assert.Equal("LOADING\nPLEASE WAIT...", _h.Driver.ReadText(Block + "/$VisibleContent/$Text"));
        Assert.Contains("[NetworkBlockFloating] LOADING\nPLEASE WAIT...", _h.Log.Texts());
        var content = block.VisibleContent.GetComponent<CanvasGroup>()!;

        // 0.9 seconds is still inside the one-second delay: the content is transparent, yet the
        // raycast already hits the overlay. Another 0.7 makes 1.6 seconds, enough for the content
        // to be fully visible.
        _h.Host.RunFor(0.9f);
        Assert.Equal(0f, content.alpha);
        Assert.Same(block.gameObject, _h.Host.Runtime.UI.Raycast(new Vector2(360, 640))!.gameObject);
        _h.Host.RunFor(0.7f);
        Assert.Equal(1f, content.alpha);
        // An angle other than zero shows that the spinner has turned.
        Assert.NotEqual(0f, block.Spinner.localEulerAngles.z);

        block.Set("Signing in");
        Assert.Equal("Signing in", block.Label.text);
        _h.UI.HideFlaoting<NetworkBlockFloating>();
        Assert.NotSame(block.gameObject, _h.Host.Runtime.UI.Raycast(new Vector2(360, 640))?.gameObject);
    }

    [Fact]
    public void The_cancelable_wait_calls_its_close_handler_from_its_button()
    {
        _h.Enter();
        var wait = _h.UI.ShowFloating<CancelableBlockFloating>()!;
        int closes = 0;
        wait.OnCloseButton = () => closes++;
        _h.Host.RunFor(1.6f);
        _h.Driver.Click(Cancelable + "/$VisibleContent/$BtnClose");
        Assert.Equal(1, closes);
        // Only the "close" id reaches the handler, so the count stays at 1.
        wait.OnButton("other");
        Assert.Equal(1, closes);
        wait.OnCloseButton = null;
        // With no handler set the press must simply not throw; reaching the end of the test is the
        // check.
        wait.OnButton("close");
    }

    [Fact]
    public void The_cancel_button_takes_no_tap_before_the_wait_shows()
    {
        _h.Enter();
        var wait = _h.UI.ShowFloating<CancelableBlockFloating>()!;
        int closes = 0;
        wait.OnCloseButton = () => closes++;
        _h.Step();
        // The driver throws when a click cannot land, and the test accepts any exception type
        // because only the missing tap matters.
        Assert.ThrowsAny<Exception>(() => _h.Driver.Click(Cancelable + "/$VisibleContent/$BtnClose"));
        Assert.Equal(0, closes);
    }

    [Fact]
    public void A_notice_unit_shows_its_text()
    {
        _h.Enter();
        var pop = _h.UI.ShowFloating<PopFloating>()!;
        var unit = pop.GetComponentInChildren<PopFloatingUnit>()!;
        unit.SetUnit("Saved!");
        Assert.Equal("Saved!", unit.contentText!.text);
    }
}

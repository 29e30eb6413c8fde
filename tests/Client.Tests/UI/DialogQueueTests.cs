/*
 * Puts questions to the dialog queue in a hosted UI and checks that one dialog shows at a time,
 * that each caller gets its own answer and that the queue survives errors. Most tests ask through
 * Util.Dialog, Util.DialogAsync or DialogManager.AskAsync, step frames until the expected dialog
 * is on top, click a button and then read the finished task. The host and the static DialogManager
 * are the shared state, so each test calls Enter before it asks anything. A few tests replace or
 * reset the manager's show function to look at the queue without a real dialog.
 */
using Client.Core;
using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class DialogQueueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the dialogs of
    /// another case's host.
    /// </summary>
    private readonly UIHost _h = new();
    /// <summary>
    /// Buttons are found by object path, so renaming a node in the dialog template breaks these
    /// tests.
    /// </summary>
    private const string Ok = UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk";
    private const string Cancel = UIHost.DialogPath + "/$Panel/$Buttons/$BtnCancel";
    private const string Info = UIHost.DialogPath + "/$Panel/$Info";

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Null for an empty stack and also when another kind of page is on top, which lets a wait keep
    /// polling through both.
    /// </summary>
    private Dialog? Shown => _h.UI.Top as Dialog;

    private static (float, float) XY(Vector3 v) => (v.x, v.y);

    /// <summary>
    /// Waits for the content and not just for a dialog, because after a click the previous dialog
    /// may still be on top. Questions asked in one test therefore need different contents.
    /// </summary>
    private void WaitForDialog(string content)
    {
        _h.RunUntil(() => Shown is { } d && d.textInfo.text == content, "the dialog \"" + content + "\"");
        _h.Settle();
    }

    [Fact]
    public void Three_asks_in_one_frame_show_one_dialog_at_a_time_and_each_caller_gets_its_answer()
    {
        _h.Enter();
        // All three asks are made before a frame runs, so the queue has to hold them.
        var first = Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", "one");
        var second = Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", "two");
        var third = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "three");

        WaitForDialog("one");
        Assert.Equal(1, _h.UI.PagesCount);
        // Pending leaves out the question on screen: three asked, one shown, two waiting.
        Assert.Equal(2, DialogManager.Pending);
        _h.Driver.Click(Ok);
        WaitForDialog("two");
        Assert.Equal("ok", Answers.Of(first));
        // The click on the first dialog must not leak into the second, which is already showing
        // here.
        Assert.False(second.IsCompleted);

        _h.Driver.Click(Cancel);
        WaitForDialog("three");
        Assert.Equal("cancel", Answers.Of(second));
        // The confirm-only question hides the Cancel button that the question before it had used.
        Assert.False(_h.Driver.IsActive(Cancel));

        _h.Driver.Click(Ok);
        _h.RunUntil(() => third.IsCompleted, "the third answer");
        Assert.Equal("ok", Answers.Of(third));
        Assert.Equal(0, _h.UI.PagesCount);
        Assert.False(DialogManager.IsRunning);
    }

    [Fact]
    public void A_long_message_makes_the_frame_taller_up_to_the_screen_and_the_next_question_starts_at_the_usual_size()
    {
        _h.Enter();
        string Line(int n) => string.Concat(Enumerable.Repeat("[HTTP] the request timed out after ten seconds. ", n));
        float usual = DialogTemplate.Size.y;
        // The order matters: "short again" follows the longest text, so a height left over from
        // that question would fail. One sentence is 48 characters, which makes the long messages
        // 288 and 2880 characters.
        foreach (var (content, grows) in new[] { ("short", false), (Line(6), true), (Line(60), true), ("short again", false) })
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", content);
            WaitForDialog(content);
            var frame = (Engine.UI.RectTransform)_h.Driver.Find(UIHost.DialogPath + "/$Panel").transform;
            var info = Shown!.textInfo;
            // The text has to fit only while the frame is below its maximum height. At the maximum
            // the text may need more room than there is, so only the limit and the growth are
            // checked.
            if (!grows) Assert.Equal(usual, frame.sizeDelta.y);
            else if (frame.sizeDelta.y < DialogBase<LocalizationText>.MaxFrameHeight)
                Assert.True(info.preferredHeight <= info.rectTransform.rect.height + 0.5f,
                    $"{content.Length} characters: {info.preferredHeight:0} of text in {info.rectTransform.rect.height:0}");
            Assert.True(frame.sizeDelta.y <= DialogBase<LocalizationText>.MaxFrameHeight);
            if (grows) Assert.True(frame.sizeDelta.y > usual, $"{content.Length} characters left the frame at {frame.sizeDelta.y:0}");
            _h.Driver.Click(Ok);
        }
    }

    /// <summary>
    /// A null answer means that the back key leaves the question open. With only a confirm button
    /// the key confirms, and with confirm and cancel it cancels.
    /// </summary>
    [Theory]
    [InlineData(DialogStyle.DS_ConfirmOnly, "ok")]
    [InlineData(DialogStyle.DS_ConfirmCancel, "cancel")]
    [InlineData(DialogStyle.DS_CancelConfirm, null)]
    public void The_back_key_answers_by_style(DialogStyle style, string? answer)
    {
        _h.Enter();
        var asked = Util.DialogAsync(style, "", "back?");
        WaitForDialog("back?");
        _h.PressBack();
        // A fixed number of frames, because in the null case there is no completed task to wait
        // for.
        _h.RunFrames(3);
        if (answer is null)
        {
            Assert.False(asked.IsCompleted);
            Assert.IsType<Dialog>(_h.UI.Top);
        }
        else
        {
            Assert.Equal(answer, Answers.Of(asked));
            Assert.Null(_h.UI.Top);
        }
    }

    [Fact]
    public void Empty_title_and_button_keys_give_the_notice_title_and_the_default_buttons()
    {
        _h.Enter();
        Util.Dialog(DialogStyle.DS_ConfirmCancel, "", "texts");
        WaitForDialog("texts");
        var d = Shown!;
        // Comparing the key as well as the text shows that the defaults are localised keys and not
        // fixed words.
        Assert.Equal(("DZ_NOTICE", "Notice"), (d.textTitle.KeyString, d.textTitle.text));
        Assert.Equal(("DZ_COMMON_CANCEL_B", "Cancel"), (d.textCancel.KeyString, d.textCancel.text));
        Assert.Equal(("DZ_COMMON_CONFIRM_B", "OK"), (d.textOk.KeyString, d.textOk.text));
        // Confirm stands to the right of Cancel at the same height: x is 119 against -124, and y
        // is -58 for both.
        Assert.Equal((119f, -58f), XY(d.btnOk.transform.localPosition));
        Assert.Equal((-124f, -58f), XY(d.btnCancel.transform.localPosition));
    }

    [Fact]
    public void Given_keys_are_localised_and_reverse_swaps_what_the_buttons_answer()
    {
        _h.Enter();
        // The title "Exception" is itself a key, whose text is "Error". The left key labels the
        // Cancel object, which then reads "OK", while reverse changes only what a click answers.
        var asked = Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "Exception", "swap", left: "DZ_OK", right: "DZ_COMMON_CANCEL_B", reverse: true);
        WaitForDialog("swap");
        Assert.Equal("Error", _h.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Title"));
        Assert.Equal("OK", _h.Driver.ReadText(Cancel + "/$Text"));
        _h.Driver.Click(Ok);
        _h.RunUntil(() => asked.IsCompleted, "the answer");
        Assert.Equal("cancel", Answers.Of(asked));
    }

    [Fact]
    public void A_base_question_shows_confirm_and_cancel_with_the_default_texts_and_no_advert()
    {
        _h.Enter();
        var ads = new FakeBannerAds();
        // Set before the ask, so that a banner load started by this dialog would be counted.
        DialogBannerAds.Service = ads;
        // This call answers with a bool where Util.DialogAsync gives "ok" or "cancel"; the Cancel
        // click below comes back as false.
        var asked = DialogManager.AskAsync(BaseDialogStyle.ComfirmCancel, "DZ_NOTICE", "base");
        WaitForDialog("base");
        Assert.True(_h.Driver.IsActive(Cancel) && _h.Driver.IsActive(Ok));
        Assert.Equal("Cancel", _h.Driver.ReadText(Cancel + "/$Text"));
        Assert.Equal(0, ads.Loads);
        _h.Driver.Click(Cancel);
        _h.RunUntil(() => asked.IsCompleted, "the answer");
        Assert.False(Answers.Of(asked));
    }

    [Fact]
    public void The_close_button_cancels_or_confirms_an_ok_only_dialog()
    {
        _h.Enter();
        var two = Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", "two buttons");
        var one = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "one button");
        WaitForDialog("two buttons");
        // The same close button gives two answers: "cancel" where a Cancel button exists, "ok"
        // where confirming is the only choice.
        _h.Driver.Click(UIHost.DialogPath + "/$Panel/$BtnClose");
        WaitForDialog("one button");
        _h.Driver.Click(UIHost.DialogPath + "/$Panel/$BtnClose");
        _h.RunUntil(() => one.IsCompleted, "the answer");
        Assert.Equal(("cancel", "ok"), (Answers.Of(two), Answers.Of(one)));
    }

    [Fact]
    public void A_callback_that_asks_again_finds_the_old_dialog_gone_and_its_question_is_shown()
    {
        _h.Enter();
        // Starts at -1, so the 0 expected later proves both that the callback ran and that the
        // stack was already empty by then.
        int pagesInCallback = -1;
        Task<string>? again = null;
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", "first", answer =>
        {
            pagesInCallback = _h.UI.PagesCount;
            again = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "asked from the callback");
        });
        WaitForDialog("first");
        _h.Driver.Click(Ok);
        WaitForDialog("asked from the callback");
        Assert.Equal(0, pagesInCallback);
        _h.Driver.Click(Ok);
        _h.RunUntil(() => again!.IsCompleted, "the second answer");
        Assert.Equal("ok", Answers.Of(again!));
    }

    [Fact]
    public void An_ask_after_the_loop_ended_starts_it_again()
    {
        _h.Enter();
        var first = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "first");
        WaitForDialog("first");
        _h.Driver.Click(Ok);
        // Waits for the loop to stop as well as for the answer. Otherwise the next ask could join
        // a loop that is still running, and the restart would go untested.
        _h.RunUntil(() => first.IsCompleted && !DialogManager.IsRunning, "the loop to end");
        var later = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "later");
        WaitForDialog("later");
        _h.Driver.Click(Ok);
        _h.RunUntil(() => later.IsCompleted, "the later answer");
    }

    [Fact]
    public void An_ask_made_by_the_last_caller_as_its_answer_arrives_is_shown()
    {
        _h.Enter();
        Task<string>? again = null;
        var first = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "last one");
        // ExecuteSynchronously on the current context's scheduler lets the new ask run inside the
        // completion of the first task, just when the queue has nothing left.
        // FromCurrentSynchronizationContext throws if no context is current.
        first.ContinueWith(_ => again = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "asked as it ended"),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.FromCurrentSynchronizationContext());
        WaitForDialog("last one");
        _h.Driver.Click(Ok);
        WaitForDialog("asked as it ended");
        _h.Driver.Click(Ok);
        _h.RunUntil(() => again!.IsCompleted, "the answer of the late ask");
        Assert.Equal("ok", Answers.Of(again!));
    }

    /// <summary>
    /// These names select a case in the switch below. A name without a case would remove nothing,
    /// and the wait for the first answer would fail.
    /// </summary>
    public static TheoryData<string> Removals => new() { "RemoveFromStack", "BackTo", "DestroyFromPool" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_dialog_taken_away_unanswered_answers_cancel_and_the_queue_goes_on(string how)
    {
        _h.Enter();
        // Gives BackTo a page below the dialog to return to.
        _h.UI.Forward<PageA>();
        var first = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "taken away");
        var next = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "next");
        WaitForDialog("taken away");

        switch (how)
        {
            case "RemoveFromStack": _h.UI.RemoveFromStack<Dialog>(); break;
            case "BackTo": _h.UI.BackTo<PageA>(); break;
            case "DestroyFromPool": _h.UI.DestroyFromPool(nameof(Dialog)); break;
        }
        _h.RunUntil(() => first.IsCompleted, "the first answer");
        // Being taken away counts as "cancel" even for a confirm-only question, whose close button
        // would have answered "ok".
        Assert.Equal("cancel", Answers.Of(first));
        WaitForDialog("next");
        _h.Driver.Click(Ok);
        _h.RunUntil(() => next.IsCompleted, "the next answer");
        Assert.Equal("ok", Answers.Of(next));
    }

    [Fact]
    public void A_page_opened_over_a_question_leaves_it_open_until_the_player_answers_it()
    {
        _h.Enter();
        _h.UI.Forward<PageA>();
        var asked = Util.DialogAsync(DialogStyle.DS_ConfirmCancel, "", "still there");
        WaitForDialog("still there");

        _h.UI.Forward<PageC>();
        // Runs several frames so that an answer wrongly triggered by the covering page has time to
        // arrive.
        _h.RunFrames(5);
        Assert.False(asked.IsCompleted);
        _h.UI.Back();
        _h.Settle();
        _h.Driver.Click(Ok);
        _h.RunUntil(() => asked.IsCompleted, "the answer");
        Assert.Equal("ok", Answers.Of(asked));
    }

    [Fact]
    public void One_failing_dialog_fails_its_caller_and_the_queue_goes_on()
    {
        _h.Enter();
        // Replaces the show function with one that needs no UI: it throws for "bad" and answers
        // true at once for anything else, so only the queue's own handling is tested.
        DialogManager.Init(arg => (string)arg == "bad" ? throw new InvalidOperationException("no dialog today") : Task.FromResult(true));
        var good = DialogManager.AskAsync("good");
        var bad = DialogManager.AskAsync("bad");
        var after = DialogManager.AskAsync("after");
        _h.RunFrames(2);
        Assert.True(Answers.Of(good));
        Assert.Equal("no dialog today", Answers.FailureOf(bad).Message);
        Assert.True(Answers.Of(after));
        // The failure must not leave the queue stuck either: a later ask is answered after a
        // single step.
        var again = DialogManager.AskAsync("again");
        _h.Step();
        Assert.True(Answers.Of(again));
    }

    [Fact]
    public void Asking_before_the_implementation_is_set_fails_at_once()
    {
        _h.Enter();
        DialogManager.Reset();
        // The exception comes from the call itself and not through the returned task, and Pending
        // stays 0, so the refused question is not left in the queue.
        var e = Assert.Throws<InvalidOperationException>(() => { _ = DialogManager.AskAsync("x"); });
        Assert.Equal("ShowDialogAsync not implement, forget to calll DiaogManager.Init?", e.Message);
        Assert.Equal(0, DialogManager.Pending);
    }

    [Fact]
    public void Unsupported_arguments_and_styles_fail_with_their_messages()
    {
        _h.Enter();
        // Here the call succeeds and the error arrives through the task, since the argument's type
        // is judged only when the question is to be shown.
        var asked = DialogManager.AskAsync(42);
        _h.RunFrames(2);
        var silent = Assert.IsType<SilentException>(Answers.FailureOf(asked));
        Assert.Equal("unsupport dialog type: Int32", silent.Message);
        // The cast makes a style that the mapping has no case for, and the message carries its
        // number.
        Assert.Equal("unexpeted style: 7", Assert.Throws<ArgumentException>(() => GameDialog.BaseDialogStyleToGameDialogStyle((BaseDialogStyle)7)).Message);
        Assert.Equal(DialogStyle.DS_ConfirmCancel, GameDialog.BaseDialogStyleToGameDialogStyle(BaseDialogStyle.ComfirmCancel));
    }

    [Fact]
    public void A_question_without_a_callback_still_gets_its_answer()
    {
        _h.Enter();
        // Builds the argument directly, so the task is the only way the answer can come back.
        var asked = DialogManager.AskAsync(new GameDialogArg { style = DialogStyle.DS_ConfirmOnly, content = "no callback" });
        WaitForDialog("no callback");
        _h.Driver.Click(Ok);
        _h.RunUntil(() => asked.IsCompleted, "the answer");
        Assert.True(Answers.Of(asked));
    }
}

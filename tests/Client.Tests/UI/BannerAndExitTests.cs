/*
 * Tests how adverts follow the life of the dialogs that asked for them, and how the exit dialog
 * answers its caller. FakeBannerAds lets a test choose when an advert arrives: before or after
 * closing, or out of order. The tests click through UIHost's driver and step frames so that
 * completed tasks get handled, then read answers with Answers.Of, which does not wait.
 */
using Client.UI;

namespace Client.Tests.UI;

public sealed class BannerAndExitTests : IDisposable
{
    private readonly UIHost _h = new();
    private readonly FakeBannerAds _ads = new();
    private const string Ok = UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk";
    private const string Quit = UIHost.ExitPath + "/$Panel/$Buttons/$BtnOk";
    private const string Stay = UIHost.ExitPath + "/$Panel/$Buttons/$BtnCancel";

    /// <summary>
    /// The service is static, so it is set anew for each test; xUnit builds a new instance every
    /// time, which also undoes the test that sets it to null.
    /// </summary>
    public BannerAndExitTests() => DialogBannerAds.Service = _ads;

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The wait looks at the text as well as the type, because the dialog object is reused and its
    /// type alone would not show that this question is up.
    /// </summary>
    private Dialog OpenDialog(string content, bool hasAd)
    {
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", content, hasAd: hasAd);
        _h.RunUntil(() => _h.UI.Top is Dialog d && d.textInfo.text == content, "the dialog " + content);
        _h.Settle();
        return (Dialog)_h.UI.Top!;
    }

    [Fact]
    public void A_banner_that_loads_while_its_dialog_is_open_shows_and_goes_with_it()
    {
        _h.Enter();
        var dialog = OpenDialog("with advert", hasAd: true);
        Assert.Equal(1, _ads.Loads);
        // The argument picks the load request by its order, starting from 0.
        var banner = _ads.Deliver(0);
        _h.Step();
        Assert.True(banner.Shown);
        Assert.True(dialog.HasBanner);

        _h.Driver.Click(Ok);
        Assert.True(banner.Disposed);
        Assert.False(dialog.HasBanner);
    }

    [Fact]
    public void A_banner_that_loads_after_its_dialog_closed_is_disposed_and_never_shown_on_the_reused_dialog()
    {
        _h.Enter();
        var first = OpenDialog("first", hasAd: true);
        _h.Driver.Click(Ok);
        var second = OpenDialog("second, no advert", hasAd: false);
        // Both questions use the same dialog object, so a late banner cannot be told apart by the
        // dialog it was loaded for.
        Assert.Same(first, second);

        var late = _ads.Deliver(0);
        _h.Step();
        Assert.False(late.Shown);
        Assert.True(late.Disposed);
        Assert.False(second.HasBanner);
    }

    [Fact]
    public void A_banner_for_an_earlier_question_of_a_reused_dialog_gives_way_to_the_current_one()
    {
        _h.Enter();
        OpenDialog("first", hasAd: true);
        _h.Driver.Click(Ok);
        var dialog = OpenDialog("second", hasAd: true);
        // The adverts arrive in reverse: the second question's first, then the first one's. The
        // late one must be disposed without replacing the banner already shown.
        var current = _ads.Deliver(1);
        var stale = _ads.Deliver(0);
        _h.Step();
        Assert.True(current.Shown);
        Assert.False(stale.Shown);
        Assert.True(stale.Disposed);
        Assert.True(dialog.HasBanner);
    }

    [Fact]
    public void No_banner_is_asked_for_without_an_advert_service()
    {
        _h.Enter();
        DialogBannerAds.Service = null;
        var dialog = OpenDialog("no service", hasAd: true);
        Assert.False(dialog.HasBanner);
        Assert.Equal(0, _ads.Loads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_exit_dialog_reports_the_players_choice(bool leave)
    {
        _h.Enter();
        var answer = Util.ExitDialog();
        _h.Settle();
        _h.Driver.Click(leave ? Quit : Stay);
        _h.RunUntil(() => answer.IsCompleted, "the exit answer");
        Assert.Equal(leave, Answers.Of(answer));
        Assert.Null(_h.UI.Top);
    }

    /// <summary>
    /// Going back has to complete the task too, with false, or the caller would wait forever.
    /// </summary>
    [Fact]
    public void The_back_key_on_the_exit_dialog_means_stay()
    {
        _h.Enter();
        var answer = Util.ExitDialog();
        _h.Settle();
        _h.PressBack();
        _h.RunUntil(() => answer.IsCompleted, "the exit answer");
        Assert.False(Answers.Of(answer));
    }

    /// <summary>
    /// Opening the dialog again completes the first task with false at once, and only one page
    /// remains. The click then answers the second question only.
    /// </summary>
    [Fact]
    public void Asking_to_exit_again_answers_the_earlier_question_with_stay()
    {
        _h.Enter();
        var first = Util.ExitDialog();
        var second = Util.ExitDialog();
        _h.Settle();
        Assert.False(Answers.Of(first));
        Assert.Equal(1, _h.UI.PagesCount);
        _h.Driver.Click(Quit);
        _h.RunUntil(() => second.IsCompleted, "the second answer");
        Assert.True(Answers.Of(second));
    }

    [Fact]
    public void The_exit_dialog_shows_its_own_banner_until_an_advert_is_ready()
    {
        _h.Enter();
        Util.ExitDialog();
        _h.Settle();
        var page = _h.UI.FindPage<ExitDialogPage>()!;
        Assert.True(page._image_localbanner.gameObject.activeSelf);

        // The advert becomes ready only now; one step lets the page take it and hide its own
        // banner.
        _ads.Ready.SetResult();
        _h.Step();
        Assert.Same(page._fbad, Assert.Single(_ads.Displayed));
        Assert.False(page._image_localbanner.gameObject.activeSelf);

        _h.Driver.Click(Stay);
        Assert.Equal(1, _ads.DisposedDisplays);
    }

    [Fact]
    public void An_advert_ready_after_the_exit_dialog_closed_is_not_displayed()
    {
        _h.Enter();
        var answer = Util.ExitDialog();
        _h.Settle();
        _h.Driver.Click(Stay);
        // Readiness comes after the page closed, so the page logs that it skips the advert, and
        // the answer already given stays as it was.
        _ads.Ready.SetResult();
        _h.Step();
        Assert.Empty(_ads.Displayed);
        Assert.Contains("not actived. skip", _h.Log.Texts());
        Assert.False(Answers.Of(answer));
    }
}

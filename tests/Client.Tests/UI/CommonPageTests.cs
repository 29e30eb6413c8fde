using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class CommonPageTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose()
    {
        LoadingPage.NextPage = "LoginPage";
        _h.Dispose();
    }

    [Fact]
    public void The_loading_bar_fills_in_twenty_steps_and_then_opens_the_next_page()
    {
        _h.Enter();
        LoadingPage.NextPage = nameof(PageA);
        var page = _h.UI.Forward<LoadingPage>()!;
        Assert.Equal(0f, page.loadingProc.value);
        Assert.Equal("0%", _h.Driver.ReadText("UIEngine.Canvas/PageLayer/LoadingPage/$Bar/$Percent"));
        _h.Host.RunFor(0.25f, 0.025f);
        Assert.InRange(page.loadingProc.value, 0.4f, 0.6f);
        _h.RunUntil(() => _h.UI.Top is PageA, "the next page", 40);
        Assert.Equal(1f, page.loadingProc.value);
        Assert.Equal("100%", _h.Driver.ReadText("UIEngine.Canvas/PageLayer/LoadingPage/$Bar/$Percent"));
        Assert.NotEqual("", _h.Driver.ReadText("UIEngine.Canvas/PageLayer/LoadingPage/$Tip"));
    }

    [Fact]
    public void The_item_prompt_shows_the_items_icon_name_and_count_and_its_button_goes_back()
    {
        _h.Enter();
        _h.UI.Forward<PageA>();
        Util.SinglePromptItem("You got", 11001, 500);
        var page = _h.UI.Top as SinglePromptItemPage;
        Assert.NotNull(page);
        Assert.Equal(("You got", "Coins", "x500"), (page!.textTitle.text, page.textName.text, page.textNum.text));
        Assert.Equal("item_11001", page.icon.sprite!.name);
        _h.Settle();
        _h.Driver.Click("UIEngine.Canvas/DialogLayer/SinglePromptItemPage/$Panel/$BtnClose");
        Assert.IsType<PageA>(_h.UI.Top);

        Util.SinglePromptItem("Again", 424242, 1);
        Assert.Equal("", ((SinglePromptItemPage)_h.UI.Top!).textName.text);
        Assert.Contains("[SinglePromptItemPage] unknown item 424242", _h.Log.Texts(LogType.Warning));
    }

    [Fact]
    public void The_plain_dialog_shows_a_given_title_as_it_is_and_answers_once()
    {
        _h.Enter();
        var dialog = (DialogEx)_h.UI.Forward(nameof(DialogEx));
        var answers = new List<string>();
        dialog.SetInfo(DialogStyle.DS_ConfirmOnly, "DZ_OK", "plain", s => answers.Add(s), "", false);
        _h.Settle();
        Assert.Equal("DZ_OK", dialog.textTitle.text);
        Assert.False(dialog.btnCancel.gameObject.activeSelf);
        Localization.SwitchLanguage("zh-Hans");
        Assert.Equal("DZ_OK", dialog.textTitle.text);
        _h.Driver.Click("UIEngine.Canvas/DialogLayer/DialogEx/$Panel/$Buttons/$BtnOk");
        Assert.Equal(new[] { "ok" }, answers);
        Assert.Null(_h.UI.Top);
    }
}

/*
 * Tests the small shared pages: the loading bar, the item prompts, the plain dialog and the head
 * icon helper. Most are opened through Util or the engine's Forward, then read from the top page
 * or through the driver by path. Pages are reused between openings, so several tests open the same
 * one twice to see that nothing of the first use remains.
 */
using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class CommonPageTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose()
    {
        // NextPage is static and one test points it at PageA, so it is put back for whatever runs
        // next.
        LoadingPage.NextPage = nameof(Client.Account.LoginPage);
        _h.Dispose();
    }

    [Fact]
    public void The_loading_bar_fills_in_twenty_steps_and_then_opens_the_next_page()
    {
        _h.Enter();
        LoadingPage.NextPage = nameof(PageA);
        var page = _h.UI.Forward<LoadingPage>()!;
        Assert.Equal(0f, page.loadingProc.value);
        // Its title picture carries the four planes, one of each colour.
        var planes = page.transform.Find("Planes")!.GetComponentsInChildren<Engine.UI.Image>().Select(i => i.sprite!.name).Order();
        // The names are sorted before comparing, so the planes may stand in any order under their
        // parent.
        Assert.Equal(new[] { "plane-1", "plane-2", "plane-3", "plane-4" }, planes);
        Assert.Equal("0%", _h.Driver.ReadText("UIEngine.Canvas/PageLayer/LoadingPage/$Bar/$Percent"));
        // A quarter of a second in frames of 0.025 is ten frames, half of the twenty steps, so the
        // bar should be near 0.5; the range leaves two steps either way.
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
        Assert.Equal(("You got", "Coins", "500"), (page!.textTitle.text, page.textName.text, page.textNum.text));
        Assert.Equal("item_11001", page.icon.sprite!.name);
        _h.Settle();
        _h.Driver.Click("UIEngine.Canvas/DialogLayer/SinglePromptItemPage/$Panel/$BtnClose");
        Assert.IsType<PageA>(_h.UI.Top);

        // An id that is not in the item table still opens the prompt, with an empty name and a
        // warning in the log.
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
        // The title is deliberately a text that looks like a localization key. It must appear
        // unchanged, and switching the language must not translate it.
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

    [Fact]
    public void The_several_items_prompt_reuses_its_cells_and_hides_the_extra_ones()
    {
        _h.Enter();
        Util.MultiplePromptItem("Rewards", new List<int> { 11001, 11002, 11003 }, new List<int> { 5, 6, 7 });
        var page = (MultiplePromptItemPage)_h.UI.Top!;
        Assert.Equal("Rewards", page.textTitle.text);
        Assert.Equal(3, page.units.Count);
        Assert.Equal(new[] { "5", "6", "7" }, page.units.Select(u => u.textNum!.text));
        Assert.Equal("Coins", page.units[0].textName!.text);
        var first = page.units[0];

        _h.Settle();
        _h.Driver.Click("UIEngine.Canvas/DialogLayer/MultiplePromptItemPage/$Panel/$BtnClose");
        // One item after three: the page keeps its three cells, fills the first again and only
        // deactivates the other two.
        Util.MultiplePromptItem("Again", new List<int> { 11003 }, new List<int> { 9 });
        Assert.Same(page, _h.UI.Top);
        Assert.Same(first, page.units[0]);
        Assert.Equal(3, page.units.Count);
        Assert.Equal(new[] { true, false, false }, page.units.Select(u => u.gameObject.activeSelf));
        Assert.Equal("9", page.units[0].textNum!.text);
        Assert.False(page.temptunit.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(2)]
    public void Every_cell_of_the_several_items_prompt_stays_between_its_title_and_its_button(int count)
    {
        _h.Enter();
        Util.MultiplePromptItem("Rewards", Enumerable.Repeat(11001, count).ToList(), Enumerable.Range(1, count).ToList());
        _h.Settle();
        const string Panel = "UIEngine.Canvas/DialogLayer/MultiplePromptItemPage/$Panel";
        var page = (MultiplePromptItemPage)_h.UI.Top!;
        // The canvas's y grows downwards, so the button's upper edge is its yMin and the title's
        // lower edge its yMax.
        float buttonTop = Bounds(_h.Driver.Find(Panel + "/$BtnClose")).yMin;
        float titleBottom = Bounds(page.textTitle.gameObject).yMax;
        foreach (var cell in page.units.Where(u => u.gameObject.activeSelf))
        {
            var b = Bounds(cell.gameObject);
            Assert.True(b.yMin >= titleBottom && b.yMax <= buttonTop,
                $"{count} items: {cell.name} spans {b.yMin:0}-{b.yMax:0}, the title ends at {titleBottom:0} and the button starts at {buttonTop:0}");
        }
    }

    /// <summary>
    /// Maps two opposite corners to canvas space and sorts them with Min and Max, so the rectangle
    /// stays valid if an axis is flipped. Two corners are enough only while the element is not
    /// rotated.
    /// </summary>
    private Engine.Rect Bounds(GameObject go)
    {
        var rt = (Engine.UI.RectTransform)go.transform;
        var m = _h.Driver.Host.Runtime.UI.LocalToCanvas(rt);
        var a = m.MultiplyPoint(new Vector2(rt.rect.xMin, rt.rect.yMin));
        var c = m.MultiplyPoint(new Vector2(rt.rect.xMax, rt.rect.yMax));
        return Engine.Rect.MinMax(Math.Min(a.x, c.x), Math.Min(a.y, c.y), Math.Max(a.x, c.x), Math.Max(a.y, c.y));
    }

    [Fact]
    public void A_head_icon_is_set_through_a_component_added_on_first_use()
    {
        _h.Enter();
        var go = new GameObject("Head", typeof(Engine.UI.RectTransform));
        var img = go.AddComponent<Engine.UI.Image>();
        Util.setHeadIcon(img, "2");
        var head = go.GetComponent<Client.UI.Widgets.UserInfoHeadIcon>();
        Assert.NotNull(head);
        // The second call, with an empty id, must find the component the first one added; Single
        // fails if another was attached.
        Util.setHeadIcon(img, "");
        Assert.Single(go.GetComponents<Client.UI.Widgets.UserInfoHeadIcon>());
        Assert.Same(img, head!.headIcon);
    }
}

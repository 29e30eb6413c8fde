/*
 * Tests the page stack: opening, going back, replacing, removing and destroying pages, with the
 * notices each page gets on the way. The test pages write their notices to a shared recorder, and
 * the tests compare the exact order, so changing the order of calls in the engine fails here.
 * Pages that leave the stack go to a pool and are reused, which the tests see by comparing
 * references and counting creations. PageB and OverlayDialog leave the pages below them visible,
 * while PageC and PageD cover them.
 */
using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class PageNavigationTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose() => _h.Dispose();

    private UIEngine UI => _h.UI;

    /// <summary>
    /// Taking the notices also empties the recorder, so a bare call throws away those of the setup.
    /// </summary>
    private static string[] Notices() => TestPages.Take();

    [Fact]
    public void Forward_and_back_send_the_notices_in_order_and_overlays_keep_the_page_below_visible()
    {
        var a = UI.Forward<PageA>("a")!;
        Assert.Equal(new[] { "PageA.OnCreate", "PageA.OnParamChanged", "PageA.OnActive", "PageA.OnPush", "PageA.OnNavigatedTo" }, Notices());
        Assert.Equal("a", a.param);

        var b = UI.Forward<PageB>()!;
        // PageB is an overlay: PageA is told that it is no longer the top, but gets no OnInactive.
        Assert.Equal(new[] { "PageB.OnCreate", "PageB.OnParamChanged", "PageA.OnNavigatedFrom", "PageB.OnActive", "PageB.OnPush", "PageB.OnNavigatedTo" }, Notices());
        Assert.True(a.Active);

        var c = UI.Forward<PageC>()!;
        // PageC covers everything, so both pages below become inactive, the upper one first.
        Assert.Equal(new[]
        {
            "PageC.OnCreate", "PageC.OnParamChanged", "PageB.OnNavigatedFrom", "PageC.OnActive",
            "PageB.OnInactive", "PageA.OnInactive", "PageC.OnPush", "PageC.OnNavigatedTo",
        }, Notices());
        Assert.Equal((false, false, true), (a.Active, b.Active, c.Active));
        Assert.False(a.gameObject.activeSelf);
        Assert.Equal(20, c.Depth);
        Assert.Equal(b.transform.GetSiblingIndex() + 1, c.transform.GetSiblingIndex());

        UI.Back("r");
        // Uncovering PageB also brings back PageA, which shows beneath it. Only the new top page
        // receives the result.
        Assert.Equal(new[]
        {
            "PageC.OnInactive", "PageC.OnNavigatedFrom", "PageC.OnPop", "PageB.OnActive", "PageA.OnActive",
            "PageB.OnNavigatedTo", "PageB.OnResult(r)",
        }, Notices());
        Assert.Same(b, UI.Top);
        Assert.Equal(2, UI.PagesCount);
        Assert.Contains("Back to: PageB", _h.Log.Texts());
        Assert.Contains("Navigate to: PageC", _h.Log.Texts());
    }

    [Fact]
    public void Back_on_the_last_page_empties_the_stack_and_the_page_is_reused_from_the_pool()
    {
        var a = UI.Forward<PageA>()!;
        UI.Back();
        Assert.Null(UI.Top);
        Assert.Equal(0, UI.PagesCount);
        Assert.Contains("All pages poped!", _h.Log.Texts());
        // Going back on an empty stack must do nothing and must not throw.
        UI.Back();

        var again = UI.Forward<PageA>()!;
        Assert.Same(a, again);
        // OnCreate runs once per instance, so a page from the pool keeps what it set up there.
        Assert.Equal(1, again.creates);
        Assert.Single(_h.Log.Texts(), t => t == "(new Instance) PageA");
    }

    [Fact]
    public void BackTo_pops_every_page_above_the_target_into_the_pool()
    {
        var a = UI.Forward<PageA>()!;
        UI.Forward<PageB>();
        UI.Forward<PageC>();
        var d = UI.Forward<PageD>()!;
        Notices();

        Assert.Same(a, UI.BackTo<PageA>("p"));
        // Only PageD was active, so it alone gets OnInactive and OnNavigatedFrom; the covered
        // pages just get OnPop, from the top down. PageA receives its value as param and no
        // OnResult.
        Assert.Equal(new[]
        {
            "PageD.OnInactive", "PageD.OnNavigatedFrom", "PageD.OnPop", "PageC.OnPop", "PageB.OnPop",
            "PageA.OnActive", "PageA.OnNavigatedTo",
        }, Notices());
        Assert.Equal("p", a.param);
        Assert.Same(a, UI.Top);
        Assert.Same(d, UI.Forward<PageD>());
        // PageB went to the pool, and a page that is not on the stack gives null.
        Assert.Null(UI.BackTo<PageB>());
    }

    [Fact]
    public void BackTo_the_top_page_sends_nothing_but_sets_its_param()
    {
        var a = UI.Forward<PageA>()!;
        Notices();
        Assert.Same(a, UI.BackTo<PageA>("again"));
        Assert.Empty(Notices());
        Assert.Equal("again", a.param);
    }

    [Fact]
    public void ForwardOrBackTo_goes_back_to_a_page_on_the_stack_and_forward_otherwise()
    {
        var a = UI.ForwardOrBackTo<PageA>()!;
        UI.Forward<PageC>();
        // PageA is on the stack, so PageC is popped and the count returns to 1 instead of growing
        // to 3.
        Assert.Same(a, UI.ForwardOrBackTo<PageA>("x"));
        Assert.Equal(1, UI.PagesCount);
        Assert.Equal("x", a.param);
    }

    [Fact]
    public void Replace_swaps_the_top_page_and_pools_the_old_one()
    {
        var a = UI.Forward<PageA>()!;
        Notices();
        var c = UI.Replace("PageC", "q")!;
        // The new page is created before the old one leaves, but becomes active only after the old
        // one is popped. Its param is set although no OnParamChanged is sent.
        Assert.Equal(new[]
        {
            "PageC.OnCreate", "PageA.OnInactive", "PageA.OnNavigatedFrom", "PageA.OnPop",
            "PageC.OnActive", "PageC.OnPush", "PageC.OnNavigatedTo",
        }, Notices());
        Assert.Equal("q", c.param);
        Assert.Same(c, UI.Top);
        Assert.Equal(1, UI.PagesCount);
        Assert.Contains("Replace to: PageC", _h.Log.Texts());
        // The old page was pooled, not left behind.
        Assert.Same(a, UI.Forward<PageA>());
        Assert.Equal(1, a.creates);
    }

    [Fact]
    public void Replace_on_an_empty_stack_shows_the_page()
    {
        var c = UI.Replace("PageC")!;
        Assert.Same(c, UI.Top);
        Assert.True(c.Active);
    }

    [Fact]
    public void RemoveFromStack_takes_a_page_out_from_inside_the_stack()
    {
        var a = UI.Forward<PageA>()!;
        var c = UI.Forward<PageC>()!;
        // The stack is now PageA, PageC, PageB. PageA is hidden by PageC and not by the overlay on
        // top.
        var b = UI.Forward<PageB>()!;
        Notices();

        UI.RemoveFromStack<PageC>();
        // Without PageC only the overlay covers PageA, so PageA becomes active again. PageC was
        // not the top page and therefore gets no OnNavigatedFrom.
        Assert.Equal(new[] { "PageC.OnInactive", "PageC.OnPop", "PageA.OnActive" }, Notices());
        Assert.Same(b, UI.Top);
        Assert.Equal(2, UI.PagesCount);
        Assert.Same(c, UI.Forward<PageC>());

        // PageD is not on the stack, so this changes nothing; the next call removes the PageC that
        // was just opened again.
        UI.RemoveFromStack<PageD>();
        UI.RemoveFromStack<PageC>();
        Assert.Same(b, UI.Top);
        Assert.True(a.Active);
    }

    [Fact]
    public void RemoveFromStack_of_the_top_page_goes_back()
    {
        UI.RemoveFromStack<PageA>();
        UI.Forward<PageA>();
        var c = UI.Forward<PageC>()!;
        Notices();
        UI.RemoveFromStack<PageC>();
        // Removing the top page sends the same notices as Back, including OnResult with an empty
        // result.
        Assert.Equal(new[] { "PageC.OnInactive", "PageC.OnNavigatedFrom", "PageC.OnPop", "PageA.OnActive", "PageA.OnNavigatedTo", "PageA.OnResult()" }, Notices());
        Assert.False(c.Active);
    }

    [Theory]
    [InlineData(false, "page: PageA already in stack, can't navigate, try use BackTo")]
    [InlineData(true, "page: PageA already in stack, can't replace, try use Backto")]
    public void Opening_a_page_that_is_on_the_stack_fails_and_leaves_the_stack(bool replace, string message)
    {
        UI.Forward<PageA>();
        var c = UI.Forward<PageC>()!;
        Notices();
        // A page can be on the stack only once. The check comes before any change, so the top, the
        // count and the notices stay as they were.
        var e = Assert.Throws<InvalidOperationException>(() => { if (replace) UI.Replace("PageA"); else UI.Forward<PageA>(); });
        Assert.Equal(message, e.Message);
        Assert.Same(c, UI.Top);
        Assert.Equal(2, UI.PagesCount);
        Assert.Empty(Notices());
    }

    [Fact]
    public void A_missing_template_fails_with_its_name()
    {
        var e = Assert.Throws<InvalidOperationException>(() => UI.Forward("Nowhere"));
        Assert.Equal("Page prefab: Nowhere not found", e.Message);
        Assert.Equal(0, UI.PagesCount);
    }

    [Fact]
    public void A_template_without_a_page_component_gets_a_plain_page_named_after_it()
    {
        var page = UI.Forward("PlainTemplate");
        // The exact type is compared, because a subclass of Page would also pass a looser check.
        Assert.Equal(typeof(Page), page.GetType());
        Assert.Equal("PlainTemplate", page.name);
    }

    [Fact]
    public void Pages_go_under_their_layers_and_a_dialog_overlay_leaves_the_page_below_active()
    {
        var a = UI.Forward<PageA>()!;
        var b = UI.Forward<PageB>()!;
        var d = UI.Forward<OverlayDialog>()!;
        Assert.Equal("PageLayer", a.transform.parent!.name);
        Assert.Equal("OverlayLayer", b.transform.parent!.name);
        Assert.Equal("DialogLayer", d.transform.parent!.name);
        Assert.True(a.Active && b.Active && d.Active);
    }

    [Fact]
    public void The_stack_holds_fifty_pages_and_refuses_the_next_before_anything_changes()
    {
        // Fills the stack with Deep0 to Deep49. The names differ because a page already on the
        // stack is refused.
        for (int i = 0; i < PageStack.Capacity; i++) UI.Forward("Deep" + i);
        var top = UI.Top!;
        var layer = UI.GetRootFromDepth(UILayer.Middle).transform;
        int children = layer.childCount;
        Notices();

        var e = Assert.Throws<InvalidOperationException>(() => UI.Forward("Deep50"));
        Assert.Equal("page stack is full (50 pages), can't navigate to: Deep50", e.Message);
        Assert.Same(top, UI.Top);
        Assert.Equal(PageStack.Capacity, UI.PagesCount);
        // An unchanged child count shows that the refused page was not even built under its layer.
        Assert.Equal(children, layer.childCount);
        Assert.Empty(Notices());
        Assert.True(top.Active);
    }

    [Fact]
    public void DestroyFromPool_destroys_the_stacked_page_and_the_pooled_ones_of_that_name()
    {
        var a = UI.Forward<PageA>()!;
        var c = UI.Forward<PageC>()!;
        // Puts PageC in the pool while PageA stays on the stack, so the calls below cover both
        // places, and then a name that was never used.
        UI.Back();
        UI.Forward<PageB>();

        UI.DestroyFromPool("PageA");
        UI.DestroyFromPool("PageC");
        UI.DestroyFromPool("NeverUsed");
        // Destroyed objects are checked after a frame has run.
        _h.Step();

        // The variable still holds its reference; comparing a destroyed engine object with null
        // gives true, which Assert.Null would not see.
        Assert.True(a == null);
        Assert.True(c == null);
        Assert.Equal(1, UI.PagesCount);
        Assert.Null(UI.FindPage<PageA>());
        var fresh = UI.Forward<PageC>()!;
        Assert.NotSame(c, fresh);
        Assert.Equal(1, fresh.creates);
    }

    [Fact]
    public void The_back_key_pops_the_top_unless_the_page_handles_it()
    {
        // With no page open the key must do nothing.
        _h.PressBack();
        UI.Forward<PageA>();
        var h = UI.Forward<HandlesBack>()!;
        _h.PressBack();
        Assert.Equal(1, h.backs);
        Assert.Same(h, UI.Top);

        // A direct Back removes the page even though it handles the key itself, so the next key
        // press reaches PageA.
        UI.Back();
        _h.PressBack();
        Assert.Equal(0, UI.PagesCount);
    }

    [Fact]
    public void TopPageChanged_follows_forward_back_and_backto_but_not_replace()
    {
        var tops = new List<string>();
        UI.TopPageChanged += p => tops.Add(p.name);
        UI.Forward<PageA>();
        UI.Forward<PageC>();
        UI.Back();
        UI.Forward<PageB>();
        UI.Forward<PageC>();
        UI.BackTo<PageA>();
        UI.Replace("PageD");
        // The last "PageA" comes from BackTo, which reports once and not for each page it pops.
        // Replace adds no entry for PageD.
        Assert.Equal(new[] { "PageA", "PageC", "PageA", "PageB", "PageC", "PageA" }, tops);
    }
}

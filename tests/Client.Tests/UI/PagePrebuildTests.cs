/*
 * Checks that pages built ahead of use stay silent in the pool and then open like new ones. A test
 * queues names with Prebuild, runs frames on a UIHost so the building can happen, and compares the
 * pool, the log and the notice list shared through TestPages.
 */
using Client.UI;
using Engine;

namespace Client.Tests.UI;

public sealed class PagePrebuildTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose() => _h.Dispose();

    private UIEngine UI => _h.UI;

    [Fact]
    public void A_prebuilt_page_hears_nothing_until_it_is_opened_and_then_hears_what_a_first_use_hears()
    {
        // PageC goes first so that opening PageA later has a page to leave; Take then drops its
        // notices.
        UI.Forward<PageC>();
        TestPages.Take();
        UI.Prebuild(nameof(PageA), nameof(PageD));
        _h.RunFrames(60);

        Assert.True(UI.IsPrebuilt(nameof(PageA)) && UI.IsPrebuilt(nameof(PageD)));
        Assert.Empty(TestPages.Take());
        // Taking the page removes it from the pool, so it must be put back below for Forward to
        // find this same instance.
        var pooled = UI.Pool.Take(nameof(PageA))!;
        Assert.False(pooled.gameObject.activeSelf);
        Assert.Equal("PageLayer", pooled.transform.parent!.name);
        UI.Pool.Put(nameof(PageA), pooled);

        var a = UI.Forward<PageA>("p")!;
        Assert.Same(pooled, a);
        Assert.Equal(new[]
        {
            "PageA.OnCreate", "PageA.OnParamChanged", "PageC.OnNavigatedFrom", "PageA.OnActive", "PageC.OnInactive",
            "PageA.OnPush", "PageA.OnNavigatedTo",
        }, TestPages.Take());
        Assert.False(UI.IsPrebuilt(nameof(PageA)));
        Assert.Single(_h.Log.Texts(), t => t == "(new Instance) PageA");

        // Pooled again after use, it is reused without a second creation notice.
        UI.Back();
        UI.Forward<PageA>();
        // The count lives on the instance, so 1 proves the second opening did not run OnCreate
        // again.
        Assert.Equal(1, a.creates);
    }

    [Fact]
    public void A_page_opened_or_pooled_before_its_turn_is_not_built_a_second_time()
    {
        UI.Prebuild(nameof(PageA), nameof(PageB));
        UI.Forward<PageA>();
        UI.Forward<PageB>();
        UI.Back();
        _h.RunFrames(60);

        Assert.False(UI.IsPrebuilt(nameof(PageA)) || UI.IsPrebuilt(nameof(PageB)));
        Assert.Equal(1, UI.Pool.CountOf(nameof(PageB)));
        Assert.Single(_h.Log.Texts(), t => t == "(new Instance) PageA");
        Assert.Single(_h.Log.Texts(), t => t == "(new Instance) PageB");
    }
}

/*
 * Checks how the page stack behaves while a page transition runs. Back starts a transition whose
 * length the test sets, AdmissionManager.busing tells whether it is still running, and frames or
 * CleanAdmission end it.
 */
using Client.UI;

namespace Client.Tests.UI;

public sealed class PageTransitionTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Finishes on the update whose count reaches frames: with 3, the first two updates leave it
    /// running and the third sets finished.
    /// </summary>
    private sealed class Timed(int frames) : Admission
    {
        public (Page? from, Page? to) played;
        public int updates;

        public override void Play(Page? oldPage, Page? newPage) => played = (oldPage, newPage);

        public override void Update()
        {
            if (++updates >= frames) finished = true;
        }
    }

    [Fact]
    public void While_a_transition_plays_back_backto_and_replace_are_ignored_but_forward_works()
    {
        var a = _h.UI.Forward<PageA>()!;
        var c = _h.UI.Forward<PageC>()!;
        var t = new Timed(3);
        _h.UI.Back(null, t);
        Assert.Equal((c, a), (t.played.from, t.played.to));
        Assert.True(AdmissionManager.busing);

        var d = _h.UI.Forward<PageD>()!;
        _h.UI.Back();
        Assert.Null(_h.UI.BackTo<PageA>());
        Assert.Null(_h.UI.Replace("PageB"));
        // PageD still on top shows that the three calls above changed nothing.
        Assert.Same(d, _h.UI.Top);

        int called = 0;
        UIEngineHelper.WateAdmissionComplete(() => called++);
        _h.RunUntil(() => !AdmissionManager.busing, "the transition to end");
        _h.RunFrames(2);
        Assert.Equal(1, called);
        // With the transition over, Back works again and takes PageD off, leaving PageA.
        _h.UI.Back();
        Assert.Same(a, _h.UI.Top);
    }

    [Fact]
    public void CleanAdmission_ends_a_transition_at_once()
    {
        _h.UI.Forward<PageA>();
        _h.UI.Forward<PageC>();
        // A thousand updates never pass here, so CleanAdmission must be what ends it.
        _h.UI.Back(null, new Timed(1000));
        _h.UI.CleanAdmission();
        Assert.False(AdmissionManager.busing);
        _h.UI.Back();
        Assert.Equal(0, _h.UI.PagesCount);
    }
}

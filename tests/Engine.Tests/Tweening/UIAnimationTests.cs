/*
 * Checks how UIAnimation plays named clips on a panel: the scale, alpha and position a clip leaves
 * behind, and when OnFinished is given its name. A test builds a panel with NewPanel, starts a
 * clip with Play and moves time on with Step from the base class. Reported names collect in a list
 * that starts empty for each test, because xUnit makes a new instance of the class per test.
 */
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class UIAnimationTests : TweenTestBase
{
    private readonly List<string> finished = new();

    private UIAnimation NewPanel(Vector3? scale = null)
    {
        var go = new GameObject("panel", typeof(RectTransform));
        // The scale is set before UIAnimation is added, so the component finds its resting scale
        // in place however early it reads it.
        go.transform.localScale = scale ?? Vector3.one;
        var anim = go.AddComponent<UIAnimation>();
        anim.OnFinished = finished.Add;
        return anim;
    }

    [Fact]
    public void Pop_in_grows_from_small_to_the_resting_scale_and_fades_in()
    {
        var anim = NewPanel(new Vector3(2, 2, 1));
        anim.Play("popIn");
        Step(1, 0.05f);
        Assert.InRange(anim.transform.localScale.x, 1.2f, 2f);
        Assert.InRange(anim.Group.alpha, 0.01f, 0.99f);
        Assert.Equal("popIn", anim.PlayingClip);
        // With the first step this makes 6 x 0.05 = 0.3 s, by which time the clip has ended.
        Step(5, 0.05f);
        Assert.Equal(new Vector3(2, 2, 1), anim.transform.localScale);
        Assert.Equal(1f, anim.Group.alpha);
        Assert.Equal(new[] { "popIn" }, finished);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Playing_another_clip_stops_the_first_without_reporting_it()
    {
        var anim = NewPanel();
        anim.Play("fadeIn");
        Step(1, 0.1f);
        var fadeOut = anim.Play("fadeOut");
        Step(2);
        Assert.False(fadeOut.IsActive());
        Assert.Equal(0f, anim.Group.alpha);
        Assert.Equal(new[] { "fadeOut" }, finished);
    }

    [Theory]
    [InlineData("scaleIn", 1f)]
    [InlineData("scaleOut", 0f)]
    public void Scale_clips_end_on_their_scale(string clip, float end)
    {
        var anim = NewPanel();
        anim.Play(clip);
        Step(2);
        Assert.Equal(new Vector3(end, end, end), anim.transform.localScale);
        Assert.Equal(new[] { clip }, finished);
    }

    [Fact]
    public void Clips_play_on_real_time_unless_told_otherwise()
    {
        var anim = NewPanel();
        // Scaled time stands still from here, so a clip that ends must run on real time, and one
        // on scaled time stays playing.
        Time.timeScale = 0f;
        anim.Play("fadeOut");
        Step(2);
        Assert.Equal(new[] { "fadeOut" }, finished);

        anim.useRealTime = false;
        anim.Play("fadeIn");
        Step(2);
        Assert.True(anim.IsPlaying);
    }

    [Fact]
    public void Custom_open_and_close_clips()
    {
        var anim = NewPanel();
        anim.AddClip("open", a => a.transform.TweenLocalMove(new Vector3(0, 100, 0), 0.5f));
        anim.AddClip(UIAnimationClip.PopOut("close", 0.5f));
        Assert.True(anim.HasClip("open") && anim.HasClip("close"));

        var open = anim.Play("open");
        // Taken while the clip still runs, so keepWaiting has to turn false through the tween's
        // own end.
        var wait = open.WaitForCompletion();
        Step(2);
        Assert.False(wait.keepWaiting);
        Assert.Equal(new Vector3(0, 100, 0), anim.transform.localPosition);
        anim.Play("close");
        Step(2);
        Assert.Equal(new[] { "open", "close" }, finished);
        Assert.Equal(0f, anim.Group.alpha);
    }

    [Fact]
    public void Stop_reports_only_when_completing()
    {
        var anim = NewPanel();
        anim.Play("fadeOut");
        Step(1, 0.1f);
        anim.Stop();
        Assert.Empty(finished);
        anim.Play("fadeIn");
        // No time has passed since Play: completing jumps the alpha to its end value of 1 and
        // reports the clip, unlike the plain Stop above.
        anim.Stop(complete: true);
        Assert.Equal(new[] { "fadeIn" }, finished);
        Assert.Equal(1f, anim.Group.alpha);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_still_finishes()
    {
        var logged = new List<string>();
        // Kept in a variable because unsubscribing needs the same delegate; left attached, it
        // would go on collecting messages after this test.
        Action<string, string, LogType> hook = (text, _, _) => logged.Add(text);
        Debug.MessageReceived += hook;
        try
        {
            var anim = NewPanel();
            anim.Play("nope");
            Step();
            Assert.Contains("[UIAnimation] panel has no clip \"nope\".", logged);
            Assert.Equal(new[] { "nope" }, finished);
        }
        finally
        {
            Debug.MessageReceived -= hook;
        }
    }

    [Fact]
    public void Destroying_the_object_mid_clip_reports_nothing()
    {
        var anim = NewPanel();
        anim.Play("popIn");
        Step(1, 0.1f);
        EngineObject.Destroy(anim.gameObject); // gone at the end of the next frame, before the clip ends
        // 0.1 + 4 x 0.05 = 0.3 s, the time in which the pop-in test sees its clip end, so a clip
        // still running would have reported.
        Step(4, 0.05f);
        Assert.Empty(finished);
        Assert.Equal(0, System.ActiveCount);
    }
}

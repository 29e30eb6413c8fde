/*
 * Tests how coroutines and delayed calls advance as the host steps frames. Routines are started on
 * a small component, append to a shared log or set a flag, and the log is compared after a chosen
 * number of frames. Starting a routine already runs its first part, so counts of log entries are
 * one ahead of the frames stepped. The timed tests pass RunFor a length and a frame step, and are
 * sensitive to both.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class RoutineTests : EngineTestBase
{
    private sealed class Host_ : MonoBehaviour
    {
        public int Calls;
        /// <summary>
        /// Called by its name as a string, so renaming it breaks the Invoke tests without a compile
        /// error.
        /// </summary>
        public void Tick() => Calls++;
    }

    /// <summary>
    /// Logs before it yields, so n entries need the start and n - 1 frames; one more resumption
    /// ends the routine.
    /// </summary>
    private static IEnumerator Steps(List<string> log, string name, int n)
    {
        for (int i = 0; i < n; i++)
        {
            log.Add(name + i);
            yield return null;
        }
    }

    [Fact]
    public void Routine_runs_to_first_yield_at_once_then_once_per_frame()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        var log = new List<string>();
        h.StartCoroutine(Steps(log, "s", 3));
        Assert.Equal(new[] { "s0" }, log);
        Host.Step();
        Assert.Equal(new[] { "s0", "s1" }, log);
        // Two entries are logged by now. The first of these frames adds s2, the second ends the
        // routine, and the third shows that nothing follows.
        Host.RunFrames(3);
        Assert.Equal(new[] { "s0", "s1", "s2" }, log);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_a_started_coroutine()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        var log = new List<string>();
        IEnumerator Outer()
        {
            log.Add("outer-start");
            yield return Steps(log, "inner", 2);
            log.Add("after-inner");
            yield return h.StartCoroutine(Steps(log, "co", 2));
            log.Add("done");
        }
        var co = h.StartCoroutine(Outer());
        // Six frames leave room for both two-step routines. The order of entries is compared, not
        // the frame in which each one appears.
        Host.RunFrames(6);
        Assert.Equal(new[] { "outer-start", "inner0", "inner1", "after-inner", "co0", "co1", "done" }, log);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void Waits_follow_scaled_and_real_time()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        bool scaled = false, real = false;
        IEnumerator WaitScaled() { yield return new WaitForSeconds(1f); scaled = true; }
        IEnumerator WaitReal() { yield return new WaitForSecondsRealtime(1f); real = true; }
        // At scale zero the game clock stands still while real time goes on, so 1.1 s completes
        // one wait and leaves the other with its full second to go.
        Time.timeScale = 0f;
        h.StartCoroutine(WaitScaled());
        h.StartCoroutine(WaitReal());
        Host.RunFor(1.1f, 0.1f);
        Assert.True(real);
        Assert.False(scaled);
        Time.timeScale = 1f;
        Host.RunFor(1.1f, 0.1f);
        Assert.True(scaled);
    }

    [Fact]
    public void Exception_ends_only_its_routine()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        var log = new List<string>();
        // Yields first, so that the exception is thrown from a frame's step and not from inside
        // StartCoroutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("bad routine"); }
        var bad = h.StartCoroutine(Bad());
        h.StartCoroutine(Steps(log, "ok", 3));
        Host.RunFrames(3);
        Assert.True(bad.IsDone);
        Assert.IsType<InvalidOperationException>(bad.Error);
        Assert.Equal(new[] { "ok0", "ok1", "ok2" }, log);
    }

    [Fact]
    public void Routines_stop_with_their_host_deactivated_or_destroyed()
    {
        var a = new GameObject("a").AddComponent<Host_>();
        var b = new GameObject("b").AddComponent<Host_>();
        var log = new List<string>();
        a.StartCoroutine(Steps(log, "a", 10));
        b.StartCoroutine(Steps(log, "b", 10));
        // Deactivating works at once: a keeps the entry from its start and gets no step in the
        // frames that follow.
        a.gameObject.SetActive(false);
        EngineObject.Destroy(b.gameObject);
        Host.RunFrames(3);
        // b lives until the end of the frame it was destroyed in, so it gets that frame's step.
        Assert.Equal(new[] { "a0", "b0", "b1" }, log);
    }

    [Fact]
    public void Invoke_and_InvokeRepeating_by_method_name()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        h.Invoke("Tick", 0.5f);
        // 0.45 s stops short of the 0.5 s delay and the next 0.1 s passes it. The further second
        // shows that Invoke fires once.
        Host.RunFor(0.45f, 0.05f);
        Assert.Equal(0, h.Calls);
        Host.RunFor(0.1f, 0.05f);
        Assert.Equal(1, h.Calls);
        Host.RunFor(1f, 0.05f);
        Assert.Equal(1, h.Calls);

        h.Calls = 0;
        h.InvokeRepeating("Tick", 0f, 0.25f);
        Host.RunFor(1.01f, 0.05f);
        // Calls fall due at 0, 0.25, 0.5, 0.75 and 1 s, which makes five. Four is accepted as
        // well, since the last lies close to the end of the run.
        Assert.InRange(h.Calls, 4, 5);
        Assert.True(h.IsInvoking("Tick"));
        h.CancelInvoke("Tick");
        int calls = h.Calls;
        Host.RunFor(1f, 0.05f);
        Assert.Equal(calls, h.Calls);
    }

    [Fact]
    public void Repeated_invocation_stops_when_host_is_destroyed()
    {
        var h = new GameObject("h").AddComponent<Host_>();
        h.InvokeRepeating("Tick", 0f, 0.1f);
        Host.RunFor(0.3f, 0.05f);
        int calls = h.Calls;
        EngineObject.Destroy(h.gameObject);
        Host.RunFor(1f, 0.05f);
        // One extra call is allowed, because the object still lives through the frame in which it
        // is destroyed.
        Assert.InRange(h.Calls, calls, calls + 1);
    }
}

/*
 * Runs one frame with an invoke, a posted action, a coroutine and a pending destruction all
 * waiting, and checks the order in which they write to one log.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class FrameOrderTests : EngineTestBase
{
    private sealed class Probe : MonoBehaviour
    {
        public List<string> Log = new();
        public void Invoked() => Log.Add("invoke");
        protected override void Update() => Log.Add("update");
        protected override void LateUpdate() => Log.Add("late");
    }

    [Fact]
    public void One_frame_runs_callbacks_routines_Update_LateUpdate_end_of_frame_then_destroys()
    {
        var p = new GameObject("p").AddComponent<Probe>();
        Host.Step(); // Start
        p.Log.Clear();
        IEnumerator Routine()
        {
            yield return null;
            p.Log.Add("routine");
            yield return new WaitForEndOfFrame();
            p.Log.Add("end-of-frame");
        }
        // Started before the invoke and the post are queued, yet expected after both, so the order
        // comes from the frame's phases and not from the order of these calls.
        p.StartCoroutine(Routine());
        p.Invoke("Invoked", 0f);
        Host.Runtime.Post(() => p.Log.Add("posted"));
        var doomed = new GameObject("doomed").AddComponent<Probe>();
        doomed.Log = p.Log;
        // It shares the log, so it is disabled to keep its own update and late entries out of the
        // expected sequence.
        doomed.enabled = false;
        EngineObject.Destroy(doomed.gameObject);
        Host.Step();
        Assert.Equal(new[] { "invoke", "posted", "routine", "update", "late", "end-of-frame" }, p.Log);
        Assert.False(doomed);
    }
}

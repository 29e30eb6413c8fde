/*
 * Checks when lifecycle callbacks run as objects are created, activated, deactivated, destroyed or
 * dropped by a scene load. Most tests attach a Recorder, step the host and compare its journal.
 * Awake and OnEnable run directly inside AddComponent or SetActive, while Start and Update wait
 * for a frame, so each test's assertions depend on where its steps fall.
 */
namespace Engine.Tests.Core;

public class LifecycleTests : EngineTestBase
{
    [Fact]
    public void Awake_OnEnable_then_Start_once_before_first_Update()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Journal);
        Host.RunFrames(3);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update", "Update" }, r.Journal);
    }

    [Fact]
    public void Object_activated_later_wakes_and_starts_then()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        // Adding a component to an inactive object calls nothing, and frames passing do not change
        // that; Awake waits for the activation.
        var r = go.AddComponent<Recorder>();
        Host.RunFrames(2);
        Assert.Empty(r.Journal);
        go.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Journal);
        Host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, r.Journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_stops_their_updates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        var r = child.AddComponent<Recorder>();
        Host.Step();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own flag is untouched. It is inactive only through its parent, so activating
        // the parent is enough to bring it back.
        Assert.True(child.activeSelf);
        Assert.Equal("OnDisable", r.Journal[^1]);
        int n = r.Journal.Count;
        Host.RunFrames(2);
        Assert.Equal(n, r.Journal.Count);
        parent.SetActive(true);
        Host.Step();
        // Neither Awake nor Start appears again, since both already ran before the parent was
        // switched off.
        Assert.Equal(new[] { "OnEnable", "Update" }, r.Journal.Skip(n));
    }

    [Fact]
    public void Destroy_during_Update_takes_effect_at_end_of_frame_and_object_then_counts_as_absent()
    {
        var a = new GameObject("a").AddComponent<Recorder>();
        var b = new GameObject("b").AddComponent<Recorder>();
        a.Tag = "a"; b.Tag = "b";
        // Swapped in after b has woken, so b's Awake and OnEnable stay in its old list and only
        // later calls join a's journal.
        b.Journal = a.Journal;
        Host.Step();
        a.OnUpdate = _ => EngineObject.Destroy(b.gameObject);
        Host.Step();
        // b still updates in the frame it was scheduled for destruction, then is gone.
        Assert.Contains("bUpdate", a.Journal.Skip(4));
        Assert.Equal("bOnDestroy", a.Journal[^1]);
        // The C# reference still points to an object, but the engine's comparison and bool
        // conversion treat a destroyed one as absent.
        Assert.True(b.gameObject == null);
        Assert.False(b);
        Assert.Null(GameObject.Find("b"));
        Host.Step();
        Assert.DoesNotContain("bUpdate", a.Journal.Skip(a.Journal.IndexOf("bOnDestroy")));
    }

    [Fact]
    public void Object_added_during_a_pass_is_updated_from_the_next_frame()
    {
        Recorder? late = null;
        var a = new GameObject("a").AddComponent<Recorder>();
        // The ??= creates the object in the first update only; later frames leave it alone. Awake
        // and OnEnable run on the spot, while Start and Update wait for the next frame.
        a.OnUpdate = _ => { late ??= new GameObject("late").AddComponent<Recorder>(); };
        Host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable" }, late!.Journal);
        Host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, late.Journal);
    }

    [Fact]
    public void Throwing_Update_is_logged_and_others_still_run()
    {
        var logs = new List<string>();
        // Keeps only exception entries, whose text is the exception's type name followed by its
        // message.
        Debug.AddSink((t, _, type) => { if (type == LogType.Exception) logs.Add(t); });
        // Created before the good one, so its exception comes first and would stop the other's
        // update if it escaped the pass.
        var bad = new GameObject("bad").AddComponent<Recorder>();
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = new GameObject("good").AddComponent<Recorder>();
        Host.Step();
        Assert.Contains("InvalidOperationException: boom", logs);
        Assert.Contains("Update", good.Journal);
    }

    [Fact]
    public void Find_by_name_and_path_skips_inactive_and_destroyed()
    {
        var root = new GameObject("Canvas");
        var page = new GameObject("Page");
        page.transform.SetParent(root.transform);
        var btn = new GameObject("$btn");
        btn.transform.SetParent(page.transform);
        // The same object is found by full path, by bare name, and by a path relative to the
        // root's transform.
        Assert.Same(btn, GameObject.Find("Canvas/Page/$btn"));
        Assert.Same(btn, GameObject.Find("$btn"));
        Assert.Same(btn.transform, root.transform.Find("Page/$btn"));
        // The button itself stays active, but an inactive parent is enough to hide it from Find.
        page.SetActive(false);
        Assert.Null(GameObject.Find("$btn"));
        page.SetActive(true);
        // Unlike Destroy this needs no step: the lookup fails and the child count drops straight
        // away.
        EngineObject.DestroyImmediate(btn);
        Assert.Null(GameObject.Find("Canvas/Page/$btn"));
        Assert.Equal(0, page.transform.childCount);
    }

    [Fact]
    public void Scene_load_keeps_only_persistent_roots()
    {
        var keep = new GameObject("GameMain");
        EngineObject.DontDestroyOnLoad(keep);
        var drop = new GameObject("Temp");
        // Registering only stores the builder. LoadScene runs it and drops the unprotected roots
        // before returning, since the checks follow without a step.
        SceneManager.Register("Next", () => _ = new GameObject("Fresh"));
        SceneManager.LoadScene("Next");
        Assert.True(keep);
        Assert.False(drop);
        Assert.NotNull(GameObject.Find("Fresh"));
    }
}

/*
 * Checks how StuffObject and Singleton find, create and replace their component behind a static
 * property. Every test gets its own CoreHost, built without an entry object and disposed
 * afterwards, while the nested probe types record what happens during creation. The lookups and
 * ProbeSingleton.Inits are static, so a test that counts initialisations first sets the counter to
 * zero.
 */
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class ServiceLookupTests : IDisposable
{
    private readonly CoreHost _h = new(withEntryObject: false);

    public void Dispose() => _h.Dispose();

    public sealed class ProbeStuff : StuffObject<ProbeStuff>
    {
        /// <summary>
        /// Captured inside Awake, so it shows the name the object bore at that moment; naming the
        /// object after adding the component would leave another value here.
        /// </summary>
        public string? NameAtAwake;
        protected override void Awake() => NameAtAwake = gameObject.name;
    }

    public sealed class FoundStuff : MonoBehaviour { }

    public sealed class ProbeSingleton : Singleton<ProbeSingleton>
    {
        public static int Inits;
        protected override void Init() => Inits++;
    }

    [Fact]
    public void Stuff_creates_one_persistent_object_named_after_the_type()
    {
        var a = StuffObject<ProbeStuff>.Stuff;
        var b = StuffObject<ProbeStuff>.Stuff;
        Assert.Same(a, b);
        Assert.Equal("ProbeStuff", a.NameAtAwake);      // named before the component was added
        Assert.Equal("DontDestroyOnLoad", a.gameObject.scene);

        // Destroying the object at once means the next lookup meets a dead component and has to
        // build a new one.
        EngineObject.DestroyImmediate(a.gameObject);
        var c = StuffObject<ProbeStuff>.Stuff;
        Assert.NotSame(a, c);
    }

    [Fact]
    public void Stuff_uses_an_object_of_the_scene_and_reports_one_without_the_component()
    {
        var bare = new GameObject("FoundStuff");
        var e = Assert.Throws<InvalidOperationException>(() => StuffObject<FoundStuff>.Stuff);
        Assert.Contains("FoundStuff", e.Message);
        var placed = bare.AddComponent<FoundStuff>();
        Assert.Same(placed, StuffObject<FoundStuff>.Stuff);
        Assert.Equal("Main", bare.scene);              // a found object is used unchanged
    }

    [Fact]
    public void Singletons_hang_under_one_Systems_root_and_a_second_copy_destroys_itself()
    {
        ProbeSingleton.Inits = 0;
        var first = Singleton<ProbeSingleton>.ins;
        Assert.Same(first, Singleton<ProbeSingleton>.Ptr);
        Assert.Equal("Systems", first.transform.parent!.name);
        Assert.Equal("ProbeSingleton", first.gameObject.name);
        Assert.Equal(1, ProbeSingleton.Inits);

        // The copy is destroyed only after a frame step. The variable still holds a reference, so
        // the check goes through the engine's own == operator, which reports a destroyed object as
        // null.
        var other = new GameObject("copy");
        other.AddComponent<ProbeSingleton>();
        _h.Step();
        Assert.True(other == null);
        Assert.Same(first, Singleton<ProbeSingleton>.ins);

        first.OnDestroyThis();
        Assert.True(first == null);
        Assert.False(Singleton<ProbeSingleton>.HasInstance());
        var fresh = Singleton<ProbeSingleton>.ins;
        Assert.NotSame(first, fresh);
        Assert.Equal(2, ProbeSingleton.Inits);
        // Enumerating a transform yields its children, so this proves that the destroyed first
        // instance left nothing behind under the root.
        Assert.Single(GameObject.Find("Systems")!.transform);
    }

    [Fact]
    public void After_the_quit_notice_no_singleton_is_created()
    {
        _ = Singleton<ProbeSingleton>.ins;
        _h.Host.Runtime.Shutdown();
        // An existing instance is still returned after shutdown; only once it is destroyed does
        // the lookup give null instead of a new object.
        Singleton<ProbeSingleton>.ins.OnDestroyThis();
        Assert.Null(Singleton<ProbeSingleton>.GetInstance());
        Assert.Null(GameObject.Find("ProbeSingleton"));
    }
}

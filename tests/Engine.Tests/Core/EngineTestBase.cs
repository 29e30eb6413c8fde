/*
 * Gives engine tests a fresh headless host and a component that journals its lifecycle calls. The
 * host is created with the test object and disposed with it, so no test steps another's runtime.
 */
using Engine.Hosting;
using Engine.Testing;

namespace Engine.Tests.Core;

/// <summary>Each test gets a fresh headless runtime with its own data folder.</summary>
public abstract class EngineTestBase : IDisposable
{
    private readonly TestHost _run = new(fonts: TestFonts.Names);

    protected HeadlessHost Host => _run.Host;

    public virtual void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>Records lifecycle calls into a shared journal.</summary>
public class Recorder : MonoBehaviour
{
    /// <summary>
    /// Replaceable, so two recorders can share one list and show their calls in a single order; Tag
    /// then tells them apart.
    /// </summary>
    public List<string> Journal = new();
    public string Tag = "";
    public Action<Recorder>? OnUpdate;

    private void Note(string what) => Journal.Add(Tag + what);
    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    /// <summary>
    /// The note is written before the callback, so the update is recorded even if OnUpdate throws.
    /// </summary>
    protected override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}

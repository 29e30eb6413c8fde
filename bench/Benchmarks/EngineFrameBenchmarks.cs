using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>
/// The engine's own cost of one headless frame with many live behaviours, steady or with churn: each frame a
/// tenth of the objects is destroyed and as many made anew, and another tenth is switched off or on again.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private Transform _root = null!;
    private readonly List<GameObject> _objects = new();
    private int _next, _made;

    [Params(500, 2000, 8000)]
    public int Objects;

    [Params(false, true)]
    public bool Churn;

    public sealed class Spinner : MonoBehaviour
    {
        public float Angle;
        protected override void Update() => Angle += Time.deltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        Debug.EchoToConsole = false;
        _host = new HeadlessHost();
        _root = new GameObject("root").transform;
        for (int i = 0; i < Objects; i++) _objects.Add(Make());
        _host.Step();
    }

    private GameObject Make()
    {
        var go = new GameObject("o" + _made++);
        go.transform.SetParent(_root, false);
        go.AddComponent<Spinner>();
        return go;
    }

    [Benchmark]
    public void Frame()
    {
        if (Churn)
        {
            int n = Objects / 10;
            for (int k = 0; k < n; k++)
            {
                // Spread over the list, so that removals come from its front, middle and back.
                int i = (_next + k * 10) % _objects.Count;
                EngineObject.Destroy(_objects[i]);
                _objects[i] = Make();
                var other = _objects[(i + 5) % _objects.Count];
                other.SetActive(!other.activeSelf);
            }
            _next = (_next + 1) % 10;
        }
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>The engine's own cost of one headless frame with many live behaviours. Goal: under 0.5 ms.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [Params(2000)]
    public int Objects;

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
        var root = new GameObject("root");
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject("o" + i);
            go.transform.SetParent(root.transform, false);
            go.AddComponent<Spinner>();
        }
        _host.Step();
    }

    [Benchmark]
    public void Frame() => _host.Step();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

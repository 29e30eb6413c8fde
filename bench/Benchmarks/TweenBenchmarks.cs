/*
 * Measures a single update of the tween system under two loads: independent transform tweens, and
 * tweens grouped in sequences. Each benchmark has its own setup, which starts a headless host,
 * creates endlessly looping tweens and runs a few frames before measuring. The benchmarks then
 * tick the host's tween system directly, so the rest of a frame is not timed.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.Tweening;

namespace Benchmarks;

/// <summary>One tween tick with 1,000 running tweens; steady state should allocate nothing.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Count = 1000;
    private HeadlessHost host = null!;
    private TweenSystem tweens = null!;

    [GlobalSetup(Target = nameof(TransformTweens))]
    public void SetupTransforms()
    {
        Start();
        for (int i = 0; i < Count; i++)
        {
            var t = new GameObject("t" + i).transform;
            // Four kinds in equal shares, 250 each. Move durations vary from 1.0 to 1.6 s, so they
            // don't all turn round together: i = 8 gives 1 + 1 * 0.1 = 1.1 s.
            switch (i % 4)
            {
                case 0: t.TweenLocalMove(new Vector3(i, 100, 0), 1f + i % 7 * 0.1f).SetLoops(-1, LoopMode.Yoyo); break;
                case 1: t.TweenScale(2f, 0.8f).SetEase(Ease.OutBack).SetLoops(-1, LoopMode.Yoyo); break;
                case 2: t.TweenRotate(360f, 2f).SetEase(Ease.Linear).SetLoops(-1); break;
                default:
                    t.TweenLocalPath(new[] { new Vector3(50, 0, 0), new Vector3(50, 50, 0), new Vector3(0, 50, 0) }, 3f,
                        PathMode.CatmullRom).SetOrientToPath().SetLoops(-1, LoopMode.Yoyo);
                    break;
            }
        }
        Warm();
    }

    [GlobalSetup(Target = nameof(SequencedTweens))]
    public void SetupSequences()
    {
        Start();
        // 100 sequences of 10 tweens. Starts are 0.1 s apart and each tween lasts 1 s, so they
        // overlap and the last runs from 0.9 to 1.9 s; a callback sits at each start.
        for (int s = 0; s < Count / 10; s++)
        {
            var seq = Tweens.Sequence();
            for (int i = 0; i < 10; i++)
            {
                var t = new GameObject("s" + s + "_" + i).transform;
                seq.Insert(i * 0.1f, t.TweenLocalMove(new Vector3(10, 10, 0), 1f)).InsertCallback(i * 0.1f, static () => { });
            }
            seq.SetLoops(-1, LoopMode.Yoyo);
        }
        Warm();
    }

    [Benchmark]
    public void TransformTweens() => tweens.Update(1f / 60f, 1f / 60f);

    [Benchmark]
    public void SequencedTweens() => tweens.Update(1f / 60f, 1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private void Start()
    {
        Debug.EchoToConsole = false;
        host = new HeadlessHost();
        tweens = host.Runtime.Tweens;
    }

    // Starts every tween (first-tick work such as building path tables is not steady state).
    private void Warm() => host.RunFrames(3);
}

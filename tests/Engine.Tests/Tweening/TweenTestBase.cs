using Engine.Tweening;
using Engine.Hosting;
using Engine.Testing;

namespace Engine.Tests.Tweening;

/// <summary>A fresh headless runtime per test; frames of a quarter second keep the arithmetic exact.</summary>
public abstract class TweenTestBase : IDisposable
{
    protected const float Frame = 0.25f;

    private readonly TestHost _run = new(fonts: TestFonts.Names);

    protected HeadlessHost Host => _run.Host;

    protected TweenSystem System => Host.Runtime.Tweens;

    protected void Step(int frames = 1, float seconds = Frame) => Host.RunFrames(frames, seconds);

    /// <summary>A float that tweens read and write, with a journal for callbacks.</summary>
    protected sealed class Box
    {
        public float Value;
        public List<string> Log { get; init; } = new();

        public ValueTween<float> To(float end, float duration) =>
            Tweens.To(() => Value, v => Value = v, end, duration).SetEase(Ease.Linear);

        public ValueTween<float> Logged(string name, float end, float duration) =>
            To(end, duration)
                .OnStart(() => Log.Add(name + ":start"))
                .OnStepComplete(() => Log.Add(name + ":step"))
                .OnComplete(() => Log.Add(name + ":complete"))
                .OnKill(() => Log.Add(name + ":kill"));
    }

    public virtual void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }
}

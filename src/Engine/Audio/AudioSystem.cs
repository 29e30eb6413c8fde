using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The sound of one running game: a mixer and the backend it plays through. <see cref="Install"/> ties it to a
/// runtime and ticks it once per frame after LateUpdate; audio sources find it through <see cref="Current"/>.
/// A runtime that never had one installed gets a silent one on first use.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private static readonly ConditionalWeakTable<EngineRuntime, AudioSystem> s_systems = new();
    private EngineRuntime? _runtime;
    private Action? _tick;

    public AudioSystem(IAudioBackend backend)
    {
        Backend = backend ?? throw new ArgumentNullException(nameof(backend));
        Mixer = new AudioMixer(backend.SampleRate, backend.Channels);
    }

    public IAudioBackend Backend { get; }
    public AudioMixer Mixer { get; }

    /// <summary>The audio system of the current runtime.</summary>
    public static AudioSystem Current => For(EngineRuntime.RequireCurrent());

    /// <summary>The runtime's audio system, a silent one when none was installed.</summary>
    public static AudioSystem For(EngineRuntime runtime)
    {
        lock (s_systems)
            if (s_systems.TryGetValue(runtime, out var existing)) return existing;
        return Install(runtime, new SilentAudioBackend());
    }

    /// <summary>
    /// Makes a system on <paramref name="backend"/> the runtime's, replacing (and disposing) an earlier one, and
    /// ticks it from the frame loop. Install before the first sound plays.
    /// </summary>
    public static AudioSystem Install(EngineRuntime runtime, IAudioBackend backend)
    {
        var system = new AudioSystem(backend);
        AudioSystem? old;
        lock (s_systems)
        {
            s_systems.TryGetValue(runtime, out old);
            s_systems.AddOrUpdate(runtime, system);
        }
        old?.Dispose();
        system._runtime = runtime;
        system._tick = () => system.Update(runtime.Time.unscaledDeltaTime);
        runtime.AfterLateUpdate += system._tick;
        return system;
    }

    /// <summary>One frame's tick: the backend takes what its device (or the clock) has played since the last one.</summary>
    public void Update(float unscaledDeltaTime) => Backend.Update(Mixer, unscaledDeltaTime);

    public void Dispose()
    {
        if (_runtime is not null && _tick is not null)
        {
            _runtime.AfterLateUpdate -= _tick;
            lock (s_systems)
                if (s_systems.TryGetValue(_runtime, out var mine) && ReferenceEquals(mine, this)) s_systems.Remove(_runtime);
            _runtime = null;
        }
        Mixer.StopAll();
        Backend.Dispose();
    }
}

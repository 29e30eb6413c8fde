using Client.Tests.Core;
using Engine;

namespace Client.Tests.Sound;

/// <summary>A core host with short test clips in the app's resources, and the mixer to look at.</summary>
internal sealed class SoundHost : IDisposable
{
    private static readonly string[] s_folders = { "Video/", "audio-manager/se/", "audio-manager/bgm/" };
    private static readonly Dictionary<string, AudioClip> s_clips = new(StringComparer.Ordinal);

    /// <summary>A clip named <paramref name="name"/>, <paramref name="seconds"/> long, in each of the sound folders.</summary>
    public static AudioClip Clip(string name, float seconds = 1f)
    {
        if (!s_clips.TryGetValue(name, out var clip) || Math.Abs(clip.length - seconds) > 1e-3)
        {
            var samples = new float[(int)(seconds * 8000)];
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(i * 0.3f);
            clip = s_clips[name] = new AudioClip(name, samples, 1, 8000);
        }
        // Registered at every call: a fresh process forgets the resources of the run before.
        foreach (var folder in s_folders)
            Resources.Register<AudioClip>(folder + name, _ => s_clips.GetValueOrDefault(name));
        return clip;
    }

    public CoreHost Core { get; } = new();

    public AudioMixer Mixer => AudioSystem.Current.Mixer;

    public IEnumerable<AudioVoice> Active(AudioMixerGroup group) => Mixer.Voices.Where(v => v.IsActive && v.Group == group);

    public void Step(float seconds = 1 / 60f) => Core.Step(seconds);

    public void RunFrames(int n) => Core.RunFrames(n);

    public void Dispose() => Core.Dispose();
}

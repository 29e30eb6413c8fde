/*
 * Plays generated tones through AudioSource components on a headless host and checks playback
 * state, time and the mixer's voices. The host's clock drives the sound, so tests move time on
 * with RunFor or Step and then look at the source or at the shared AudioSystem mixer.
 */
using Engine.Hosting;

namespace Engine.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// One sample per millisecond, so Tone(0.5f) holds 500 samples and lasts half a second.
    /// </summary>
    private static AudioClip Tone(float seconds, float value = 0.5f) =>
        new("tone", Enumerable.Repeat(value, (int)(seconds * 1000)).ToArray(), 1, 1000);

    [Fact]
    public void Play_follows_the_host_clock_and_ends()
    {
        var src = new GameObject("Speaker").AddComponent<AudioSource>();
        src.clip = Tone(0.5f);
        src.Play();
        Assert.True(src.isPlaying);
        _host.RunFor(0.25f);
        Assert.InRange(src.time, 0.2f, 0.3f);
        // 0.25 + 0.4 = 0.65 s, beyond the end of the half-second clip.
        _host.RunFor(0.4f);
        Assert.False(src.isPlaying);
    }

    [Fact]
    public void Loop_pause_and_stop()
    {
        var src = new GameObject("Music").AddComponent<AudioSource>();
        src.clip = Tone(0.2f);
        src.loop = true;
        src.outputAudioMixerGroup = AudioSystem.Current.Mixer.Music;
        src.Play();
        // One second is five times the clip's length, so only looping can keep it playing.
        _host.RunFor(1f);
        Assert.True(src.isPlaying);
        src.Pause();
        // A paused source reports that it is not playing but keeps its time, whereas Stop sets the
        // time back to 0.
        float t = src.time;
        Assert.False(src.isPlaying);
        _host.RunFor(0.3f);
        Assert.Equal(t, src.time);
        src.UnPause();
        Assert.True(src.isPlaying);
        src.Stop();
        Assert.False(src.isPlaying);
        Assert.Equal(0f, src.time);
    }

    [Fact]
    public void One_shots_mix_over_the_main_clip_and_stop_with_the_source()
    {
        var go = new GameObject("Se");
        var src = go.AddComponent<AudioSource>();
        var mixer = AudioSystem.Current.Mixer;
        src.volume = 0.5f;
        src.PlayOneShot(Tone(0.1f, 1f), 0.5f);
        src.PlayOneShot(Tone(1f, 1f));
        Assert.Equal(2, mixer.Voices.Count);
        // The source's volume and the one-shot's own scale multiply: 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, mixer.Voices[0].Volume, 4);
        // One-shots do not count as playing; isPlaying speaks for the main clip.
        Assert.False(src.isPlaying);
        // After 0.3 s the 0.1 s tone has ended and the 1 s tone is still sounding.
        _host.RunFor(0.3f);
        Assert.Single(mixer.Voices, v => v.IsActive);
        go.SetActive(false);
        Assert.DoesNotContain(mixer.Voices, v => v.IsActive);
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled_and_listener_volume_is_master()
    {
        var go = new GameObject("Auto");
        // Switched off first so the clip can be assigned before the source is enabled, which is
        // when playing on awake begins.
        go.SetActive(false);
        var src = go.AddComponent<AudioSource>();
        src.clip = Tone(1);
        Assert.False(src.isPlaying);
        go.SetActive(true);
        Assert.True(src.isPlaying);
        AudioListener.volume = 0.25f;
        Assert.Equal(0.25f, AudioSystem.Current.Mixer.MasterVolume);
        EngineObject.Destroy(go);
        // Destroy takes effect at the end of a frame, so a step is needed before the voice is
        // gone.
        _host.Step();
        Assert.DoesNotContain(AudioSystem.Current.Mixer.Voices, v => v.IsActive);
    }
}

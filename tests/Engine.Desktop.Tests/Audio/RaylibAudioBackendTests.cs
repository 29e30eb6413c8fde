using Engine.Desktop.Audio;

namespace Engine.Desktop.Tests.Audio;

public class RaylibAudioBackendTests
{
    [Fact]
    public void Creating_works_with_or_without_a_sound_card_and_pulls_from_the_mixer()
    {
        using var backend = RaylibAudioBackend.CreateOrSilent();
        var mixer = new AudioMixer(backend.SampleRate, backend.Channels);
        var clip = new AudioClip("beep", Enumerable.Range(0, 4410).Select(i => 0.1f * MathF.Sin(i * 0.06f)).ToArray(), 1, 44100);
        var voice = mixer.Play(clip);
        backend.Update(mixer, 1 / 60f);
        // Either device buffers were filled or the silent backend mixed a frame's worth: the voice moved on.
        Assert.True(voice.Position > 0);
    }
}

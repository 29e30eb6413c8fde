/*
 * Checks the game's clips both as Resources serves them and as raw samples from the sound bank.
 * Each named clip must load by either folder, be loud enough and stay clear of full scale; the two
 * music loops must also join end to start without an audible click.
 */
using Client.Art;
using Client.Art.Sound;
using Engine;

namespace Client.Tests.Art;

public sealed class SoundBankTests : IDisposable
{
    // Painted art is registered for a run of the engine.
    private readonly Engine.Testing.TestHost _run = new();

    public SoundBankTests() => ArtRegistry.RegisterAll();

    public void Dispose() => _run.Dispose();

    public static TheoryData<string> Names => new(SoundBank.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Clips_load_by_both_paths_are_audible_and_within_range(string name)
    {
        var clip = Resources.Load<AudioClip>("Sounds/" + name);
        Assert.NotNull(clip);
        // Both folders must lead to the same object, not to two equal copies.
        Assert.Same(clip, Resources.Load<AudioClip>("Video/" + name));
        Assert.Equal(name, clip.name);
        Assert.Contains(clip.frequency, new[] { 22050, 44100 });
        double sum = 0;
        float peak = 0;
        for (int i = 0; i < clip.Pcm.Length; i++)
        {
            float s = clip.Sample(i);
            Assert.InRange(s, -1f, 1f);
            sum += s * s;
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        // The mean runs over the samples of all channels together.
        double rms = Math.Sqrt(sum / clip.Pcm.Length);
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.000})");
        Assert.True(peak < 0.99f, $"{name} clips");
    }

    [Theory]
    [InlineData("ludo_bgm_1")]
    [InlineData("battle3")]
    public void Music_loops_are_long_enough_and_join_without_a_jump(string name)
    {
        var clip = SoundBank.Get(name)!;
        Assert.InRange(clip.length, 20f, 30f);
        // Brings 16-bit samples to roughly -1 to 1.
        var s = Array.ConvertAll(clip.Pcm, v => v / 32767f);
        int ch = clip.channels, frames = clip.samples;
        for (int c = 0; c < ch; c++)
        {
            // The step across the loop point is no larger than the steps the music makes anyway.
            var steps = new float[frames - 1];
            // Samples of the channels are interleaved, so the next one of channel c lies ch
            // entries further on.
            for (int i = 0; i < frames - 1; i++) steps[i] = MathF.Abs(s[(i + 1) * ch + c] - s[i * ch + c]);
            Array.Sort(steps);
            // Takes the step at 99.9 percent of the sorted list, so a few sharp attacks cannot
            // raise the limit: of 10000 steps, the largest ten are passed over.
            float typical = steps[(int)(steps.Length * 0.999)];
            float seam = MathF.Abs(s[c] - s[(frames - 1) * ch + c]);
            Assert.True(seam <= typical, $"{name}: jump of {seam} at the loop point (music steps up to {typical})");
        }
    }

    [Fact]
    public void Unknown_clips_are_absent() => Assert.Null(Resources.Load<AudioClip>("Sounds/no_such_clip"));
}

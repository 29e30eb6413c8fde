using Engine;

namespace Client.Art.Sound;

/// <summary>
/// A stereo float buffer that notes are added into. A looping buffer wraps writes past its end to its start,
/// so notes ringing over the loop point continue seamlessly when the clip loops.
/// </summary>
internal sealed class SynthBuffer
{
    public SynthBuffer(float seconds, int rate = 44100, bool looping = false)
    {
        Rate = rate;
        Frames = Math.Max(1, (int)MathF.Round(seconds * rate));
        Looping = looping;
        L = new float[Frames];
        R = new float[Frames];
    }

    public int Rate { get; }
    public int Frames { get; }
    public bool Looping { get; }
    public float[] L { get; }
    public float[] R { get; }

    /// <summary>Renders independent parts on separate threads and sums them.</summary>
    public static SynthBuffer Parts(float seconds, bool looping, params Action<SynthBuffer>[] parts)
    {
        var buffers = new SynthBuffer[parts.Length];
        Parallel.For(0, parts.Length, i =>
        {
            buffers[i] = new SynthBuffer(seconds, 44100, looping);
            parts[i](buffers[i]);
        });
        var sum = buffers[0];
        for (int p = 1; p < buffers.Length; p++)
            for (int i = 0; i < sum.Frames; i++)
            {
                sum.L[i] += buffers[p].L[i];
                sum.R[i] += buffers[p].R[i];
            }
        return sum;
    }

    /// <summary>Adds a sample at a frame index, panned (-1 left .. 1 right).</summary>
    public void Add(long frame, float value, float pan = 0)
    {
        if (frame < 0 && !Looping) return;
        if (frame >= Frames)
        {
            if (!Looping) return;
            frame %= Frames;
        }
        else if (frame < 0) frame = (frame % Frames + Frames) % Frames;
        L[frame] += value * (1 - MathF.Max(0, pan) * 0.8f);
        R[frame] += value * (1 + MathF.Min(0, pan) * 0.8f);
    }

    /// <summary>Renders <paramref name="voice"/> for <paramref name="seconds"/> from <paramref name="start"/> seconds.</summary>
    public void Render(float start, float seconds, Func<float, float> voice, float gain = 1, float pan = 0)
    {
        long first = (long)MathF.Round(start * Rate);
        int n = (int)(seconds * Rate);
        float dt = 1f / Rate;
        for (int i = 0; i < n; i++) Add(first + i, voice(i * dt) * gain, pan);
    }

    /// <summary>Scales to the given peak and rounds off the first and last milliseconds of a one-shot.</summary>
    public SynthBuffer Normalize(float peak = 0.89f)
    {
        float max = 1e-6f;
        for (int i = 0; i < Frames; i++) max = MathF.Max(max, MathF.Max(MathF.Abs(L[i]), MathF.Abs(R[i])));
        float k = peak / max;
        for (int i = 0; i < Frames; i++) { L[i] *= k; R[i] *= k; }
        if (!Looping)
        {
            // 1 ms in keeps the attack crisp, 5 ms out avoids a click at the end.
            int fadeIn = Math.Min(Frames / 4, Rate / 1000), fadeOut = Math.Min(Frames / 4, Rate / 200);
            for (int i = 0; i < fadeIn; i++) { L[i] *= i / (float)fadeIn; R[i] *= i / (float)fadeIn; }
            for (int i = 0; i < fadeOut; i++) { L[Frames - 1 - i] *= i / (float)fadeOut; R[Frames - 1 - i] *= i / (float)fadeOut; }
        }
        return this;
    }

    public AudioClip ToClip(string name, bool stereo)
    {
        if (!stereo)
        {
            var mono = new float[Frames];
            for (int i = 0; i < Frames; i++) mono[i] = (L[i] + R[i]) * 0.5f;
            return new AudioClip(name, mono, 1, Rate);
        }
        var data = new float[Frames * 2];
        for (int i = 0; i < Frames; i++) { data[i * 2] = L[i]; data[i * 2 + 1] = R[i]; }
        return new AudioClip(name, data, 2, Rate);
    }
}

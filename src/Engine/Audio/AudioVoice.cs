namespace Engine;

/// <summary>One clip playing in the mixer: where it is, how loud, whether it loops.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(AudioClip clip, AudioMixerGroup group)
    {
        Clip = clip;
        Group = group;
    }

    public AudioClip Clip { get; }
    public AudioMixerGroup Group { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>Playback position in frames of the clip's own rate.</summary>
    public double Position { get; set; }

    /// <summary>False once the clip has ended or the voice was stopped.</summary>
    public bool IsActive { get; internal set; } = true;

    public float Time
    {
        get => (float)(Position / Clip.frequency);
        set => Position = Math.Clamp(value, 0, Clip.length) * (double)Clip.frequency;
    }

    // Gain actually applied, eased toward the target so volume changes and stops don't click.
    internal float Gain = -1;
    internal bool Stopping;
}

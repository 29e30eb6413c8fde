namespace Engine;

/// <summary>A named channel of the mixer (music, effects) with its own volume and mute.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name) => this.name = name;

    public string name { get; }

    /// <summary>0..1, multiplies every voice routed here.</summary>
    public float volume { get; set; } = 1f;

    public bool mute { get; set; }

    internal float Gain => mute ? 0 : Mathf.Clamp01(volume);
}

namespace Engine;

/// <summary>The ears of the scene. Its static volume and pause act on all sound of the current game.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume, 0..1.</summary>
    public static float volume
    {
        get => AudioSystem.Current.Mixer.MasterVolume;
        set => AudioSystem.Current.Mixer.MasterVolume = Mathf.Clamp01(value);
    }

    /// <summary>Holds every sound where it is while true.</summary>
    public static bool pause
    {
        get => AudioSystem.Current.Mixer.Paused;
        set => AudioSystem.Current.Mixer.Paused = value;
    }
}

namespace Engine;

/// <summary>
/// Where the mix goes. The audio system calls <see cref="Update"/> once per frame on the main thread; the
/// backend pulls as many frames from the mixer as its device (or, when silent, the clock) has consumed.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Output rate the backend wants; the mixer is made at this rate.</summary>
    int SampleRate { get; }

    int Channels { get; }

    /// <summary>True when sound really reaches a device.</summary>
    bool IsAudible { get; }

    void Update(AudioMixer mixer, float unscaledDeltaTime);
}

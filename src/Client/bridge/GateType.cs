namespace Client.Bridge;

/// <summary>The target of a downstream call.</summary>
public enum GateType
{
    None = 0,
    Android = 1,
    iOS = 2,
    /// <summary>The editor gate (<see cref="Gate"/>), which plays the Android side on the desktop.</summary>
    DotNet = 3,
}

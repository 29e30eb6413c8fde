using Engine;

namespace Client.Ads;

/// <summary>
/// Whether this run is a development run without the ad networks, the engine editor's case on a phone build.
/// The desktop game carries the networks' stand-ins, so it counts as a device; tests switch this on.
/// </summary>
public static class AdAvailability
{
    private sealed class State
    {
        public bool InEditor;
    }

    public static bool InEditor
    {
        get => ProcessState.Of<State>().InEditor;
        set => ProcessState.Of<State>().InEditor = value;
    }
}

using Engine;

namespace Platform.Device;

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>The device's network state as the system reports it; tests switch it off.</summary>
public static class DeviceNetwork
{
    private sealed class State
    {
        public NetworkReachability Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public static NetworkReachability Reachability
    {
        get => ProcessState.Of<State>().Reachability;
        set => ProcessState.Of<State>().Reachability = value;
    }
}

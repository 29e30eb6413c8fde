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
    public static NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static void Reset() => Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
}

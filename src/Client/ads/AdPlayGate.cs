using Client.Core;
using Platform.Device;

namespace Client.Ads;

/// <summary>What a pool checks before it takes an ad to play: a run with the networks, and a network to reach them.</summary>
internal static class AdPlayGate
{
    public static void Check()
    {
        if (AdAvailability.InEditor) throw new SilentException("not avaliable in editor");
        if (DeviceNetwork.Reachability == NetworkReachability.NotReachable) throw new Exception("Network Not Reachable");
    }
}

namespace Game.Services;

/// <summary>The device's reachability test.</summary>
public static class Network
{
    /// <summary>What the device reports now.</summary>
    public static NetworkReachability Reachability => ServicePlatform.Reachability.InternetReachability;

    /// <summary>True when the device reports a carrier or a local network; false when it reports none.</summary>
    public static bool IsInternetAvaiable => Reachability is NetworkReachability.ReachableViaCarrierDataNetwork or NetworkReachability.ReachableViaLocalAreaNetwork;
}

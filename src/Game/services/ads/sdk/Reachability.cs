namespace Game.Services;

/// <summary>What the device reports of its network.</summary>
public enum NetworkReachability { NotReachable = 0, ReachableViaCarrierDataNetwork = 1, ReachableViaLocalAreaNetwork = 2 }

public interface IReachability
{
    NetworkReachability InternetReachability { get; }
}

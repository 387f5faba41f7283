namespace Puddlejumper.Platform;

public enum Reachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalNetwork,
}

/// <summary>Whether the device is connected. Asking sends nothing.</summary>
public interface INetwork
{
    Reachability Reachability { get; }
}

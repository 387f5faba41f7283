using System.Net.NetworkInformation;

namespace Puddlejumper.Platform;

/// <summary>Reports a local network whenever one of the machine's interfaces is up.</summary>
public sealed class SystemNetwork : INetwork
{
    private Task<bool> probe = Probe();
    private bool available;

    /// <summary>
    /// Listing the interfaces can take longer than a frame, so each call answers with the finding of an earlier probe.
    /// </summary>
    public Reachability Reachability
    {
        get
        {
            if (probe.IsCompleted)
            {
                available = probe is { IsCompletedSuccessfully: true, Result: true };
                probe = Probe();
            }
            return available ? Reachability.ViaLocalNetwork : Reachability.NotReachable;
        }
    }

    private static Task<bool> Probe() => Task.Run(NetworkInterface.GetIsNetworkAvailable);
}

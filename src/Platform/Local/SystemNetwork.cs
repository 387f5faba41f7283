using System.Net.NetworkInformation;

namespace Puddlejumper.Platform;

/// <summary>Reports a local network whenever one of the machine's interfaces is up.</summary>
public sealed class SystemNetwork : INetwork
{
    private Task<bool>? probe;
    private bool available;

    /// <summary>
    /// Listing the interfaces can take longer than a frame, so each call answers with the previous call's finding.
    /// </summary>
    public Reachability Reachability
    {
        get
        {
            if (probe is null or { IsCompleted: true })
            {
                available = probe is { IsCompletedSuccessfully: true, Result: true };
                probe = Task.Run(NetworkInterface.GetIsNetworkAvailable);
            }
            return available ? Reachability.ViaLocalNetwork : Reachability.NotReachable;
        }
    }
}

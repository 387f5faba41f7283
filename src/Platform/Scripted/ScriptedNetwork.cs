/*
 * Answers with the reachability last assigned, probing nothing; starts as ViaLocalNetwork.
 */
namespace Puddlejumper.Platform;

public sealed class ScriptedNetwork : INetwork
{
    public Reachability Reachability { get; set; } = Reachability.ViaLocalNetwork;
}

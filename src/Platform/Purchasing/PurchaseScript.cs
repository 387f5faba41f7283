namespace Puddlejumper.Platform;

public enum PaymentOutcome { Approved, Declined, Deferred }

/// <summary>Ways to make the simulated store misbehave.</summary>
public sealed class PurchaseScript
{
    /// <summary>Starting the services beneath the store throws.</summary>
    public bool FailServices { get; set; }

    public bool FailInitialisation { get; set; }

    /// <summary>What comes of a purchase that the player agrees to.</summary>
    public PaymentOutcome Payment { get; set; }

    /// <summary>Ids that the store has never heard of.</summary>
    public HashSet<string> Unknown { get; } = [];

    /// <summary>Ids that the store lists but does not sell.</summary>
    public HashSet<string> Unavailable { get; } = [];
}

// PENDING
namespace Pellora.Store;

public sealed class cPelStore : Component
{
    public static Action<string>? OnStorePurchaseStarted;
    public static Action<string, PurchaseFailure>? OnStorePurchaseFailed;
    public static Action<string, int, bool>? OnStorePurchaseCompleted;

    /// <summary>
    /// Static handlers outlast the component, so they are dropped here to keep subscribers from an
    /// earlier load from being called.
    /// </summary>
    [LoadHook]
    private static void Reset() => (OnStorePurchaseStarted, OnStorePurchaseFailed, OnStorePurchaseCompleted) = (null, null, null);
}

public enum PurchaseFailure { Unknown }

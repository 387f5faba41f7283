// PENDING
namespace Pellora.Store;

/// <summary>
/// Declares no members; what it does comes from Component.
/// </summary>
public sealed class cPelStoreManager : Component;

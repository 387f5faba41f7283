// PENDING
namespace Pellora.UI;

/// <summary>
/// Declares no members, so it behaves just as Component does.
/// </summary>
public sealed class cUIBackButtonManager : Component;

// PENDING
namespace Zabrin.RemoteData;

public sealed class cRemoteDataObjectManager : Component;

namespace Zabrin.RemoteData;

/// <summary>
/// A component on the remote-data manager's object that wants sources of its own. It is asked while the manager wakes.
/// </summary>
public interface IAdditionalRemoteDataSourceProvider
{
    void AddRemoteDataSources(cRemoteDataManager.SourceAdditionDelegate addSource);
}

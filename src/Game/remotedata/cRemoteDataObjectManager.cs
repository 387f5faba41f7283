/*
 * Registers listed objects with the asset set found in OnStart under m_RemoteDataName; when the
 * lookup gives none, or one of another class, registration is skipped.
 */
namespace Zabrin.RemoteData;

/// <summary>Registers a scene's tunable objects with the source of remote assets.</summary>
public sealed class cRemoteDataObjectManager : Component
{
    public List<RemoteObject> m_RemoteAssets = [];
    public string m_RemoteDataName = "";

    private cRemoteAssetData? m_RemoteAssetData;

    public void AddRemoteAsset(RemoteObject remoteAsset)
    {
        // Before OnStart this is null and the object just waits in the list, which OnStart
        // registers; afterwards it registers at once.
        m_RemoteAssetData?.RegisterAsset(remoteAsset);
        m_RemoteAssets.Add(remoteAsset);
    }

    protected override void OnWake() => Main.RemoteDataObjectManager = this;

    protected override void OnStart()
    {
        m_RemoteAssetData = cRemoteDataManager.Instance?.GetRemoteDataSetWithName(m_RemoteDataName) as cRemoteAssetData;
        foreach (RemoteObject remoteAsset in m_RemoteAssets)
            m_RemoteAssetData?.RegisterAsset(remoteAsset);
    }

    protected override void OnDestroy() => m_RemoteAssetData?.UnregisterAllAssets();
}

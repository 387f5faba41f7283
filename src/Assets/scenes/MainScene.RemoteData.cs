using Zabrin.AdFramework;

namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    /// <summary>Each tunable object goes by the name of its file in data/tuning, so an asset on a root has that file's form.</summary>
    private static void AddRemoteData(Scene scene, cIncrementalManager upgrades)
    {
        SceneObject remote = scene.Create("Remote Data");
        var manager = remote.Add(TuningLimits.Populate(new cRemoteDataManager(), "remote/manager.json"));
        manager.m_InitialDownloadRoots = [.. Device.Current.Build.RemoteRoots];
        remote.Add(new cRemoteAssetData { m_CRCName = cAnalyticsVariantHelper.SourceName, m_FileType = cRemoteData.eFileType.CRC });
        remote.Add<cAnalyticsVariantHelper>();
        remote.Add<cRemoteAdFrameworkData>();

        scene.Create("Remote Objects").Add(new cRemoteDataObjectManager
        {
            m_RemoteDataName = cAnalyticsVariantHelper.SourceName,
            m_RemoteAssets = [new RemoteObject("gameplay", Main.Config), new RemoteObject("upgrades", upgrades)],
        });
    }
}

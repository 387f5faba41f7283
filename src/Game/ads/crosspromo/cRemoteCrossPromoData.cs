namespace Zabrin.CrossPromo;

/// <summary>The outline of a catalogue of other games. This game reads none, so its events are never raised.</summary>
public sealed class cRemoteCrossPromoData : cCrossPromoCRC
{
    public string configurationName = "";

    public static event Action<string, string, bool> OnAssetDataDownloaded = delegate { };
    public static event Action OnStartDownloadingAssets = delegate { };
    public static event Action<bool> OnFinishedDownloadingAssets = delegate { };

    public readonly record struct sCatalogItem(
        string? m_iosBundleID, string? m_AndroidBundleID, string? m_Video, string? m_IOSID, int m_iPriority,
        List<string>? m_Tags, List<string>? m_URLSchemes, string? m_GameName)
    {
        public bool DoesTagExist(string tag) => m_Tags != null && m_Tags.Contains(tag);
    }
}

namespace Zabrin.RemoteData;

/// <summary>Lets the analytics service's remote configuration choose the A/B variant of the remote assets.</summary>
public sealed class cAnalyticsVariantHelper : Component
{
    public const string SourceName = "remote_data";

    private const string VariantKey = "ab_remote_data";

    private cRemoteAssetData? m_RemoteAssetData;

    public static cAnalyticsVariantHelper? Instance { get; private set; }

    /// <summary>Returns whether the service had a configuration to take the variant from.</summary>
    public bool RefreshABStatus()
    {
        AnalyticsService analytics = Device.Current.Analytics;
        if (!analytics.IsRemoteConfigReady || m_RemoteAssetData == null)
            return false;
        m_RemoteAssetData.SetVariantSuffix(analytics.GetRemoteConfigValue(VariantKey, ""));
        return true;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() =>
        m_RemoteAssetData = cRemoteDataManager.Instance?.GetRemoteDataSetWithName(SourceName) as cRemoteAssetData;

    [LoadHook]
    private static void Reset() => Instance = null;
}

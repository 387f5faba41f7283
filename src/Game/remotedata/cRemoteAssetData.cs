using System.Text.Json.Nodes;

namespace Zabrin.RemoteData;

/// <summary>
/// A source whose file lists the checksums of assets: JSON texts that overwrite the tuning of registered objects. It downloads
/// the changed ones, one at a time, and keeps them all in an encrypted manifest.
/// </summary>
public sealed partial class cRemoteAssetData : cRemoteData
{
    public const string ASSET_VARIANT_SUFFIX_KEY = "Pellora/RemoteData/VariantSuffix";

    /// <summary>
    /// Each asset is a request of its own, made one after another: a list of more would keep the game fetching for hours. The
    /// game has a couple of tunable objects, each with perhaps a few variants.
    /// </summary>
    public const int MaxListedAssets = 1_000;

    private readonly List<sRemoteAsset> m_AssetsToProcess = [];
    private readonly List<string> m_NewAssets = [];
    private readonly Dictionary<string, RemoteObject> m_RegisteredObj = [];
    private eDownloadStatus m_AssetDownloadStatus;
    private bool m_bRefreshAssets;

    /// <summary>Empty, or "_" and the word that follows an asset's name in the name of its A/B variant.</summary>
    private string m_AssetVariantSuffix = "";

    /// <summary>Carries the asset's name and text, and whether it was the last in the queue.</summary>
    public static event Action<string, string, bool>? OnAssetDataDownloaded;

    public bool HasQueuedAssets => m_AssetsToProcess.Count > 0;

    private string AssetFolder => $"{Manager.GetComponentPath()}{m_CRCName}/files/";

    /// <summary>Returns whether there was data for the object, which it then has at once.</summary>
    public bool RegisterAsset(RemoteObject? objAsset)
    {
        if (objAsset == null)
            return false;
        m_RegisteredObj[objAsset.AssetName] = objAsset;
        return RefreshAssetObject(objAsset.AssetName, objAsset);
    }

    public void UnregisterAsset(RemoteObject objAsset) => m_RegisteredObj.Remove(objAsset.AssetName);

    public void UnregisterAllAssets() => m_RegisteredObj.Clear();

    public void SetVariantSuffix(string strSuffix)
    {
        string suffix = strSuffix.Length == 0 ? "" : "_" + strSuffix;
        if (suffix == m_AssetVariantSuffix)
            return;
        if (Preferences.WrittenBytes(suffix) > Preferences.MaxOutsideTextBytes)
        {
            Log.Warning($"cRemoteAssetData: The {m_CRCName} variant suffix was not taken: it is longer than the preferences keep");
            return;
        }
        Log.Info($"cRemoteAssetData: Switching to {m_CRCName} variant suffix {strSuffix}");
        m_AssetVariantSuffix = suffix;
        Preferences.SetString(ASSET_VARIANT_SUFFIX_KEY, suffix);
        RefreshAssets(bForce: true);
    }

    /// <summary>Overwrites the objects whose assets have newly arrived or, when forced, all of them.</summary>
    public void RefreshAssets(bool bForce)
    {
        foreach (var (name, registered) in m_RegisteredObj)
        {
            if (bForce || m_NewAssets.Contains(name))
                RefreshAssetObject(name, registered);
        }
        m_NewAssets.Clear();
        m_bRefreshAssets = false;
    }

    public bool RefreshAssetObject(string strAssetName, RemoteObject objAsset)
    {
        string variant = strAssetName + m_AssetVariantSuffix;
        if (m_AssetVariantSuffix.Length > 0 && m_AssetManifest.ContainsKey(variant))
        {
            Log.Info($"cRemoteAssetData: Using {m_CRCName} variant file {variant}");
            strAssetName = variant;
        }
        return m_AssetManifest.TryGetValue(strAssetName, out sStoredAsset stored) && objAsset.Overwrite(stored.assetData);
    }

    /// <summary>Drops the stored assets that the list no longer names, and queues those whose checksums differ.</summary>
    public void ProcessAssetsJson()
    {
        // A list that is no JSON object, or names no checksums, lists no assets.
        if (ParseJsonString() is not { } list || !list.TryGetPropertyValue("crcs", out JsonNode? member))
        {
            m_AssetManifest.Clear();
            SaveManifest();
            return;
        }
        if (ListedAssets(member, out string refusal) is not { } crcs)
        {
            Log.Warning($"cRemoteAssetData: The list of {m_CRCName} was not applied: {refusal}");
            return;
        }

        if (m_AssetManifest.RemoveAll((name, _) => !crcs.Exists(listed => listed.Name == name)) > 0)
            SaveManifest();

        string folder = AssetFolder;
        foreach (var (name, crc) in crcs)
        {
            if (!DataFolder.IsPlainName(name))
                Log.Warning($"cRemoteAssetData: Skipping the asset '{Uri.EscapeDataString(name)}', which is not a plain file name");
            else if (crc != GetAssetCRCValue(name))
                m_AssetsToProcess.Add(new sRemoteAsset(name, crc, folder));
        }
    }

    public string GetAssetDownloadPath(string assetName) => PathIn(AssetFolder, assetName);

    public string GetAssetFileName(string assetName) => Device.Current.Data.PathOf($"{m_CRCName}_files_{assetName}");

    /// <summary>A failed asset needs no handling: the next run queues it again.</summary>
    public void AssetDownloadFailed(string assetName, string error) { }

    public override void DataHasChanged()
    {
        ProcessAssetsJson();
        base.DataHasChanged();
    }

    public override void DataHasNotChanged()
    {
        ProcessAssetsJson();
        base.DataHasNotChanged();
    }

    /// <summary>Any text but a list whose checksums are malformed or too many: one that is no JSON object lists no assets.</summary>
    protected override string? Refusal(string text)
    {
        if (base.Refusal(text) is { } refusal)
            return refusal;
        if (RemoteJson.Parse(text) is not JsonObject list || !list.TryGetPropertyValue("crcs", out JsonNode? crcs))
            return null;
        return ListedAssets(crcs, out refusal) is null ? refusal : null;
    }

    protected override void OnWake()
    {
        LoadManifest();
        m_AssetVariantSuffix = Preferences.GetString(ASSET_VARIANT_SUFFIX_KEY);
        string shown = m_AssetVariantSuffix.Length > 0 ? m_AssetVariantSuffix : "not set";
        Log.Info($"cRemoteAssetData: {m_CRCName} variant suffix is currently {shown}");
    }

    protected override void OnUpdate()
    {
        if (HasQueuedAssets && m_AssetDownloadStatus == eDownloadStatus.IDLE)
            StartRoutine(DownloadAsset(m_AssetsToProcess[0]));
        if (m_bRefreshAssets)
            RefreshAssets(bForce: false);
    }

    /// <summary>The checksums of a list's "crcs", or null, with the reason, when they are malformed or too many.</summary>
    private static List<(string Name, string Crc)>? ListedAssets(JsonNode? crcs, out string refusal)
    {
        if (RemoteJson.Checksums(crcs, ofAssets: true, out refusal) is not { } listed)
            return null;
        if (listed.Count <= MaxListedAssets)
            return listed;
        refusal = $"it lists {listed.Count} assets, more than the {MaxListedAssets} that a list may";
        return null;
    }

    private static string PathIn(string folder, string assetName) => folder + Uri.EscapeDataString(assetName);

    private IEnumerable<Wait> DownloadAsset(sRemoteAsset asset)
    {
        m_AssetDownloadStatus = eDownloadStatus.DOWNLOADING;
        string url = PathIn(asset.folder, asset.assetName);
        using Download download = Manager.Get(url);
        yield return Wait.Until(() => download.IsDone);

        m_AssetDownloadStatus = eDownloadStatus.IDLE;
        if (Verified(download, asset.crc, url) is not { } text || !HasRoomFor(asset.assetName, text, asset.crc)
            || !IsApplicable(asset.assetName, text))
        {
            // An entry that a later run listed from another root still gets its turn.
            m_AssetsToProcess.RemoveAll(queued => queued.assetName == asset.assetName && queued.folder == asset.folder);
            // Those accepted before it wait for the next refresh; they are kept, so no run fetches them again.
            yield break;
        }

        bool wasLast = m_AssetsToProcess.Count == 1;
        m_AssetsToProcess.RemoveAll(queued => queued.assetName == asset.assetName);
        SetAsset(asset.assetName, text, asset.crc, bSave: true);
        m_NewAssets.Add(asset.assetName);
        m_bRefreshAssets |= wasLast;
        OnAssetDataDownloaded?.Invoke(asset.assetName, text, wasLast);
    }

    /// <summary>
    /// Whether the asset would overwrite the object it is for, if one has registered; a variant is for the object of its base
    /// name. The reason for a refusal is logged.
    /// </summary>
    private bool IsApplicable(string assetName, string text)
    {
        RemoteObject? target = m_RegisteredObj.GetValueOrDefault(assetName)
            ?? m_RegisteredObj.FirstOrDefault(registered => assetName.StartsWith(registered.Key + "_", StringComparison.Ordinal)).Value;
        string? refusal = target != null ? target.Refusal(text) : RemoteJson.Parse(text) is JsonObject ? null : "not a JSON object";
        if (refusal != null)
            Log.Error($"The remote asset {assetName} was not applied: {refusal}");
        return refusal == null;
    }

    [LoadHook]
    private static void Reset() => OnAssetDataDownloaded = null;

    /// <summary>
    /// A queued asset. It keeps the folder on the root that listed it, as the manager may have moved on by its turn.
    /// </summary>
    private readonly record struct sRemoteAsset(string assetName, string crc, string folder);
}

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zabrin.Crypto;

namespace Zabrin.RemoteData;

// What the game already holds: the assets that it has downloaded, and the checksums of those that it was built with.
public sealed partial class cRemoteAssetData
{
    /// <summary>
    /// Characters in all stored assets together. They are held in memory and rewritten whole with each download, each as up to
    /// six bytes once escaped, which leaves a quarter of the manifest's bound for the names and checksums.
    /// </summary>
    public static readonly int MaxStoredLength = FileKinds.AssetManifest.MaxBytes / 8;

    private const string PackagedManifestName = "RemoteAssetManifest.dat";

    private Dictionary<string, string> m_BaseAssetManifest = [];
    private Dictionary<string, sStoredAsset> m_AssetManifest = [];

    // The space is part of the name.
    private string m_AssetManifestFile => m_CRCName + "_manifest .dat";

    /// <summary>The checksum of the version that the game holds; empty when it holds none.</summary>
    public string GetAssetCRCValue(string assetName) =>
        m_AssetManifest.TryGetValue(assetName, out sStoredAsset stored)
            ? stored.crc
            : m_BaseAssetManifest.GetValueOrDefault(assetName, "");

    public void SetAsset(string assetName, string assetData, string crcValue, bool bSave)
    {
        m_AssetManifest[assetName] = new sStoredAsset(assetData, crcValue);
        if (bSave)
            SaveManifest();
    }

    /// <summary>Forgets an asset; the manifest on disk keeps it until it is next written.</summary>
    public void DeleteAssetFile(string assetName) => m_AssetManifest.Remove(assetName);

    public void LoadManifest()
    {
        m_BaseAssetManifest = ReadManifest(
            PackagedManifestName, RemoteDataFile.ReadEncryptedStreamingAssetsText, crc => crc.ToString());
        m_AssetManifest = ReadManifest(
            m_AssetManifestFile, RemoteDataFile.ReadEncryptedText, entry => entry.Deserialize<sStoredAsset>(DataFiles.Options),
            damaged: () => Device.Current.Data.TryKeepAside(m_AssetManifestFile, FileKinds.AssetManifest));
    }

    public void SaveManifest()
    {
        try
        {
            RemoteDataFile.WriteEncryptedText(m_AssetManifestFile, ManifestText(m_AssetManifest));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            Log.Error($"Error trying to save {m_AssetManifestFile}");
        }
    }

    /// <summary>Whether the manifest, with this asset in it, stays within what is held in memory and what its reader takes.</summary>
    private bool HasRoomFor(string assetName, string text, string crc)
    {
        var kept = new Dictionary<string, sStoredAsset>(m_AssetManifest) { [assetName] = new sStoredAsset(text, crc) };
        int written = StreamEncryption.EncryptedLength(Encoding.UTF8.GetByteCount(ManifestText(kept)));
        if (kept.Values.Sum(stored => (long)stored.assetData.Length) <= MaxStoredLength && written <= FileKinds.AssetManifest.MaxBytes)
            return true;
        Log.Warning($"cRemoteAssetData: No room for the asset {Uri.EscapeDataString(assetName)}");
        return false;
    }

    private static string ManifestText(Dictionary<string, sStoredAsset> manifest) => JsonSerializer.SerializeToNode(manifest)!.ToJsonString();

    /// <summary>
    /// A manifest that is missing or damaged counts as empty: its assets are simply downloaded again, and a damaged one is first
    /// set aside, as <paramref name="damaged"/> does, so that the next write replaces nothing that could still be looked at.
    /// </summary>
    private static Dictionary<string, T> ReadManifest<T>(
        string file, Func<string, string?> readText, Func<JsonNode, T> readEntry, Func<bool>? damaged = null)
    {
        try
        {
            return readText(file) is { } text
                ? JsonNode.Parse(text)!.AsObject().ToDictionary(member => member.Key, member => readEntry(member.Value!))
                : [];
        }
        catch (Exception error)
        {
            Log.Warning($"cRemoteAssetData: Could not read {Path.GetFileName(file)}: {error.Message}");
            damaged?.Invoke();
            return [];
        }
    }

    /// <summary>The names of its two members are the manifest's format.</summary>
    [method: JsonConstructor]
    private readonly record struct sStoredAsset(string assetData, string crc);
}

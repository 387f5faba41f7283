using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zabrin.RemoteData;

// What the game already holds: the assets that it has downloaded, and the checksums of those that it was built with.
public sealed partial class cRemoteAssetData
{
    /// <summary>Characters in all stored assets together. They are held in memory and rewritten whole with each download.</summary>
    public const int MaxStoredLength = 2 << 20;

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
            damaged: () => Device.Current.Data.TryKeepAside(m_AssetManifestFile, FileKind.AssetManifest));
    }

    public void SaveManifest()
    {
        try
        {
            RemoteDataFile.WriteEncryptedJsonSerialization(m_AssetManifestFile, JsonSerializer.SerializeToNode(m_AssetManifest)!);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            Log.Error($"Error trying to save {m_AssetManifestFile}");
        }
    }

    private bool HasRoomFor(string assetName, string text)
    {
        int others = m_AssetManifest.Where(stored => stored.Key != assetName).Sum(stored => stored.Value.assetData.Length);
        if (others + text.Length <= MaxStoredLength)
            return true;
        Log.Warning($"cRemoteAssetData: No room for the asset {assetName}");
        return false;
    }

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

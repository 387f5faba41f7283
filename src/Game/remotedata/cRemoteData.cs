using System.Text.Json.Nodes;

namespace Zabrin.RemoteData;

/// <summary>
/// One named file on the download roots. It starts from its local copy, or else from the copy that ships with the game, and
/// takes a download only when that matches the listed checksum; so it always holds the last good data.
/// </summary>
public partial class cRemoteData : Component
{
    /// <summary>The source's key in the list of checksums, and its file's name on the roots.</summary>
    public string m_CRCName = "";

    public eFileType m_FileType;
    public bool m_SaveDownloadedFile = true;

    /// <summary>Names both the local copy and the packaged one.</summary>
    public string m_SaveAsFileName = "pldl001.dat";

    public string m_DownloadedJson = "";

    /// <summary>Whether a step has ended yet, in whichever way.</summary>
    public bool m_HaveProcessedData;

    /// <summary>Whether the last step brought new data.</summary>
    public bool m_bDataChanged;

    private eDownloadStatus m_DownloadStatus;

    public enum eDownloadStatus
    {
        IDLE,
        DOWNLOADING,
    }

    public enum eFileType
    {
        XML,
        JSON,

        /// <summary>JSON, in a folder of its own name.</summary>
        CRC,
    }

    protected static cRemoteDataManager Manager => cRemoteDataManager.Instance!;

    protected static Preferences Preferences => Device.Current.Preferences;

    private string CRCKey => "m_Prefs_" + m_CRCName;

    private bool KeepsCopy => m_SaveDownloadedFile && m_SaveAsFileName.Length > 0;

    public virtual void Init()
    {
        m_HaveProcessedData = false;
        if (m_FileType == eFileType.XML)
            m_DownloadedXml ??= new();
        LoadSavedFile();
    }

    /// <summary>Starts a download unless the source already holds the data with that checksum; returns whether it did.</summary>
    public bool RequestDownload(string expectedCRC)
    {
        if (expectedCRC == GetSavedCRCValue())
        {
            DataHasNotChanged();
            return false;
        }
        StartRoutine(DoDownload(expectedCRC));
        return true;
    }

    public bool IsDownloading() => m_DownloadStatus == eDownloadStatus.DOWNLOADING;

    public virtual void DataHasChanged() => EndStep(changed: true);

    public virtual void DataHasNotChanged() => EndStep(changed: false);

    public virtual void RemoteDataFailed() => EndStep(changed: false);

    public void NotifyRemoteDataProcessed()
    {
        m_DownloadStatus = eDownloadStatus.IDLE;
        Manager.NotifyRemoteDataProcessed(this, m_CRCName);
        m_HaveProcessedData = true;
    }

    /// <summary>Throws, leaving the old data in place, when an XML source is given bad XML.</summary>
    public void SetData(string dataText)
    {
        if (m_FileType == eFileType.XML)
            m_DownloadedXml = ParseXml(dataText);
        else
            m_DownloadedJson = dataText;
    }

    public string GetJsonString() => m_DownloadedJson;

    /// <summary>Null unless the source holds a JSON object.</summary>
    public JsonObject? ParseJsonString() => RemoteJson.Parse(m_DownloadedJson) as JsonObject;

    /// <summary>The checksum of the data that the source keeps; empty when it keeps none that was verified.</summary>
    public string GetSavedCRCValue() => Preferences.GetString(CRCKey);

    public void SetCRCValue(string value)
    {
        Log.Info($"Setting CRC value to: {value}");
        Preferences.SetString(CRCKey, value);
    }

    public string GetDownloadPath() => Manager.GetComponentPath() + m_FileType switch
    {
        eFileType.XML => $"{m_CRCName}.xml",
        eFileType.JSON => $"{m_CRCName}.json",
        _ => $"{m_CRCName}/{m_CRCName}.crc",
    };

    public string GetFileName() => Device.Current.Data.PathOf(m_SaveAsFileName);

    public void LoadSavedFile()
    {
        if (!KeepsCopy)
            return;

        bool hasLocalCopy = Device.Current.Data.Exists(m_SaveAsFileName);
        try
        {
            if (hasLocalCopy)
                LoadLocalCopy();
            else
                LoadPackagedCopy();
        }
        catch (Exception error)
        {
            string failure = hasLocalCopy
                ? "Error trying to load saved downloaded file"
                : $"Error trying to load the packaged copy of {m_CRCName}";
            // A file that was refused or could not be read says why in one line; only a fault in the data is traced.
            if (error.IsFileError())
            {
                Log.Error($"{failure} {m_SaveAsFileName}: {error.Message}");
            }
            else
            {
                Log.Exception(error);
                Log.Error(failure);
            }
            // The next download replaces it, so what could not be read goes aside first.
            if (hasLocalCopy)
                Device.Current.Data.TryKeepAside(m_SaveAsFileName, FileKinds.DownloadCopy);
            SetCRCValue("");
        }
    }

    /// <summary>Returns false, having logged why, when the copy could not be written.</summary>
    public bool SaveAsFile()
    {
        if (!KeepsCopy)
            return true;

        try
        {
            var file = new MemoryStream();
            new BinaryWriter(file).Write(m_FileType == eFileType.XML ? m_DownloadedXml?.OuterXml ?? "" : m_DownloadedJson);
            Device.Current.Data.WriteAllBytes(m_SaveAsFileName, file.ToArray());
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            Log.Error("Error trying to save downloaded file");
            SetCRCValue("");
            return false;
        }
    }

    // Places for a derived source to describe its values to a tuning tool; the game has none.
    protected void AddTweakableHeader(string header) { }

    protected void AddTweakableDefault(object value) { }

    protected void AddTweakableNewValue(object value, string nodeName) { }

    protected void AddTweakableNoNewValue(string nodeName) { }

    /// <summary>
    /// The download's text if it arrived and has the listed checksum; otherwise null, with the reason in the log.
    /// </summary>
    protected static string? Verified(Download download, string expectedCRC, string url)
    {
        if (download.Text is { } text && RemoteJson.CrcOf(text) == expectedCRC)
            return text;
        Log.Warning($"Could not take {url}: {download.Error ?? "its CRC is not the listed one"}");
        return null;
    }

    /// <summary>
    /// Why the game could not use this text as the source's data, or null when it could. A checksum only shows that the text
    /// is the one listed, not that the list's author got it right. The text of a JSON source that the game does not read
    /// itself is its reader's business, and passes unread.
    /// </summary>
    protected virtual string? Refusal(string text) =>
        m_FileType == eFileType.XML ? XmlRefusal(text) : Manager.Refusal(this, text);

    private IEnumerable<Wait> DoDownload(string expectedCRC)
    {
        m_DownloadStatus = eDownloadStatus.DOWNLOADING;
        string url = GetDownloadPath();
        using Download download = Manager.Get(url);
        yield return Wait.Until(() => download.IsDone);

        try
        {
            if (Verified(download, expectedCRC, url) is not { } text)
            {
                RemoteDataFailed();
            }
            else if (Refusal(text) is { } reason)
            {
                // The copy that the source holds stays, with its checksum, so the next run asks again.
                Log.Warning($"Could not take {url}: {reason}");
                // A document that does not parse is an error in taking the file, which ends the step untold.
                if (m_FileType != eFileType.XML)
                    RemoteDataFailed();
            }
            else
            {
                Accept(text, expectedCRC);
            }
        }
        finally
        {
            m_DownloadStatus = eDownloadStatus.IDLE;
        }
    }

    // The copy and its checksum lie in two files, and no two renames happen at once. So the old checksum leaves the disk before
    // the new copy reaches it, and the new checksum follows the copy: stopped at any moment, the game holds a copy with the
    // checksum that vouches for it, or one with none, which it asks for again.
    private void Accept(string text, string crc)
    {
        SetData(text);
        Preferences.DeleteKey(CRCKey);
        Preferences.Save();
        // While the old checksum cannot be withdrawn, the new data lasts for this run only.
        bool saved = !(KeepsCopy && Preferences.HasUnsavedChanges) && SaveAsFile();
        DataHasChanged();
        if (saved)
            SetCRCValue(crc);
        Preferences.Save();
    }

    private void EndStep(bool changed)
    {
        m_bDataChanged = changed;
        NotifyRemoteDataProcessed();
    }

    private void LoadLocalCopy()
    {
        using var reader = new BinaryReader(new MemoryStream(Device.Current.Data.ReadAllBytes(m_SaveAsFileName, FileKinds.DownloadCopy)));
        if (reader.ReadString() is { Length: > 0 } text)
            SetData(text);
    }

    private void LoadPackagedCopy()
    {
        string text = RemoteDataFile.ReadEncryptedStreamingAssetsText("EmbeddedRemoteData_" + m_SaveAsFileName) ?? "";
        if (text.Length > 0)
            SetData(text);
        SetCRCValue(text.Length > 0 ? RemoteJson.CrcOf(text) : "");
    }
}

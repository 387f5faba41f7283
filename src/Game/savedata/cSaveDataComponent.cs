using Zabrin.Crypto;

namespace Pellora.SaveData;

/// <summary>Owns one record, which it writes whole to a file of its own and reads back whole.</summary>
public abstract class cSaveDataComponent : Component
{
    /// <summary>Part of the file's name; unique among the components, and never empty.</summary>
    public string m_SaveKey = "";

    public bool m_UseEncryption;

    /// <summary>Set when the file failed to load and could not be set aside either.</summary>
    private bool m_bFileIsOnlyCopy;

    // The terms in which a record would be kept in step with a cloud copy; this game has none.
    public enum eDataSyncType
    {
        NO_SYNC,
        SERIALIZE_WHOLE_CLASS,
        MANUALLY_SELECT_DATA,
    }

    public enum eDataSyncReceivedAction
    {
        IGNORE,
        REPLACE_DATA_IMMEDIATLY,
        REPLACE_DATA_WHEN_REQUESTED,
    }

    public string SaveKey => m_SaveKey;

    public cSaveData SaveData { get; set; } = null!;

    public cSaveData? DownloadedSaveData { get; set; }

    public abstract Type RecordType { get; }

    /// <summary>The object as Base64 text; null when its class is not serialisable.</summary>
    public static string? SerializeObjectToString(object value) =>
        RecordLayout.IsSerialisable(value.GetType()) ? Convert.ToBase64String(RecordWriter.Write(value)) : null;

    public static T DeserializeObjectFromString<T>(string text) => (T)RecordReader.Read(Convert.FromBase64String(text), typeof(T));

    public string GetXMLSerialisationString() => "Can't get xml serialsation in non editor builds";

    public void SaveFile(string fileName)
    {
        if (m_bFileIsOnlyCopy)
            return;

        BeforeSave();
        byte[] bytes = RecordWriter.Write(SaveData);
        if (m_UseEncryption)
            bytes = StreamEncryption.Encrypt(RemoteDataFile.GameIDKey, bytes);
        Device.Current.Data.WriteAllBytes(fileName, bytes);
        AfterSave();
    }

    /// <summary>Lets no failure out: a file that does not load is logged and set aside, and the current record stays.</summary>
    public void LoadFile(string fileName)
    {
        BeforeLoad();
        try
        {
            byte[] bytes = Device.Current.Data.ReadAllBytes(fileName, FileKinds.SavedRecord);
            if (m_UseEncryption)
                bytes = StreamEncryption.Decrypt(RemoteDataFile.GameIDKey, bytes);
            object loaded = RecordReader.Read(bytes, RecordType);
            if (loaded != null && RecordLimits.Enforce(loaded) is { } problem)
                throw new InvalidDataException($"the record holds what no play leads to: {problem}");
            ObjectToSaveData(loaded!);
        }
        catch (Exception error)
        {
            // Damage surfaces as many kinds of exception, depending on which byte it hit.
            Log.Error($"cSaveDataComponent.LoadFile( {fileName} ) failed with: {error.Message}");
            m_bFileIsOnlyCopy = !Device.Current.Data.TryKeepAside(fileName, FileKinds.SavedRecord);
        }
        AfterLoad();
    }

    public void DeleteFile(string fileName)
    {
        BeforeDelete();
        Device.Current.Data.Delete(fileName);
        m_bFileIsOnlyCopy = false;
        AfterDelete();
    }

    public virtual void BeforeSave() { }

    public virtual void AfterSave() { }

    public virtual void FileNotFound() { }

    public virtual void BeforeLoad() { }

    /// <summary>Runs whenever there was a file, whether or not it loaded.</summary>
    public virtual void AfterLoad() { }

    public virtual void BeforeDelete() { }

    public virtual void AfterDelete() { }

    /// <summary>Makes a loaded object the record. Throws, having changed nothing, when it is not of the record's class.</summary>
    public abstract void ObjectToSaveData(object loaded);

    protected override void OnWake()
    {
        if (Main.SaveDataManager != null)
            Object.KeepAcrossScenes();
    }

    /// <summary>The base of every record. A record's fields, by name and in order, are the members of its file.</summary>
    [Serializable]
    public class cSaveData
    {
        public static T DeepClone<T>(T value) where T : notnull => (T)RecordReader.Read(RecordWriter.Write(value), value.GetType());

        /// <summary>A loaded array brought up to its full length, keeping the values that it has.</summary>
        protected static T[] Padded<T>(T[]? values, int length)
        {
            if (values == null || values.Length < length)
                Array.Resize(ref values, length);
            return values;
        }
    }
}

/// <summary>A save component whose record is a <typeparamref name="TRecord"/>.</summary>
public abstract class cSaveDataComponent<TRecord> : cSaveDataComponent where TRecord : cSaveDataComponent.cSaveData
{
    public sealed override Type RecordType => typeof(TRecord);

    public TRecord GetSaveData() => (TRecord)SaveData;

    public override void ObjectToSaveData(object loaded) =>
        SaveData = loaded as TRecord ?? throw new InvalidCastException($"Not a {typeof(TRecord).Name}.");
}

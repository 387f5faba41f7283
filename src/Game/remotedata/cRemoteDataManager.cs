namespace Zabrin.RemoteData;

/// <summary>
/// Keeps the remote sources on its object up to date. It fetches a list of checksums from a download root at start, on a timer
/// and on resume, and has each source whose checksum differs download its file.
/// </summary>
public sealed partial class cRemoteDataManager : Component
{
    /// <summary>The game's folder on the roots. Leaving it empty switches remote data off.</summary>
    public string m_RemoteGameName = "";

    /// <summary>The build's own roots. Without one, no request is made.</summary>
    public string[] m_InitialDownloadRoots = [];

    public string m_RemotePlatformName = "";
    public string m_CrcFileName = "";

    /// <summary>Seconds between runs; 0 or less for no timed runs.</summary>
    [Limit(eQuantity.Interval)] public int m_NextRunTimeInSeconds;

    public bool m_ReRunOnAppResume;
    [Limit(eQuantity.Interval)] public float m_MinTimeBetweenForceRequests;

    /// <summary>Whether an update may be suggested more than once in a session.</summary>
    public bool m_ShowVMinMessageWhenResuming;

    public bool m_AddRandomSeedToAvoidCache;

    /// <summary>Adds the source "config", and takes the roots and version numbers from it.</summary>
    public bool m_AutomaticallyAddConfigAtRunTime;

    private readonly OrderedDictionary<string, cRemoteData> m_RemoteDataSources = [];

    public delegate void SourceAdditionDelegate(AdditionalSource additionalSource);

    public delegate void RemoteDataProcessedHandler(cRemoteData remoteData, string crcName);

    /// <summary>Raised whenever a source ends a step: changed, unchanged or failed.</summary>
    public static event RemoteDataProcessedHandler? RemoteDataProcessed;

    /// <summary>Null while remote data is switched off.</summary>
    public static cRemoteDataManager? Instance { get; private set; }

    /// <summary>The first source that carries remote assets.</summary>
    public static cRemoteAssetData? AssetData { get; private set; }

    private static Preferences Preferences => Device.Current.Preferences;

    /// <summary>Subscribes to every source's steps, and catches the handler up if the named source has already made one.</summary>
    public static void RegisterComponent(RemoteDataProcessedHandler dataProcessedHandler, string crcName)
    {
        RemoteDataProcessed += dataProcessedHandler;
        if (Instance?.GetRemoteDataSetWithName(crcName) is { m_HaveProcessedData: true } source)
            dataProcessedHandler(source, crcName);
    }

    public static void UnregisterComponent(RemoteDataProcessedHandler dataProcessedHandler) =>
        RemoteDataProcessed -= dataProcessedHandler;

    public cRemoteData? GetRemoteDataSetWithName(string crcName) => m_RemoteDataSources.GetValueOrDefault(crcName);

    public void NotifyRemoteDataProcessed(cRemoteData remoteData, string crcName) =>
        RemoteDataProcessed?.Invoke(remoteData, crcName);

    public void AddRemoteDataComponent(AdditionalSource additionalSource) => Object.Add(new cRemoteData
    {
        m_CRCName = additionalSource.CRCName,
        m_FileType = additionalSource.FileType,
        m_SaveAsFileName = additionalSource.SaveAsFileName,
    });

    protected override void OnWake()
    {
        if (m_RemoteGameName.Length == 0)
        {
            // Deactivated as well, so that nothing on it starts before the frame ends.
            Object.Active = false;
            Object.Destroy();
            return;
        }

        foreach (var provider in Object.GetAll<IAdditionalRemoteDataSourceProvider>())
            provider.AddRemoteDataSources(AddRemoteDataComponent);
        Instance = this;
        LoadDownloadRoots();
    }

    protected override void OnStart()
    {
        if (m_AutomaticallyAddConfigAtRunTime)
        {
            AddRemoteDataComponent(new AdditionalSource(m_ConfigCRCName, cRemoteData.eFileType.JSON, "plconf01.dat"));
            RemoteDataProcessed += ProcessConfigJson;
        }
        SetupKminVminParams();

        foreach (cRemoteData source in Object.GetAll<cRemoteData>())
            RegisterSource(source);
        foreach (cRemoteData source in m_RemoteDataSources.Values)
            source.Init();
        StartCRCDownload();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        ProcessKMinVMin();
        if (m_ReRunOnAppResume)
            ForceDownload();
    }

    private void RegisterSource(cRemoteData source)
    {
        if (source.m_CRCName.Length == 0)
        {
            Log.Error("Remote Data Name can not be empty");
        }
        else if (m_RemoteDataSources.ContainsKey(source.m_CRCName))
        {
            Log.Error($"Remote Data Names must be unique. At least two occurrences of {source.m_CRCName} have been found");
        }
        else if (m_RemoteDataSources.Values.Any(other => other.m_SaveAsFileName == source.m_SaveAsFileName))
        {
            Log.Error(
                $"Remote Data Save Names must be unique. At least two occurrences of {source.m_SaveAsFileName} have been found");
        }
        else
        {
            m_RemoteDataSources.Add(source.m_CRCName, source);
            AssetData ??= source as cRemoteAssetData;
        }
    }

    [LoadHook]
    private static void Reset()
    {
        Instance = null;
        AssetData = null;
        RemoteDataProcessed = null;
        CRCDownloadRequested = null;
        VersionUpdateIndicated = null;
    }

    public readonly record struct AdditionalSource(string CRCName, cRemoteData.eFileType FileType, string SaveAsFileName);
}

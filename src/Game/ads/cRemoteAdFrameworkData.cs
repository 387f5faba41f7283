namespace Zabrin.AdFramework;

/// <summary>Adds the remote source of the advert rules, and hands its text to the advertising library after each of its steps.</summary>
public sealed class cRemoteAdFrameworkData : Component, IAdditionalRemoteDataSourceProvider
{
    public const string RemoteDataName = "ads";

    private cRemoteData? _remoteData;

    public delegate void JsonModifier(ref string? jsonString);

    /// <summary>Each subscriber in turn may rewrite the text before the library gets it.</summary>
    public event JsonModifier? OnNewData;

    public static cRemoteAdFrameworkData? Instance => cRemoteDataManager.Instance?.Object.Get<cRemoteAdFrameworkData>();

    public void AddRemoteDataSources(cRemoteDataManager.SourceAdditionDelegate addSource) =>
        addSource(new cRemoteDataManager.AdditionalSource(RemoteDataName, cRemoteData.eFileType.JSON, "ads001.dat"));

    public void UpdateWithNewData()
    {
        if (_remoteData == null)
            return;
        string? json = _remoteData.m_DownloadedJson.Length > 0 ? _remoteData.m_DownloadedJson : null;
        OnNewData?.Invoke(ref json);
        AdFrameworkInterface.SetNewData(json);
    }

    public void OnRemoteDataProcessed(cRemoteData remoteData, string crcName)
    {
        if (crcName != RemoteDataName)
            return;
        Log.Info("Received callback as remote data has been processed - update the adFramework!");
        UpdateWithNewData();
    }

    protected override void OnStart()
    {
        _remoteData = cRemoteDataManager.Instance?.GetRemoteDataSetWithName(RemoteDataName);
        if (_remoteData == null)
            return;
        Log.Info("Registering for remote data callback");
        cRemoteDataManager.RegisterComponent(OnRemoteDataProcessed, RemoteDataName);
        UpdateWithNewData();
    }
}

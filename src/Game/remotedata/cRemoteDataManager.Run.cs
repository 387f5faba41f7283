using System.Text.Json.Nodes;

namespace Zabrin.RemoteData;

// One run: fetching the list of checksums, trying the roots in turn, and then taking the sources one at a time.
public sealed partial class cRemoteDataManager
{
    /// <summary>Once this many passes over all roots have failed, the next failure ends the run.</summary>
    private const int m_FailureMaxLimit = 1;

    /// <summary>Stops configurations that send the game from root to root for ever.</summary>
    private const int MaxAttempts = 10;

    private int m_FailureCount;
    private int m_CRCAttempts;
    private float m_Timer;
    private float m_LastForceTime = -1f;
    private Routine? m_CurrentRoutine;

    public delegate void CRCDownloadRequestedHandler();

    public static event CRCDownloadRequestedHandler? CRCDownloadRequested;

    public enum eState
    {
        STATE_NONE,
        STATE_DOWNLOAD_CRC_REQUEST,
        STATE_DOWNLOAD_CRC_REQUESTED,
        STATE_DOWNLOADED_CRC,
    }

    public eState m_State { get; private set; }

    /// <summary>Whether a run is wanted or under way, its sources' downloads included.</summary>
    public bool IsBusy => m_State == eState.STATE_DOWNLOAD_CRC_REQUEST || m_CurrentRoutine is { IsDone: false };

    public void SetDownloadState(eState state) => m_State = state;

    public void StartCRCDownload()
    {
        if (m_CRCAttempts > MaxAttempts)
        {
            m_State = eState.STATE_NONE;
            ProcessKMinVMin();
            return;
        }

        StopCRCDownload();
        m_CurrentRoutine = StartRoutine(DoCRCDownload());
        m_State = eState.STATE_DOWNLOAD_CRC_REQUESTED;
        CRCDownloadRequested?.Invoke();
    }

    /// <summary>Downloads that sources have already begun run on.</summary>
    public void StopCRCDownload()
    {
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = null;
    }

    /// <summary>Brings the next timed run forward to the next frame, unless that was done only a moment ago.</summary>
    public void ForceDownload()
    {
        if (m_LastForceTime >= 0f && Time.RealNow - m_LastForceTime <= m_MinTimeBetweenForceRequests)
            return;
        m_LastForceTime = Time.RealNow;
        m_Timer = m_NextRunTimeInSeconds;
    }

    /// <summary>Starts a request for a file on a root.</summary>
    internal Download Get(string url) =>
        Device.Current.Downloader.Get(m_AddRandomSeedToAvoidCache ? $"{url}?rnd={Random.Shared.Next(10_000_000, 999_999_999)}" : url);

    protected override void OnUpdate()
    {
        if (m_NextRunTimeInSeconds > 0)
        {
            m_Timer += Time.Delta;
            if (m_Timer >= m_NextRunTimeInSeconds && m_State is eState.STATE_DOWNLOADED_CRC or eState.STATE_NONE)
            {
                m_CRCAttempts = 0;
                StartCRCDownload();
                m_Timer = 0f;
            }
        }
        if (m_State == eState.STATE_DOWNLOAD_CRC_REQUEST)
            StartCRCDownload();
    }

    private IEnumerable<Wait> DoCRCDownload()
    {
        m_CRCAttempts++;
        using Download download = Get(GetCRCPath());
        yield return Wait.Until(() => download.IsDone);

        m_Timer = 0f;
        if (RemoteJson.Parse(download.Text) is not JsonObject list)
        {
            TryNextRoot(download.Error);
            yield break;
        }

        m_State = eState.STATE_DOWNLOADED_CRC;
        if (list.TryGetPropertyValue("crcs", out JsonNode? member))
        {
            if (RemoteJson.Checksums(member, ofAssets: false, out string refusal) is not { } crcs)
            {
                Log.Warning($"Could not take {GetCRCPath()}: {refusal}");
                // A list with a malformed checksum ends the run; one without any still gives its version numbers.
                if (member is JsonObject)
                    yield break;
            }
            else
            {
                foreach (Wait wait in UpdateSources(crcs))
                    yield return wait;
            }
        }
        if (!m_AutomaticallyAddConfigAtRunTime && list["misc"] is JsonObject misc && StoreVersionNumbers(misc, GetCRCPath()))
            ProcessKMinVMin();

        m_FailureCount = 0;
        m_CurrentDownloadRoot = 0;
    }

    private IEnumerable<Wait> UpdateSources(List<(string Name, string Crc)> crcs)
    {
        // The configuration goes first, as it may move the run to other roots.
        bool configDownloaded = false;
        if (crcs.FindIndex(listed => listed.Name == m_ConfigCRCName) is >= 0 and var index
            && RequestSource(m_ConfigCRCName, crcs[index].Crc) is { } config)
        {
            yield return Wait.Until(() => !config.IsDownloading());
            yield return Wait.NextFrame;
            configDownloaded = true;
        }

        foreach (var (name, crc) in crcs)
        {
            if (!(configDownloaded && name == m_ConfigCRCName) && RequestSource(name, crc) is { } source)
                yield return Wait.Until(() => !source.IsDownloading());
        }
    }

    /// <summary>Gives a source its listed checksum, and returns the source if that started a download.</summary>
    private cRemoteData? RequestSource(string name, string crc) =>
        GetRemoteDataSetWithName(name) is { } source && source.RequestDownload(crc) ? source : null;

    private void TryNextRoot(string? requestError)
    {
        if (m_DownloadRoots.Count > 0)
            Log.Warning($"No CRC list from {GetCRCPath()}: {requestError ?? "not a JSON object"}");

        bool giveUp = m_FailureCount >= m_FailureMaxLimit;
        m_State = giveUp ? eState.STATE_NONE : eState.STATE_DOWNLOAD_CRC_REQUEST;
        if (giveUp && requestError != null)
            ProcessKMinVMin();

        if (++m_CurrentDownloadRoot >= m_DownloadRoots.Count)
        {
            m_CurrentDownloadRoot = 0;
            m_FailureCount++;
        }
    }
}

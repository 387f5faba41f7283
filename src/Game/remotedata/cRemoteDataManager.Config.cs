using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zabrin.RemoteData;

// The remote configuration: which roots to use, and which builds are out of date.
public sealed partial class cRemoteDataManager
{
    public const string m_PrefKey_CRC = "main_cdns";
    public const string m_ConfigCRCName = "config";
    public const string m_config_v_key = "crc_config_v_key";
    public const string m_config_vmin_key = "crc_config_vmin_key";
    public const string m_config_kmin_key = "crc_config_kmin_key";

    private static readonly (string Member, string Key)[] VersionNumbers =
        [("v", m_config_v_key), ("vmin", m_config_vmin_key), ("kmin", m_config_kmin_key)];

    private List<string> m_DownloadRoots = [];
    private int m_CurrentDownloadRoot;
    private bool m_HasShownVMinMessage;

    public delegate void VersionUpdatePresenter(bool forced);

    public static event VersionUpdatePresenter? VersionUpdateIndicated;

    public string GetDownloadRoot() => m_DownloadRoots.ElementAtOrDefault(m_CurrentDownloadRoot) ?? "";

    public string GetTopLevelPath() => $"https://{GetDownloadRoot()}/";

    public string GetExternalPath() => $"{GetTopLevelPath()}{m_RemoteGameName}/external/";

    public string GetComponentPath() => $"{GetTopLevelPath()}{m_RemoteGameName}/{m_RemotePlatformName}/";

    public string GetCRCPath() => GetComponentPath() + m_CrcFileName;

    /// <summary>Replaces the roots in use, unless given none, and returns whether the stored list changed.</summary>
    public bool SetDownloadRoot(string[] roots)
    {
        if (roots.Length == 0)
            return false;

        m_DownloadRoots = [.. roots];
        if (m_CurrentDownloadRoot >= roots.Length)
            m_CurrentDownloadRoot = 0;

        string text = JsonSerializer.Serialize(roots);
        bool changed = Preferences.GetString(m_PrefKey_CRC) != text;
        Preferences.SetString(m_PrefKey_CRC, text);
        return changed;
    }

    public void ProcessConfigJson(cRemoteData remoteData, string crcName)
    {
        if (crcName != m_ConfigCRCName || remoteData.ParseJsonString() is not { } json)
            return;

        if (json.TryGetPropertyValue("config", out JsonNode? member))
        {
            json = member as JsonObject ?? throw Malformed("config");
            string listedBy = GetDownloadRoot();
            // The checksums of this run hold only for the root that listed them.
            if (SetDownloadRoot(RootsOf(json)) || GetDownloadRoot() != listedBy)
            {
                StopCRCDownload();
                m_State = eState.STATE_DOWNLOAD_CRC_REQUEST;
            }
        }
        if (json["misc"] is JsonObject misc)
            ParseConfigJson(misc);
    }

    public void ParseConfigJson(JsonObject misc)
    {
        StoreVersionNumbers(misc);
        ProcessKMinVMin();
    }

    /// <summary>Raises a notice when this build is older than the configuration demands ("kmin") or recommends ("v").</summary>
    public void ProcessKMinVMin()
    {
        int build = ZabrinManager.P4Version;
        if (build == 0)
            return;

        if (IsBelow(m_config_kmin_key))
        {
            VersionUpdateIndicated?.Invoke(true);
        }
        else if (IsBelow(m_config_v_key) && (m_ShowVMinMessageWhenResuming || !m_HasShownVMinMessage)
            && VersionUpdateIndicated != null)
        {
            m_HasShownVMinMessage = true;
            VersionUpdateIndicated(false);
        }

        bool IsBelow(string key) => Preferences.GetInt(key) is not 0 and var limit && build < limit;
    }

    public void SetupKminVminParams()
    {
        foreach (var (_, key) in VersionNumbers)
        {
            if (!Preferences.HasKey(key))
                Preferences.SetInt(key, 0);
        }
    }

    public void SetConfigParameter_V(int value) => Preferences.SetInt(m_config_v_key, value);

    public void SetConfigParameter_VMin(int value) => Preferences.SetInt(m_config_vmin_key, value);

    public void SetConfigParameter_KMin(int value) => Preferences.SetInt(m_config_kmin_key, value);

    /// <summary>Returns whether there were any.</summary>
    private static bool StoreVersionNumbers(JsonObject misc)
    {
        bool any = false;
        foreach (var (member, key) in VersionNumbers.Where(number => misc.ContainsKey(number.Member)))
        {
            Preferences.SetInt(
                key, misc[member] is JsonValue value && value.TryGetValue(out int number) ? number : throw Malformed(member));
            any = true;
        }
        return any;
    }

    private static InvalidDataException Malformed(string member) => new($"The remote configuration's \"{member}\" is malformed");

    /// <summary>The build's roots come first, and those that a configuration once named stand in for them when they fail.</summary>
    private void LoadDownloadRoots()
    {
        // Remembered roots never make a build go online that has not been pointed at one.
        if (m_InitialDownloadRoots.Length == 0)
            return;
        string[] stored = RemoteJson.Texts(RemoteJson.Parse(Preferences.GetString(m_PrefKey_CRC))) ?? [];
        m_DownloadRoots = [.. m_InitialDownloadRoots.Union(stored)];
    }

    private string[] RootsOf(JsonObject config)
    {
        string[] roots = [];
        if (config.TryGetPropertyValue("cdn", out JsonNode? cdn))
        {
            roots = RemoteJson.Texts(cdn) ?? throw Malformed("cdn");
        }
        else if (config.TryGetPropertyValue("urls", out JsonNode? urls))
        {
            if ((urls as JsonObject ?? throw Malformed("urls")).TryGetPropertyValue("root", out JsonNode? root))
                roots = [root is JsonValue value && value.TryGetValue(out string? text) ? text : throw Malformed("root")];
        }
        return roots.Length > 0 ? roots : m_InitialDownloadRoots;
    }
}

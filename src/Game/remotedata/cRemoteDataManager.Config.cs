using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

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

    /// <summary>Longer than any real host name with a path.</summary>
    private const int MaxRootLength = 512;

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

        sConfig config;
        try
        {
            config = ReadConfig(json);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The remote configuration was not applied: {error.Message}");
            return;
        }

        if (config.Roots != null)
        {
            string listedBy = GetDownloadRoot();
            // The checksums of this run hold only for the root that listed them.
            if (SetDownloadRoot(config.Roots) || GetDownloadRoot() != listedBy)
            {
                StopCRCDownload();
                m_State = eState.STATE_DOWNLOAD_CRC_REQUEST;
            }
        }
        if (config.Misc != null)
            ParseConfigJson(config.Misc);
    }

    public void ParseConfigJson(JsonObject misc)
    {
        StoreVersionNumbers(misc, "the remote configuration");
        ProcessKMinVMin();
    }

    /// <summary>
    /// A host name, perhaps with a port and a path, and nothing that would take a request elsewhere: no scheme, user, query or
    /// step up the path.
    /// </summary>
    public static bool IsDownloadRoot(string root) =>
        root.Length <= MaxRootLength && RootPattern().IsMatch(root) && Uri.TryCreate($"https://{root}/", UriKind.Absolute, out _);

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

    /// <summary>Why a source's text is not data that the game could use, or null when it is.</summary>
    internal string? Refusal(cRemoteData source, JsonObject json)
    {
        if (!m_AutomaticallyAddConfigAtRunTime || source.m_CRCName != m_ConfigCRCName)
            return null;
        try
        {
            ReadConfig(json);
            return null;
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }

    /// <summary>Stores those of the three numbers that are present, or none if one is malformed; returns whether it stored any.</summary>
    private static bool StoreVersionNumbers(JsonObject misc, string from)
    {
        List<(string Key, int Value)> numbers;
        try
        {
            numbers = VersionNumbersOf(misc);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The version numbers of {from} were not applied: {error.Message}");
            return false;
        }
        foreach (var (key, value) in numbers)
            Preferences.SetInt(key, value);
        return numbers.Count > 0;
    }

    /// <summary>Those of the three numbers that are present.</summary>
    private static List<(string Key, int Value)> VersionNumbersOf(JsonObject misc) =>
    [
        .. VersionNumbers.Where(number => misc.ContainsKey(number.Member)).Select(number =>
            (number.Key, misc[number.Member] is JsonValue value && value.TryGetValue(out int parsed)
                ? parsed
                : throw Malformed(number.Member))),
    ];

    private static InvalidDataException Malformed(string member) => new($"The remote configuration's \"{member}\" is malformed");

    /// <summary>
    /// The roots that a configuration once named come first, so that a move outlasts a restart, and the build's own stand in
    /// when those fail.
    /// </summary>
    private void LoadDownloadRoots()
    {
        // Remembered roots never make a build go online that has not been pointed at one.
        if (m_InitialDownloadRoots.Length == 0)
            return;
        m_DownloadRoots = [.. StoredDownloadRoots().Union(m_InitialDownloadRoots)];
    }

    private static string[] StoredDownloadRoots()
    {
        if (!Preferences.HasKey(m_PrefKey_CRC))
            return [];
        if (RemoteJson.Texts(RemoteJson.Parse(Preferences.GetString(m_PrefKey_CRC))) is { } stored && stored.All(IsDownloadRoot))
            return stored;
        Log.Warning($"The stored download roots (\"{m_PrefKey_CRC}\") are damaged; the build's stand in");
        return [];
    }

    /// <summary>Throws <see cref="InvalidDataException"/>, naming the member, for anything that the game could not use.</summary>
    private sConfig ReadConfig(JsonObject json)
    {
        string[]? roots = null;
        if (json.TryGetPropertyValue("config", out JsonNode? member))
        {
            json = member as JsonObject ?? throw Malformed("config");
            roots = RootsOf(json);
        }
        JsonObject? misc = json["misc"] as JsonObject;
        // Read now only to be checked, so that a malformed number refuses the whole file.
        _ = misc != null ? VersionNumbersOf(misc) : null;
        return new sConfig(roots, misc);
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
        if (roots.FirstOrDefault(root => !IsDownloadRoot(root)) is { } bad)
            throw new InvalidDataException($"The remote configuration's root \"{Uri.EscapeDataString(bad)}\" is not a host name");
        return roots.Length > 0 ? roots : m_InitialDownloadRoots;
    }

    // Labels of letters, digits and inner hyphens; then perhaps a port, and path segments that are not "." or "..".
    private const string HostLabel = "[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?";

    [GeneratedRegex("^" + HostLabel + @"(\." + HostLabel + @")*(:[0-9]{1,5})?(/(?!\.{1,2}(/|$))[A-Za-z0-9._~-]+)*$")]
    private static partial Regex RootPattern();

    /// <summary>What a configuration asks for, checked; null where it leaves things as they are.</summary>
    private sealed record sConfig(string[]? Roots, JsonObject? Misc);
}

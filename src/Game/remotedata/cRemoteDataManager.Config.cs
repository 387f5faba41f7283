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

    /// <summary>The last list of roots refused as too large to store.</summary>
    private string? m_RefusedRoots;

    /// <summary>The roots skipped so far, so that each is reported once however often its list is read.</summary>
    private readonly HashSet<string> m_SkippedRoots = [];

    public delegate void VersionUpdatePresenter(bool forced);

    public static event VersionUpdatePresenter? VersionUpdateIndicated;

    public string GetDownloadRoot() => m_DownloadRoots.ElementAtOrDefault(m_CurrentDownloadRoot) ?? "";

    /// <summary>A root's closing slash stands for the one that follows it, as a doubled one would name another file.</summary>
    public string GetTopLevelPath() => $"https://{WithoutClosingSlash(GetDownloadRoot())}/";

    public string GetExternalPath() => $"{GetTopLevelPath()}{m_RemoteGameName}/external/";

    public string GetComponentPath() => $"{GetTopLevelPath()}{m_RemoteGameName}/{m_RemotePlatformName}/";

    public string GetCRCPath() => GetComponentPath() + m_CrcFileName;

    /// <summary>
    /// Replaces the roots in use, unless given none or more than the preferences can keep, and returns whether the stored list
    /// changed.
    /// </summary>
    public bool SetDownloadRoot(string[] roots)
    {
        if (roots.Length == 0)
            return false;

        // Stored larger, the preferences could no longer be read back, and every one of them would be lost.
        string text = JsonSerializer.Serialize(roots);
        if (Preferences.WrittenBytes(text) is var bytes && bytes > Preferences.MaxOutsideTextBytes)
        {
            // The configuration is read again at every run; it is reported once.
            if (text == m_RefusedRoots)
                return false;
            m_RefusedRoots = text;
            Log.Warning($"The {roots.Length} download roots were not taken: stored, they would take {bytes} bytes, "
                + $"more than the {Preferences.MaxOutsideTextBytes} that the preferences keep for them");
            return false;
        }

        m_DownloadRoots = [.. roots];
        if (m_CurrentDownloadRoot >= roots.Length)
            m_CurrentDownloadRoot = 0;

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

        // No roots listed asks for the build's own; where none of those listed can be used, those in use stay.
        string[]? roots = config.Roots is not { } listed ? null
            : listed.Length == 0 ? m_InitialDownloadRoots
            : UsableRoots(listed, "the remote configuration");
        if (roots is { Length: > 0 })
        {
            string listedBy = GetDownloadRoot();
            // The checksums of this run hold only for the root that listed them.
            if (SetDownloadRoot(roots) || GetDownloadRoot() != listedBy)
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

    public static bool IsDownloadRoot(string root) => DownloadRoot.Refusal(root) == null;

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

    /// <summary>
    /// Why the text of the configuration is not one that the game could use; null for any other source. A text that is no JSON
    /// object is kept and asks for nothing.
    /// </summary>
    internal string? Refusal(cRemoteData source, string text)
    {
        if (!m_AutomaticallyAddConfigAtRunTime || source.m_CRCName != m_ConfigCRCName)
            return null;
        if (RemoteJson.Parse(text) is not JsonObject json)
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

    private string[] StoredDownloadRoots()
    {
        if (!Preferences.HasKey(m_PrefKey_CRC))
            return [];
        if (RemoteJson.Parse(Preferences.GetString(m_PrefKey_CRC)) is not JsonArray stored)
        {
            Log.Warning($"The stored download roots (\"{m_PrefKey_CRC}\") are damaged; the build's stand in");
            return [];
        }
        string[] texts = [.. stored.Where(item => item?.GetValueKind() == JsonValueKind.String).Select(item => (string)item!)];
        if (texts.Length < stored.Count)
            Log.Warning($"Skipping {stored.Count - texts.Length} of the stored download roots, which are not texts");
        return UsableRoots(texts, "the stored download roots");
    }

    /// <summary>The roots that can be used, in order; each of the others is reported once and skipped.</summary>
    private string[] UsableRoots(string[] roots, string listedIn)
    {
        foreach (string root in roots)
        {
            if (DownloadRoot.Refusal(root) is { } refusal && m_SkippedRoots.Add(root))
                Log.Warning($"Skipping the root \"{Uri.EscapeDataString(root)}\" of {listedIn}: {refusal}");
        }
        return [.. roots.Where(IsDownloadRoot)];
    }

    private static string WithoutClosingSlash(string root) => root.EndsWith('/') ? root[..^1] : root;

    /// <summary>Throws <see cref="InvalidDataException"/>, naming the member, for anything that the game could not use.</summary>
    private static sConfig ReadConfig(JsonObject json)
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

    private static string[] RootsOf(JsonObject config)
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
        return roots;
    }

    /// <summary>
    /// What a configuration asks for, checked but for its roots, which are skipped one by one; null where it leaves things as
    /// they are, and no roots for the build's own.
    /// </summary>
    private sealed record sConfig(string[]? Roots, JsonObject? Misc);
}

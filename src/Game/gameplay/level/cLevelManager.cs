using static GameEnums;

/// <summary>Turns the player's progress into a built level: which one, in which theme, and how curved.</summary>
public partial class cLevelManager : Component
{
    public readonly record struct sChallengeLevel(eChallenges ChallengeType, cLevelData LevelData);

    public readonly record struct sIslandPrefabs(eThemes Theme, eIslandType IslandType, Template Prefab);

    /// <summary>Fixed, so that the levels past the lists come in the same order for everyone.</summary>
    private const int msc_ShuffleSeed = 0;

    /// <summary>The authored levels.</summary>
    public List<cLevelData> m_OnboardingLevelDataList_Control = [], m_LevelDataList_Control = [];
    public List<sChallengeLevel> m_ChallengeList_Control = [];

    /// <summary>The levels in use: the authored ones, unless others are put here before the first load.</summary>
    public List<cLevelData> m_OnboardingLevelDataList = [], m_LevelDataList = [];
    public List<sChallengeLevel> m_ChallengeList = [];

    public List<cLevelData> m_LevelDataList_Bonus = [];
    public List<cEmergencyLandingLevelData> m_EmergencyLandingLevelData = [];
    public List<eThemes> m_ThemeOrder = [];
    public List<sIslandPrefabs> m_IslandPrefabs = [];
    public Template m_LandingZone_01 = null!;

    public int m_nCurrentLevel = -1;
    public eChallenges m_CurrentChallenge;
    public eThemes m_CurrentTheme;
    public cLevelInstance? m_CurrentLevel;

    /// <summary>0 shows the islands' authored tiles, 1 their generated meshes.</summary>
    public int m_nFavouredEnvironmentMode = 1;
    public int m_nAvailableEnvironmentModes = 1;
    public bool m_bIslandOcclusion = true;

    private readonly Dictionary<(eThemes, eIslandType), Template> m_IslandPrefabDictionary = [];
    private readonly List<int> m_ShuffledOrder = [];
    private cShuffleBag<int>? m_RandomLevel;
    private bool m_bChallengeLoaded, m_bBonusLoaded;

    /// <summary>Neither a challenge nor a bonus level: the only kind that curves, and that upgrades apply to.</summary>
    public bool IsNormalLevel => !IsChallenge() && !IsBonus;

    private static bool IsBonus => Main.PrototypeGameManager.BonusMode;

    private static cEnvironmentModeDisplay? ModeDisplay => Main.LevelBar?.m_EnvironmentModeDisplay;

    protected override void OnWake()
    {
        Main.LevelManager = this;
        foreach (var island in m_IslandPrefabs)
            m_IslandPrefabDictionary.Add((island.Theme, island.IslandType), island.Prefab);
    }

    public int GetLevelsPerWorld() => 2;

    public bool IsChallenge() => m_CurrentChallenge != eChallenges.NONE;

    public eChallenges CurrentChallenge() => m_CurrentChallenge;

    /// <summary>Whether this challenge is being flown, as opposed to waiting behind a bonus level.</summary>
    public bool IsPlaying(eChallenges challenge) => m_bChallengeLoaded && m_CurrentChallenge == challenge;

    public cLevelInstance GetCurrentLevel() => m_CurrentLevel ?? throw new InvalidOperationException("No level has been built.");

    public Template? GetIslandPrefab(eIslandType type)
    {
        if (FindIslandPrefab(type) is { } prefab)
            return prefab;
        Log.Error($"{type} Prefab Does Not Exist For Theme {m_CurrentTheme} In The Island Prefabs List!");
        return null;
    }

    /// <summary>The island's template in the current theme, if there is one, without a word if not.</summary>
    public Template? FindIslandPrefab(eIslandType type) => m_IslandPrefabDictionary.GetValueOrDefault((m_CurrentTheme, type));

    public Bounds CalculateIslandGeneralBounds(cIsland island) => Object.Require<cIslandBoundsCalculator>().GetBounds(island);

    /// <summary>Builds the level that the run is on, or restarts it when it is the one already built.</summary>
    public void LoadLevel()
    {
        if (m_LevelDataList.Count == 0)
        {
            m_OnboardingLevelDataList = m_OnboardingLevelDataList_Control;
            m_LevelDataList = m_LevelDataList_Control;
            m_ChallengeList = m_ChallengeList_Control;
        }

        int index = Main.PrototypeGameManager.m_nCurrentLevel;
        var challenge = GetPendingChallenge(index);
        m_CurrentChallenge = challenge?.ChallengeType ?? eChallenges.NONE;
        if (m_CurrentLevel != null && index == m_nCurrentLevel && IsChallenge() == m_bChallengeLoaded && IsBonus == m_bBonusLoaded)
        {
            m_CurrentLevel.RestartLevel();
            return;
        }

        m_nCurrentLevel = index;
        m_bBonusLoaded = IsBonus;
        m_bChallengeLoaded = IsChallenge() && !IsBonus;
        TearDownLevel();

        // A challenge keeps the theme of the two levels before it.
        int world = index / GetLevelsPerWorld() - (m_bChallengeLoaded ? 1 : 0);
        var theme = m_ThemeOrder[world % m_ThemeOrder.Count];
        if (theme != m_CurrentTheme)
            ReleaseIslandsOf(m_CurrentTheme);
        m_CurrentTheme = theme;
        ApplyEnvironment();
        m_fCurveFrequency = IsNormalLevel ? m_CurvedWorld_FrequencyCurve.Evaluate(index + 1) : 0f;
        m_fCurveAmplitude = IsNormalLevel ? m_CurvedWorld_AmplitudeCurve.Evaluate(index + 1) : 0f;

        BuildLevel(IsBonus
            ? m_LevelDataList_Bonus[Main.SaveDataPlayer.BonusLevelsWon % m_LevelDataList_Bonus.Count]
            : challenge?.LevelData ?? GetNormalLevel(index));
        World.ReportLevelBuilt();
    }

    public void BuildLevel(cLevelData levelData)
    {
        var holder = Object.Scene!.Create($"Level Holder ({levelData.Name})");
        m_CurrentLevel = holder.Add<cLevelInstance>();
        int mode = m_nFavouredEnvironmentMode;
        m_CurrentLevel.BuildLevel(levelData, holder, ref mode, out m_nAvailableEnvironmentModes, m_bIslandOcclusion);
        ModeDisplay?.UpdateModeSelector(mode, m_nAvailableEnvironmentModes > 1);
        ModeDisplay?.UpdateOcclusionSelector(m_bIslandOcclusion);
    }

    public void NextEnvironmentMode()
    {
        if (m_CurrentLevel == null || m_nAvailableEnvironmentModes <= 1)
            return;
        m_nFavouredEnvironmentMode = (m_nFavouredEnvironmentMode + 1) % m_nAvailableEnvironmentModes;
        m_CurrentLevel.ChangeEnvironmentMode(m_nFavouredEnvironmentMode);
        ModeDisplay?.UpdateModeSelector(m_nFavouredEnvironmentMode, true);
    }

    public void ToggleIslandOcclusion()
    {
        m_bIslandOcclusion = !m_bIslandOcclusion;
        m_CurrentLevel?.EnableIslandOcclusion(m_bIslandOcclusion);
        ModeDisplay?.UpdateOcclusionSelector(m_bIslandOcclusion);
    }

    private sChallengeLevel? GetPendingChallenge(int index)
    {
        var record = Main.SaveDataPlayer;
        if (!record.GetChallenge())
            return null;

        int slot = index / GetLevelsPerWorld() - 1;
        if (slot >= 0 && index % GetLevelsPerWorld() == 0)
            return m_ChallengeList[slot % m_ChallengeList.Count];

        // No challenge belongs at this index, so the flag is stale.
        record.SetChallenge(false);
        Main.SaveDataManager.TrySaveGame();
        return null;
    }

    private cLevelData GetNormalLevel(int index)
    {
        if (index < m_OnboardingLevelDataList.Count)
            return m_OnboardingLevelDataList[index];
        index -= m_OnboardingLevelDataList.Count;
        return m_LevelDataList[index < m_LevelDataList.Count ? index : GetShuffledIndex(index - m_LevelDataList.Count)];
    }

    /// <summary>Draws are remembered, so that a level which is built again, after a bonus level say, is the same level.</summary>
    private int GetShuffledIndex(int draw)
    {
        if (m_RandomLevel == null)
        {
            m_RandomLevel = new cShuffleBag<int>(msc_ShuffleSeed);
            for (int i = 0; i < m_LevelDataList.Count; i++)
                m_RandomLevel.Add(i);
        }

        while (m_ShuffledOrder.Count <= draw)
            m_ShuffledOrder.Add(m_RandomLevel.GetNext());
        return m_ShuffledOrder[draw];
    }

    // Each theme's islands take megabytes on the graphics card, and a run only comes back to a theme levels later, so the
    // old level's theme is let go once that level is gone.
    private void ReleaseIslandsOf(eThemes theme)
    {
        foreach (var ((islandTheme, _), template) in m_IslandPrefabDictionary)
        {
            if (islandTheme == theme)
                template.Release?.Invoke();
        }
    }

    private void TearDownLevel()
    {
        if (m_CurrentLevel == null)
            return;
        m_CurrentLevel.DespawnLevel();

        // Destruction waits for the end of the frame, and until then the old islands would share the world with the new.
        m_CurrentLevel.Object.Active = false;
        m_CurrentLevel.Object.Destroy();
        m_CurrentLevel = null;
    }
}

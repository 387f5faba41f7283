using static cEmergencyLandingLevelData;
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>Which levels are played in which order, as data/levels/campaign.json has it.</summary>
internal sealed class Campaign
{
    private const string File = "levels/campaign.json";

    private static Task<Reading>? ahead;

    public required string[] Onboarding { get; init; }
    public required string[] Levels { get; init; }
    public required Challenge[] Challenges { get; init; }
    public required string[] Bonus { get; init; }
    public required sTrafficDifficultyLevel[][] TrafficPlans { get; init; }
    public required eThemes[] Themes { get; init; }
    [field: Limit(eQuantity.Finite)] public required Curve CurveAmplitude { get; init; }
    [field: Limit(eQuantity.Finite)] public required Curve CurveFrequency { get; init; }

    public static Campaign Load()
    {
        var campaign = TuningLimits.Checked(DataFiles.Load(File, SceneFiles.Shared.Campaign), File);
        RequireSome(campaign.Levels, "levels");
        RequireSome(campaign.Challenges, "challenges");
        RequireSome(campaign.Bonus, "bonus");
        RequireSome(campaign.TrafficPlans, "trafficPlans");
        RequireSome(campaign.Themes, "themes");
        DataFiles.Check(campaign.Challenges.All(challenge => challenge.Type != eChallenges.NONE),
            File, "challenges", "a type is NONE");
        DataFiles.Check(campaign.TrafficPlans.All(plan => plan.Length >= 2 && plan.All(step => step.Length > 0)),
            File, "trafficPlans", "each needs at least two steps, all longer than 0");
        return campaign;
    }

    /// <summary>
    /// Starts reading the campaign and checking every level on another thread, for the next <see cref="Take"/>. The main
    /// scene needs them in a single frame, and the loader's first frames have time to spare.
    /// </summary>
    public static void ReadAhead() => ahead = Task.Run(Read);

    /// <summary>
    /// The campaign and its levels, from <see cref="ReadAhead"/> or else read now. A fault in them is reported here, as if
    /// they had been read now.
    /// </summary>
    public static Reading Take() => Interlocked.Exchange(ref ahead, null) is { } pending ? pending.GetAwaiter().GetResult() : Read();

    [LoadHook]
    private static void Reset() => ahead = null;

    private static Reading Read()
    {
        var campaign = Load();
        var files = LevelFile.Read(
            [.. campaign.Onboarding, .. campaign.Levels, .. campaign.Challenges.Select(challenge => challenge.Level), .. campaign.Bonus]);
        return new Reading(
            campaign,
            [.. campaign.Onboarding.Select(name => files[name].Checked(name))],
            [.. campaign.Levels.Select(name => files[name].Checked(name))],
            [.. campaign.Challenges.Select(c => new cLevelManager.sChallengeLevel(c.Type, files[c.Level].Checked(c.Level, c.Type)))],
            [.. campaign.Bonus.Select(name => files[name].Checked(name, bonus: true))]);
    }

    /// <summary>The campaign with every level that it names, read and checked.</summary>
    internal sealed record Reading(
        Campaign Campaign,
        List<cLevelData> Onboarding,
        List<cLevelData> Normal,
        List<cLevelManager.sChallengeLevel> Challenges,
        List<cLevelData> Bonus)
    {
        /// <summary>Hands the levels to the manager.</summary>
        public void Fill(cLevelManager manager)
        {
            manager.m_OnboardingLevelDataList_Control = Onboarding;
            manager.m_LevelDataList_Control = Normal;
            manager.m_ChallengeList_Control = Challenges;
            manager.m_LevelDataList_Bonus = Bonus;
            manager.m_EmergencyLandingLevelData =
                [.. Campaign.TrafficPlans.Select(plan => new cEmergencyLandingLevelData { m_TrafficDifficultyLevels = [.. plan] })];
            manager.m_ThemeOrder = [.. Campaign.Themes];
            manager.m_CurvedWorld_AmplitudeCurve = Campaign.CurveAmplitude;
            manager.m_CurvedWorld_FrequencyCurve = Campaign.CurveFrequency;
        }
    }

    /// <summary>Refuses a level with an island that has no footprint, or no template in one of the themes.</summary>
    public static void CheckIslands(cLevelManager manager, cIslandBoundsCalculator footprints)
    {
        var buildable = manager.m_IslandPrefabs.GroupBy(prefab => prefab.IslandType, prefab => prefab.Theme)
            .Where(themes => !manager.m_ThemeOrder.Except(themes).Any())
            .Select(themes => themes.Key)
            .Intersect(footprints.m_IslandBoundsList.Select(footprint => footprint.m_IslandType))
            .ToHashSet();
        cLevelData[] levels =
        [
            .. manager.m_OnboardingLevelDataList_Control, .. manager.m_LevelDataList_Control, .. manager.m_LevelDataList_Bonus,
            .. manager.m_ChallengeList_Control.Select(challenge => challenge.LevelData),
        ];
        foreach (var level in levels)
        {
            foreach (var type in level.m_LevelIslands.Select(island => island.IslandType).Distinct())
            {
                DataFiles.Check(buildable.Contains(type), $"levels/{level.Name}.json", "islands",
                    $"{type} lacks a template or a footprint");
            }
        }
    }

    private static void RequireSome(Array list, string field) => DataFiles.Check(list.Length > 0, File, field, "must not be empty");

    internal sealed record Challenge(eChallenges Type, string Level);
}

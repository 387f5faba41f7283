/// <summary>A traffic plan: how thick the motorway's traffic is, stretch by stretch. It needs at least two steps.</summary>
public sealed class cEmergencyLandingLevelData
{
    public enum eTrafficDifficulty { LIGHT, INTERMEDIATE, HEAVY, STANDSTILL }

    public readonly record struct sTrafficDifficultyLevel(eTrafficDifficulty Difficulty, [field: Limit(eQuantity.Finite)] int Length);

    public List<sTrafficDifficultyLevel> m_TrafficDifficultyLevels = [];
}

using static GameEnums;

namespace Puddlejumper.Playtest;

/// <summary>A level, and the progress at which a player first meets it.</summary>
/// <param name="Bonus">For a bonus level, how many have been won before it.</param>
public sealed record LevelSlot(string Name, int Index, eChallenges Challenge = eChallenges.NONE, int? Bonus = null)
{
    /// <summary>Every level of the running game: the normal ones, the challenges, then the bonus levels.</summary>
    public static IEnumerable<LevelSlot> All
    {
        get
        {
            var levels = Main.LevelManager;
            return
            [
                .. levels.m_OnboardingLevelDataList.Concat(levels.m_LevelDataList).Select((level, i) => new LevelSlot(level.Name, i)),
                .. levels.m_ChallengeList.Select((c, i) =>
                    new LevelSlot(c.LevelData.Name, (i + 1) * levels.GetLevelsPerWorld(), c.ChallengeType)),
                .. levels.m_LevelDataList_Bonus.Select((level, i) => new LevelSlot(level.Name, 3 + 2 * i, Bonus: i)),
            ];
        }
    }

    /// <summary>How many emergency landings come before it.</summary>
    public int TrafficPlan => Main.LevelManager.m_ChallengeList.Take(Index / Main.LevelManager.GetLevelsPerWorld() - 1)
        .Count(challenge => challenge.ChallengeType == eChallenges.EMERGENCY_LANDING);

    public static LevelSlot Normal(int index) => new($"level {index + 1}", index);

    public static LevelSlot First(eChallenges challenge) => All.First(slot => slot.Challenge == challenge);

    public static LevelSlot FirstBonus => All.First(slot => slot.Bonus is not null);

    /// <summary>Sets the player's progress so that the next title builds this level.</summary>
    public void MakeNext()
    {
        var (run, record) = (Main.PrototypeGameManager, Main.SaveDataPlayer);
        record.SetLevel(run.m_nCurrentLevel = Index);
        record.SetChallenge(Challenge != eChallenges.NONE);
        record.BonusLevelsWon = Bonus ?? record.BonusLevelsWon;
        record.EmergencyLandingDataIndex = TrafficPlan;
        run.m_bBonusModeActive = Bonus is not null;

        // Two bonus levels differ in nothing that the manager looks at.
        Main.LevelManager.m_nCurrentLevel = -1;
    }
}

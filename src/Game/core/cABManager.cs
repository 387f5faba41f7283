/// <summary>Resolves the build's cohort into the A/B test whose variant runs.</summary>
public sealed class cABManager : Component
{
    /// <summary>The tests that are concluded: a build of such a cohort plays as the control does.</summary>
    public readonly List<string> m_ResolvedABs = [.. Enum.GetNames<eAB>()[(int)eAB.NEW_LEVEL_1..((int)eAB.CURVED_WORLD + 1)]];

    public eAB m_ActiveAB;
    public eAB m_AssignedAB;

    public enum eAB
    {
        NONE,
        NEW_LEVEL_1,
        LONGER_LEVELS,
        THREE_STAR_HOOPS,
        FUEL_HOOPS,
        REMOVE_UNLOAD_PASSENGERS,
        REVERT_TO_V3,
        NO_LANDING_ANGLE,
        LONG_HAUL_CHALLENGE,
        AIRCRAFT_CARRIER_LEVELS,
        SKIP_LEVEL_RV,
        BIGGER_LANDING_ZONES,
        FIRE_CHALLENGE,
        ALTERNATE_CAMERA,
        ELEVATED_TUTORIAL_RUNWAY,
        EXTRA_SPEED_HOOPS,
        DIFFERENT_HEIGHT_RUNWAYS,
        AD_FREQUENCY_60_45_3,
        LANDING_STAR_SYSTEM,
        INCREMENTAL,
        BETTER_NEAR_MISS,
        MIXED_CHALLENGES,
        IMPROVED_ONBOARDING,
        BONUS_LEVEL,
        EMERGENCY_LANDING,
        NEW_INCREMENTAL_BALANCE,
        TWO_LEVEL_FORMAT,
        RUNWAY_PHYSICS_OBJECTS,
        LONGER_TERM_LEVELS,
        SHOP,
        PASSENGER_CARRIER,
        FOUR_LEVEL_FORMAT,
        OFFLINE_EARNINGS,
        REORDERED_CHALLENGES_EASIER,
        REORDERED_CHALLENGES_DIFFERENT,
        QUICKER_INCREMENTAL_UPGRADES,
        SPINNY_PLANE,
        ABSTRACT_HAZARDS,
        DAILY_PLAY,
        CURVED_WORLD,
        AUTO_PASSENGER_CARRIER,
    }

    public eAB ActiveAB => m_ActiveAB;

    public string GetAssignedCohort() => m_ActiveAB == m_AssignedAB ? $"{m_AssignedAB:D}" : $"{m_AssignedAB:D} - {m_ActiveAB:D}";

    protected override void OnWake() => Main.AB = this;

    protected override void OnStart()
    {
        // "Control" and its numbered forms name no test, so they fall to NONE like any other unknown text.
        string cohort = Device.Current.Build.Cohort;
        m_AssignedAB = Parse(cohort);
        m_ActiveAB = m_ResolvedABs.Contains(cohort) ? eAB.NONE : m_AssignedAB;
    }

    // A test's name or its number, and nothing else: a number that is no test, or a list of names, is no cohort either.
    private static eAB Parse(string cohort)
    {
        if (Enum.TryParse(cohort, out eAB test) && Enum.IsDefined(test) && !cohort.Contains(','))
            return test;
        return eAB.NONE;
    }
}

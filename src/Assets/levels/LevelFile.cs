/*
 * Turns a level's JSON into the cLevelData that the game plays, once it passes the rules for the
 * way it is played. Load does this for one level, while Campaign calls Read for many files and
 * then Checked on each. Checked applies the declared limits, then Check, then ToLevelData, which
 * leans on what they established. None of these steps changes the file object, so one file can
 * serve both as a normal level and as a challenge.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>One level as it is written in data/levels; docs/levels.md describes the format.</summary>
internal sealed class LevelFile
{
    [field: Limit(eQuantity.Finite)] public required float Fuel { get; init; }

    /// <summary>0, when the file leaves it out, for a tank that holds just the fuel.</summary>
    [field: Limit(eQuantity.Finite)] public float MaxFuel { get; init; }

    /// <summary>
    /// In a long haul, one amount for each runway between start and landing. Other levels may leave
    /// it empty, as its length is not checked there.
    /// </summary>
    [field: Limit(eQuantity.Finite)] public float[] FuelToNextRunway { get; init; } = [];
    [field: Limit(eQuantity.Finite)] public float ScoopSeconds { get; init; }
    [field: Limit(eQuantity.Finite)] public float LandingZone { get; init; }
    [field: Limit(eQuantity.Threshold)] public Vector3 StarShares { get; init; } = new(0.25f, 0.5f, 0.75f);
    public required Island[] Islands { get; init; }
    public Island[] Scenery { get; init; } = [];
    public Path[] Paths { get; init; } = [];
    public Hoop[] Hoops { get; init; } = [];
    public Airgate[] Airgates { get; init; } = [];
    public required Place[] Checkpoints { get; init; }

    /// <summary>Reads and checks a level, for the way it is to be played.</summary>
    public static cLevelData Load(string name, eChallenges challenge = eChallenges.NONE, bool bonus = false) =>
        DataFiles.Load<LevelFile>(PathOf(name)).Checked(name, challenge, bonus);

    /// <summary>Reads the files of these levels side by side, unchecked, by level.</summary>
    public static Dictionary<string, LevelFile> Read(IReadOnlyList<string> names)
    {
        // The campaign may name a level twice, and ToDictionary throws on a repeated key. Zip
        // pairs by position, so the files must come back in the order of their paths.
        string[] distinct = [.. names.Distinct()];
        return distinct.Zip(DataFiles.LoadAll<LevelFile>([.. distinct.Select(PathOf)])).ToDictionary();
    }

    /// <summary>Checks a level that has been read, for the way it is to be played.</summary>
    public cLevelData Checked(string name, eChallenges challenge = eChallenges.NONE, bool bonus = false)
    {
        string path = PathOf(name);
        // Limits on single values come first, then the rules that compare values, and conversion
        // last.
        TuningLimits.Checked(this, path);
        Check((holds, field, problem) => DataFiles.Check(holds, path, field, problem), challenge, bonus);
        return ToLevelData(name);
    }

    /// <summary>
    /// Campaign.CheckIslands writes out the same path for its messages, so change both together.
    /// </summary>
    private static string PathOf(string name) => $"levels/{name}.json";

    private void Check(Action<bool, string, string> check, eChallenges challenge, bool bonus)
    {
        check(Fuel > 0f, "fuel", "must be above 0");
        // 0 stands for a maxFuel that was left out, which ToLevelData replaces with the fuel. With
        // a fuel of 50, a maxFuel of 0 gives a tank of 50, and 40 is refused.
        check(MaxFuel == 0f || MaxFuel >= Fuel, "maxFuel", "must be at least the fuel");
        check(Checkpoints.Length > 0, "checkpoints", "a revived plane needs at least one");
        // Neighbouring shares may be equal: 0.5, 0.5, 1 passes.
        check(StarShares.X > 0f && StarShares.X <= StarShares.Y && StarShares.Y <= StarShares.Z && StarShares.Z <= 1f,
            "starShares", "must rise, from above 0 to at most 1");
        check(Islands.Count(island => island.Start) == 1, "islands", "exactly one must be the start");
        // ToLevelData appends the scenery to the islands in one list, so a start or landing here
        // would break the counts made on Islands alone. The flight line is x = 0, which is also
        // what a left-out x gives.
        check(Scenery.All(island => island is { X: not 0f, Start: false, Landing: false }), "scenery", "must lie off the flight line");
        check(Hoops.All(hoop => HoopTemplates.Kinds.Contains(hoop.Type)), "hoops", "a type is not a kind of hoop");
        check(bonus || Hoops.All(hoop => hoop.Type == eObjectType.HOOP_DIAMOND), "hoops", "only a bonus level can choose their type");
        // Euler takes the arcsine of rise over length, which is NaN beyond 1 and a vertical path
        // at exactly 1.
        check(Paths.All(path => MathF.Abs(path.Rise) < PathTemplates.LengthOf(path.Shape)), "paths", "a rise is longer than its path");
        check(Airgates.Length == 0 || bonus || challenge != eChallenges.NONE, "airgates", "they do not follow a normal level's curve");
        check(challenge != eChallenges.FIRE || ScoopSeconds > 0f, "scoopSeconds", "a fire level needs it above 0");

        // These two challenges need no landing and no runways, so the remaining rules are skipped
        // for them.
        if (challenge is eChallenges.FIRE or eChallenges.EMERGENCY_LANDING)
            return;
        check(Islands.Count(island => island.Landing) == 1, "islands", "exactly one must be the landing");
        check(Islands.All(island => island.IsRunway || !(island.Start || island.Landing)),
            "islands", "start and landing must be runways");
        if (challenge == eChallenges.LONG_HAUL)
        {
            // Five runways, start and landing included, make three stops. Runways among the
            // scenery are not counted.
            int stops = Islands.Count(island => island is { IsRunway: true, Start: false, Landing: false });
            check(FuelToNextRunway.Length == stops, "fuelToNextRunway", $"needs one amount for each of the {stops} stops");
        }
    }

    /// <summary>
    /// Expects a checked file. An airgate's roll is added to 90 degrees, so a roll of 0 comes out
    /// as 90.
    /// </summary>
    private cLevelData ToLevelData(string name) => new()
    {
        Name = name,
        m_fFuel = Fuel,
        m_fMaxFuel = MaxFuel == 0f ? Fuel : MaxFuel,
        m_FuelRequiredToNextRunway = [.. FuelToNextRunway],
        m_fTimeRequiredForMaxWater = ScoopSeconds,
        m_fOverrideLandingZoneLocalZPosition = LandingZone,
        m_fStar01Percent = StarShares.X,
        m_fStar02Percent = StarShares.Y,
        m_fStar03Percent = StarShares.Z,
        m_LevelIslands =
            [.. Islands.Concat(Scenery).Select(i => new cLevel.sLevelIsland(i.Type, i.Position, new(0f, i.Yaw, 0f), i.Start, i.Landing))],
        m_LevelSplines = [.. Paths.Select(p => new cLevel.sLevelSpline(PathTemplates.KindOf(p.Shape), p.Position, p.Euler))],
        m_LevelHoops = [.. Hoops.Select(h => new cLevel.sLevelHoop(h.Type, h.Position, new(h.Pitch, 0f, 0f)))],
        m_LevelAirgates =
            [.. Airgates.Select(a => new cLevel.sLevelAirgate(eObjectType.AIRGATE_01, a.Position, new(0f, 0f, 90f + a.Roll)))],
        m_LevelCheckpoints = [.. Checkpoints.Select(checkpoint => checkpoint.Position)],
    };

    internal class Place
    {
        [field: Limit(eQuantity.Finite)] public float X { get; init; }
        [field: Limit(eQuantity.Finite)] public float Y { get; init; }
        /// <summary>
        /// Only z must be written; a place without x and y lies on the flight line at height 0.
        /// </summary>
        [field: Limit(eQuantity.Finite)] public required float Z { get; init; }

        internal Vector3 Position => new(X, Y, Z);
    }

    internal sealed class Island : Place
    {
        public required cLevelManager.eIslandType Type { get; init; }
        [field: Limit(eQuantity.Finite)] public float Yaw { get; init; }
        public bool Start { get; init; }
        public bool Landing { get; init; }

        /// <summary>
        /// Goes by the order of the enum: every type up to ISLAND_RUNWAY_20 counts as a runway, so
        /// another kind of island must be declared after it.
        /// </summary>
        internal bool IsRunway => Type <= cLevelManager.eIslandType.ISLAND_RUNWAY_20;
    }

    internal sealed class Path : Place
    {
        public required PathShape Shape { get; init; }
        [field: Limit(eQuantity.Finite)] public float Rise { get; init; }
        public bool Flip { get; init; }
        [field: Limit(eQuantity.Finite)] public float Yaw { get; init; }

        /// <summary>
        /// The length is the slanted side and the rise the upright one, so a rise of 20 on a path
        /// 40 long gives a pitch of -30 degrees. Flip rolls the path half a turn, which makes a
        /// hill a dip.
        /// </summary>
        internal Vector3 Euler =>
            new(-MathF.Asin(Rise / PathTemplates.LengthOf(Shape)) * Maths.RadiansToDegrees, Yaw, Flip ? 180f : 0f);
    }

    internal sealed class Hoop : Place
    {
        /// <summary>
        /// The default is the one type that Check accepts outside bonus levels.
        /// </summary>
        public eObjectType Type { get; init; } = eObjectType.HOOP_DIAMOND;
        [field: Limit(eQuantity.Finite)] public float Pitch { get; init; }
    }

    internal sealed class Airgate : Place
    {
        [field: Limit(eQuantity.Finite)] public float Roll { get; init; }
    }
}

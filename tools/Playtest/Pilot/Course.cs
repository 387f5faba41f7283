using static GameEnums;

namespace Puddlejumper.Playtest;

/// <summary>What the pilot sees ahead at one moment: prizes, solids, traffic, and where this leg of the flight should end.</summary>
internal sealed class Course
{
    /// <summary>Short of where new cars appear, so that no plan lands on a stretch that is still to be filled.</summary>
    private const float MotorwayHorizon = 280f;

    private readonly cLevelInstance level = Main.LevelManager.GetCurrentLevel();
    private readonly List<(Bounds Box, float Speed)> cars = [];
    private readonly float destinationEnd, destinationDrift;
    private readonly bool landsAtTheEnd;

    public Course(Vector3 from)
    {
        IsEmergency = Main.LevelManager.IsPlaying(eChallenges.EMERGENCY_LANDING);
        Prizes = [.. FindPrizes().Where(prize => prize.Z > from.Z && prize.Reach > 0f).OrderBy(prize => prize.Z)];
        Terrains =
        [
            new(from.Z, 0f, collider => collider.Object.GetInParents<cIsland>() is { m_bMovingIsland: false }),
            .. level.m_Islands.Where(island => island.m_bMovingIsland).Select(island => new Terrain(
                from.Z, island.Object.Rotation.Rotate(island.m_Velocity).Z, collider => collider.Object.IsUnder(island.Object))),
        ];

        bool overSea = Physics.Raycast(from, -Vector3.UnitY, out var sea, 2000f, Physics.Mask(Layers.Sea));
        SeaLevel = overSea ? sea.Point.Y : Terrain.Floor;
        End = IsEmergency ? from.Z + MotorwayHorizon : float.MaxValue;

        if (Main.LevelManager.IsPlaying(eChallenges.FIRE))
        {
            FireApproach = FindZone(Layers.AutoPilotZone, from.Z);
            Fire = FindZone(Layers.FireZone, from.Z);
        }
        else if (IsEmergency)
        {
            NoteCars(from);
        }
        else
        {
            landsAtTheEnd = true;
            Destination = Main.LevelManager.IsPlaying(eChallenges.LONG_HAUL) ? NextStop(from.Z) : level.GetLandingRunwayIsland();
            if (Destination is { } island)
            {
                destinationEnd = island.GeneralBounds.Max.Z;
                destinationDrift = island.m_bMovingIsland ? island.Object.Rotation.Rotate(island.m_Velocity).Z : 0f;
            }
        }
    }

    /// <summary>
    /// Whether a plane at this z, so many seconds from now, has left the island it is to land on behind it, or every island of a
    /// long haul.
    /// </summary>
    public bool IsPastDestination(float z, float seconds) =>
        landsAtTheEnd && (Destination is null || z > destinationEnd + destinationDrift * seconds);

    /// <param name="Reach">How far above or below it the plane can pass and still take it.</param>
    public readonly record struct Prize(float Z, float Y, float Reach, float Worth, bool IsHoop = false, float Fuel = 0f);

    public Prize[] Prizes { get; }
    public Terrain[] Terrains { get; }
    public float SeaLevel { get; }
    public bool IsEmergency { get; }

    /// <summary>The island to land on. There is none in a fire, nor on the motorway, where anywhere will do.</summary>
    public cIsland? Destination { get; }

    public Bounds? FireApproach { get; }
    public Bounds? Fire { get; }

    /// <summary>The z beyond which the pilot cannot see.</summary>
    public float End { get; }

    public bool HitsCar(float y, float z, float seconds)
    {
        foreach (var (box, speed) in cars)
        {
            float along = z - speed * seconds;
            if (y < box.Max.Y && along > box.Min.Z && along < box.Max.Z)
                return true;
        }
        return false;
    }

    private static Prize PrizeAt(SceneObject thing, float radius, float worth)
    {
        var position = thing.Position;
        float aside = position.X - Terrain.FlightLineX(position.Z);
        return new Prize(position.Z, position.Y, MathF.Sqrt(MathF.Max(0f, radius * radius - aside * aside)), worth);
    }

    private IEnumerable<Prize> FindPrizes()
    {
        foreach (var pickup in level.m_StarPickups.Concat<cPickup>(level.m_CurrencyPickups).Where(pickup => pickup.Object.Active))
            yield return PrizeAt(pickup.Object, pickup.Object.Require<SphereCollider>().Radius, 10f);
        foreach (var gate in level.m_Airgates.Where(gate => !gate.IsTriggered()))
            yield return PrizeAt(gate.Object, gate.Object.Require<BoxCollider>().Size.Y / 2f, 10f);
        foreach (var hoop in level.m_Hoops.Where(hoop => !hoop.IsTriggered()))
        {
            var prize = PrizeAt(hoop.Object, hoop.Object.Require<BoxCollider>().Size.Y / 2f, 15f);

            // The plane's nose meets the hoop, and starts the boost, before its middle does.
            yield return prize
                with
            { Z = prize.Z - 2f, IsHoop = true, Fuel = hoop.m_HoopType == eObjectType.HOOP_FUEL ? hoop.m_nFuel : 0f };
        }
    }

    private cIsland? NextStop(float z) => level.m_Islands
        .Where(island => island.m_IslandType <= cLevelManager.eIslandType.ISLAND_RUNWAY_20 && island != level.m_StartingRunwayIsland)
        .Where(island => Main.Player.m_bTakenOff ? island.GeneralBounds.Max.Z > z : island.GeneralBounds.Min.Z > z)
        .MinBy(island => island.Object.Position.Z);

    private Bounds? FindZone(int layer, float z) => level.Object.GetAllInChildren<Collider>()
        .Where(collider => collider.Object.Layer == layer)
        .Select(collider => (Bounds?)BoundsOf(collider))
        .Where(bounds => bounds!.Value.Max.Z > z)
        .MinBy(bounds => bounds!.Value.Min.Z);

    private void NoteCars(Vector3 from)
    {
        var clearance = new Vector3(0.6f, 1.3f, 3f);
        foreach (var car in level.m_Cars)
        {
            var box = BoundsOf(car.Object.Require<Collider>());
            box = new Bounds(box.Min - clearance, box.Max + clearance);
            if (box.Min.X < from.X && box.Max.X > from.X && box.Max.Z > from.Z)
                cars.Add((box, car.m_fSpeed));
        }
    }

    private static Bounds BoundsOf(Collider collider)
    {
        var volume = collider.Volume;
        var reach = new Vector3(volume.Radius);
        var box = new Bounds(-volume.HalfSize - reach, volume.HalfSize + reach);
        return box.Transformed(Matrix4x4.CreateFromQuaternion(volume.Rotation) * Matrix4x4.CreateTranslation(volume.Position));
    }
}

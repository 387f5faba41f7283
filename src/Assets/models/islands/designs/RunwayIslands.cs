/*
 * Builds the runway islands by giving an IslandBuilder its orders in sequence: the strip first,
 * then the land beside it, then what stands on that land, and the planting last. The sequence
 * matters because Paving and Fence read GroundAt at the moment they are called, so their land has
 * to be there already. The runway lies along z at x = 0, and the buildings stand at negative x.
 * The two refuelling islands share RefuellingStop, which repeats a station handed to it as a
 * delegate.
 */
using static Puddlejumper.Assets.Buildings;

namespace Puddlejumper.Assets;

/// <summary>The ordinary islands to take off from and land on. Whatever is tall stands on the left, away from the camera.</summary>
internal static class RunwayIslands
{
    /// <summary>Land that adjoins an airstrip lies a little lower, so that the two tops never flicker.</summary>
    public const float Lowland = -0.7f;

    /// <summary>
    /// The stone paving reaches from x = -19 to -10 and from z = -80 to -36, so it holds both
    /// parked planes and ends short of the hangar fronts near x = -22. Hangars, planes and paving
    /// have to be moved together.
    /// </summary>
    public static void FlyingClub(IslandBuilder island)
    {
        island.Airstrip(200);
        island.Land(-30, -50, 48, 96, Lowland);
        island.Land(-30, 56, 44, 80, Lowland);
        island.Upland(-35, 62, 24, 44, 4);
        island.Paving(-14.5f, -58, 9, 44, island.Theme.Stone);
        island.Hangar(-28, -66);
        island.Hangar(-28, -50);
        island.ParkedPlane(-15, -70);
        island.ParkedPlane(-15, -46);
        island.ControlTower(-17, -27);
        island.House(-33, -26, FacingRight);
        island.House(-33, 58, FacingRight, 2);
        island.Pennants(6, -11.5f, 16, 12);
        island.Fence(12, -96, -56);
        island.Sailboat(-42, 6, 40);
        island.Verges(200, 34);
    }

    public static void VillageStrip(IslandBuilder island)
    {
        island.Airstrip(180);
        island.Land(-32, 6, 50, 160, Lowland);
        island.Paving(-25, 0, 4.5f, 104);
        // A side of -1 turns houses towards +x, so this row looks at the runway with its back to
        // the lane, while the rows at x = -33 look across the lane. A tallest of 1 keeps the front
        // rows to one storey, as 1 + Variant() % 1 is 1.
        island.Terrace(3, -16.5f, -38, 10, -1, tallest: 1);
        island.Terrace(3, -16.5f, 44, 10, -1, tallest: 1);
        island.Terrace(4, -33, -26, 9, -1);
        island.Church(-35, 14, 20);
        island.Terrace(2, -33, 44, 9, -1);
        // The flags at z = -12, -3, 6 and 15 fill the gap between the front rows, whose nearest
        // houses stand at about z = -28 and 34.
        island.Pennants(4, -11.5f, -12, 9);
        island.Verges(180, 28);
    }

    public static void LighthousePoint(IslandBuilder island)
    {
        island.Airstrip(160, beach: 8);
        island.Land(-32, 46, 40, 62, 5, beach: 3);
        island.Land(-26, -44, 34, 50, Lowland);
        island.Lighthouse(-27, 56, 24);
        island.House(-28, 38, FacingRight);
        island.Tent(-17, -52);
        island.Tent(-24, -42);
        island.Tent(-16, -34);
        island.Skerry(-38, -4, 3.5f);
        island.Skerry(-46, 4, 2);
        island.Skerry(30, 60, 2.4f);
        island.Buoy(32, -30);
        island.Verges(160, 24);
    }

    public static void Airport(IslandBuilder island)
    {
        island.Airstrip(260, beach: 4);
        island.Land(-32, 0, 50, 220, Lowland, squareness: 3.2f);
        island.Paving(-14.5f, 0, 9, 170, island.Theme.Stone);
        island.Hotel(-30, 30, 2, 32);
        island.Hotel(-30, -16, 1, 24);
        // The hotels cover z = 14 to 46 and z = -28 to -4, which leaves this spot free between
        // them.
        island.ControlTower(-27, 5, 20);
        island.Hangar(-30, -80);
        island.Hangar(-30, -62);
        island.Hangar(-30, 72);
        island.FuelTank(-30, -42);
        foreach (float z in (float[])[-76, -22, 24, 62])
            island.ParkedPlane(-15, z);
        island.Lorry(-15, -44, 10);
        island.Verges(260, 20);
    }

    public static void FarmStrip(IslandBuilder island)
    {
        island.Airstrip(200);
        island.Land(-34, 0, 56, 186, Lowland, squareness: 3);
        foreach (float z in (float[])[-64, -36, 44, 68])
            island.Field(-31, z, 14, 20);
        island.Field(-47, -34, 10, 30);
        island.House(-29, -8, FacingRight, 2, 8, 11);
        island.Silo(-29, 4, 12);
        island.Windmill(-29, 22, 21, -40);
        island.House(-45, 6, FacingRight);
        // The two runs leave z = 0 to 30 open. Both are 56 long, which Fence divides into 14 gaps
        // of 4.
        island.Fence(-12, -56, 0);
        island.Fence(-12, 30, 86);
        island.Flock(8, -16, 10, 6, 130);
        island.Verges(200, 20);
    }

    public static void HarbourStrip(IslandBuilder island)
    {
        island.Airstrip(180, beach: 3);
        island.Land(-30, -62, 44, 56, Lowland);
        island.Land(-32, 62, 48, 58, Lowland, squareness: 3);
        // The hull is 48 long, so it lies from z = -26 to 22, between the two lands centred at z =
        // -62 and 62.
        island.Freighter(-36, -2);
        // The quay covers x = -19 to -11 and z = -34 to 42. Two containers abreast take 6 of its 8
        // units, and the lorry stands between the stacks.
        island.Paving(-15, 4, 8, 76, island.Theme.Stone);
        island.Containers(-15.5f, -18, 2, 1);
        island.Containers(-15.5f, 22, 2, 2);
        island.Lorry(-15, 2);
        island.Containers(-30, 48, 3, 2);
        island.Terrace(3, -28, -62, 9, -1);
        island.House(-30, 64, FacingRight, 2, 8, 12);
        island.Lighthouse(-46, 54, 17);
        island.Buoy(30, 20);
        island.Buoy(30, -50);
        island.Verges(180, 18);
    }

    public static void Boardwalk(IslandBuilder island)
    {
        const float Length = 160;
        // A timber deck takes the place of Airstrip here. Its top is at SurfaceLevel, and it
        // reaches 1 beyond the runway at both ends and 1.5 at both sides.
        island.Pier(0, 0, IslandBuilder.RunwayWidth + 3, Length + 2, IslandBuilder.SurfaceLevel);
        island.Surf(0, 0, 14, Length, 14, 6);
        island.Runway(Length);
        island.Land(-34, -44, 36, 64, -1, beach: 9);
        island.Land(-34, 46, 34, 56, 1.5f, beach: 9);
        island.Pier(-15, -44, 11, 5, -0.4f);
        island.Terrace(3, -33, -46, 11, -1, tallest: 1);
        island.Parasol(-22, -54);
        island.Parasol(-22, -34);
        island.Windsock(-21, -48);
        island.Lighthouse(-28, 44, 17);
        island.Sailboat(-24, 2, 20);
        island.Sailboat(24, 30, -30);
        island.Buoy(17, -40);
        // Verges would put growth at x = 14.5, and no land is laid on that side here, so the
        // planting is ordered directly and kept to the left.
        island.Wood(26, -36, 0, 36, Length);
        island.Undergrowth(16, -34, 0, 36, Length);
    }

    public static void MountainStrip(IslandBuilder island)
    {
        island.Airstrip(220);
        island.Land(-40, 0, 68, 210, Lowland, squareness: 2.8f);
        island.Peak(-46, 42, 48, 60, 42);
        island.Peak(-46, -12, 42, 50, 30);
        island.Peak(-38, 80, 26, 32, 16);
        island.Pond(-31, -52, 14, 22);
        island.House(-16.5f, -66, FacingRight);
        island.House(-30, -76, FacingRight, 2);
        island.House(-17, 12, FacingRight);
        island.Flock(5, -16, -30, 8, 40);
        island.Verges(220, 46);
    }

    public static void Resort(IslandBuilder island)
    {
        island.Airstrip(240, beach: 10);
        island.Land(-34, -56, 50, 100, Lowland, beach: 11);
        island.Land(-34, 60, 50, 100, Lowland, beach: 11);
        island.Hotel(-40, -54, 4, 22);
        island.Hotel(-40, 64, 5, 18);
        island.Pond(-28, -74, 9, 16);
        island.Pond(-28, 44, 9, 16);
        for (int i = 0; i < 4; i++)
        {
            // The rows run from z = -76 to -52 and from z = 34 to 58, one for each piece of land.
            island.Parasol(-16, i * 8 - 76);
            island.Parasol(-16, i * 8 + 34);
        }

        island.Sailboat(-40, 2, 70);
        island.Sailboat(42, 40, 10);
        island.Balloon(-34, 34, 104, 6);
        island.Verges(240, 26);
    }

    public static void CastleGreen(IslandBuilder island)
    {
        island.Airstrip(140);
        island.Land(-38, 20, 48, 84, 3, beach: 4, squareness: 3);
        island.Castle(-37, 24, 22, 30, 24);
        island.Pennants(8, -11.5f, -22, 11);
        island.Tent(-16, -48);
        island.Tent(-16, -58);
        island.Skerry(-36, -44, 3);
        island.Verges(140, 22);
    }

    /// <summary>
    /// At length 340 the stations come at z = -102, 0 and 102. What the delegate places must be
    /// relative to the z it is given, or the three stations would fall on one spot.
    /// </summary>
    public static void FuelDepot(IslandBuilder island) => RefuellingStop(island, 340, z =>
    {
        island.FuelTank(-29, z - 11);
        island.FuelTank(-29, z);
        island.FuelTank(-39, z - 5);
        island.House(-29, z + 13, FacingRight);
    });

    public static void Outpost(IslandBuilder island) => RefuellingStop(island, 300, z =>
    {
        island.Hangar(-30, z - 10);
        island.FuelTank(-29, z + 5);
        island.House(-29, z + 17, FacingRight, 2);
    });

    /// <summary>Long enough to stop on and take off from again, with a station in sight wherever the plane stops.</summary>
    private static void RefuellingStop(IslandBuilder island, float length, Action<float> station)
    {
        island.Airstrip(length, beach: 4);
        for (int i = -1; i <= 1; i++)
        {
            // Stations stand at the middle and at 0.3 of the length either side of it, so a length
            // of 300 gives z = -90, 0 and 90.
            float z = i * length * 0.3f;
            island.Land(-30, z, 42, 64, Lowland);
            island.Paving(-14.5f, z, 8, 30, island.Theme.Stone.Floodlit());
            island.Lorry(-14, z + 4, 8);
            // The station comes after its own land and paving, in the same order as on the other
            // islands.
            station(z);
        }

        // This is halfway between the first station and the middle one: z = -51 for a length of
        // 340. The lighthouse then stands at z = 149.6, some 20 short of the end.
        island.ControlTower(-16, -length * 0.15f, 15);
        island.Lighthouse(-16, length * 0.44f, 20);
        island.Verges(length, 16);
    }
}

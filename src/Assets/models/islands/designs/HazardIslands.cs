/*
 * Lays out the islands that block the way, one public method to an island, all on the builder
 * passed in. They follow a common order: land first, then uplands or peaks, then buildings, and
 * planting after those, so that the ground and the reserved places exist before the woods are
 * scattered. NearMiss and NearMissOver then mark the zones around what stands near x = 0. Their
 * heights are mostly written by hand as sums of ground and building, so a change to either must be
 * carried over. ForestFire and VillageFire share Burning for their land and flames.
 */
using static Puddlejumper.Assets.Buildings;

namespace Puddlejumper.Assets;

/// <summary>The islands that lie across the flight line. docs/islands.md lists the heights that each one blocks.</summary>
internal static class HazardIslands
{
    public static void Knoll(IslandBuilder island)
    {
        island.Land(-4, 0, 50, 66, 0, beach: 8);
        island.Upland(-5, 4, 28, 36, 5);
        island.Tree(0, 4);
        island.Tent(10, -16);
        island.Wood(8, -5, 4, 28, 36, 1);
        island.Wood(16, -4, 0, 50, 66);
        island.Undergrowth(22, -4, 0, 50, 66);
        island.Skerry(-36, -26, 3);
        island.Skerry(28, 28, 2);
        // The 12 leaves 7 for the tree at z = 4 above the upland's 5.
        island.NearMissOver(4, 24, 12);
    }

    public static void Village(IslandBuilder island)
    {
        island.Land(-6, 0, 62, 100, 1);
        island.Upland(-6, 20, 38, 44, 4);
        island.Paving(0, -22, 5, 40);
        island.Church(0, 12, 18);
        island.Terrace(4, -8, -24, 9, -1);
        island.Terrace(3, 8, -22, 9.5f, 1, tallest: 1);
        island.Terrace(2, -14, 20, 10, -1);
        island.Field(-22, -20, 8, 20);
        island.Wood(24, -6, 0, 62, 100, 1);
        island.Undergrowth(18, -6, 0, 62, 100);
        island.Sailboat(34, -30, 30);
        // The church is 18 high on an upland of 4, which makes 22.
        island.NearMissOver(14, 16, 22);
    }

    public static void LighthouseRock(IslandBuilder island)
    {
        island.Land(-4, 0, 46, 62, 1, beach: 4);
        island.Upland(-2, 6, 26, 32, 8);
        island.Lighthouse(0, 8, 22);
        island.House(-10, -18, FacingRight);
        island.Wood(14, -4, 0, 46, 62, 0.9f);
        island.Undergrowth(20, -4, 0, 46, 62);
        island.Skerry(26, -22, 3.4f);
        island.Skerry(30, -13, 1.8f);
        island.Skerry(-36, 14, 4);
        island.Buoy(-18, -46);
        // The lighthouse is 22 high on an upland of 8, which makes 30.
        island.NearMissOver(8, 12, 30);
    }

    public static void Mountain(IslandBuilder island)
    {
        island.Land(-6, 0, 76, 110, 0);
        island.Peak(0, 8, 52, 68, 40);
        island.Peak(-24, -18, 28, 34, 19);
        island.House(8, -38, -20);
        island.Flock(4, -4, -42, 20, 14);
        island.Wood(36, -6, 0, 76, 110);
        island.Undergrowth(20, -6, 0, 76, 110);
        // The top is the main peak's 40; the smaller peak at x = -24 is off to the side and has no
        // zone.
        island.NearMissOver(8, 18, 40);
    }

    public static void SeaArch(IslandBuilder island)
    {
        island.Land(-32, 2, 38, 60, 0, beach: 4);
        island.Land(30, 2, 28, 38, -1, beach: 3);
        island.Arch(0, 36, 24, 33);
        // Reserved before the planting, so that the strip through the arch is claimed first.
        island.Reserve(0, 0, 80, 24);
        island.Wood(14, -32, 2, 38, 60);
        island.Undergrowth(18, 0, 0, 90, 56);
        island.Skerry(-11, -30, 2.2f);
        island.Skerry(11, 28, 2.6f);
        // One zone runs through the opening, from the sea up to 24, and the other passes over the
        // top. The heights from 24 to 31 belong to the arch itself.
        island.NearMiss(0, 12, Sea.Level, 24);
        island.NearMiss(0, 12, 31, 37);
    }

    public static void WindFarm(IslandBuilder island)
    {
        island.Land(-8, 0, 58, 130, 1);
        island.Paving(-9, 0, 3.5f, 104);
        island.Turbine(0, -36, 25);
        island.Turbine(0, 36, 33);
        island.Turbine(-22, -14, 30);
        island.Turbine(-22, 26, 36);
        island.Field(6, 0, 14, 26);
        island.Field(-22, -34, 8, 18);
        island.House(-22, 6, FacingRight);
        island.Flock(7, 4, 0, 22, 110);
        island.Wood(18, -8, 0, 58, 130, 0.9f);
        island.Undergrowth(20, -8, 0, 58, 130);
        // Only the two turbines at x = 0 have zones. Each top is the land's 1 plus the turbine's
        // height: 1 + 25 = 26 and 1 + 33 = 34.
        island.NearMissOver(-38, 10, 26);
        island.NearMissOver(34, 10, 34);
    }

    public static void Docks(IslandBuilder island)
    {
        island.Land(-2, 0, 56, 96, -1, beach: 2, squareness: 5);
        island.Paving(-2, 0, 46, 62, island.Theme.Stone);
        island.Gantry(0, -19, 17, 26);
        island.Containers(0, -20, 3, 1);
        island.Containers(0, 0, 3, 2);
        island.Containers(1, 19, 2, 2);
        island.Containers(-14, -20, 2, 3);
        island.Containers(-14, 18, 3, 3);
        island.Containers(13, -18, 2, 1);
        island.Lorry(11, 14, 170);
        island.Freighter(-42, 0);
        island.Terrace(1, -16, -38, 9, -1);
        island.House(-14, 38, 0, 2);
        island.Wood(10, -2, 0, 56, 96, 0.8f);
        island.Undergrowth(14, -2, 0, 56, 96);
        island.Buoy(22, -58);
        // One zone passes beneath the gantry and one above it, leaving out 26 to 28. The lower
        // starts at 4, over the containers that stand in line with it.
        island.NearMiss(0, 8, 4, 26);
        island.NearMiss(0, 8, 28, 33);
    }

    public static void BalloonMeet(IslandBuilder island)
    {
        island.Land(-10, 0, 50, 96, -1.5f, beach: 9);
        island.Balloon(0, 36, -22, 7);
        island.Balloon(0, 40, 26, 8);
        island.Balloon(-24, 24, 4, 6);
        island.Balloon(-32, 46, 44, 6);
        island.Balloon(-20, 9.5f, -22, 5.5f);
        // Only this balloon hangs low enough to need its ground kept free for it.
        island.Reserve(-20, -22, 8, 8);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-4, -24), (6, -8), (-8, 2), (4, 16), (-12, 22)])
            island.Tent(x, z);
        island.Pennants(5, -15, -12, 8);
        island.Wood(14, -26, 0, 18, 96);
        island.Undergrowth(26, -10, 0, 50, 96);
        // Each zone ends 4 above its balloon: 36 + 7 + 4 = 47 here, and 40 + 8 + 4 = 52 for the
        // next.
        island.NearMiss(-22, 14, 17, 47);
        island.NearMiss(26, 16, 19, 52);
    }

    public static void TwinPeaks(IslandBuilder island)
    {
        island.Land(-5, 0, 66, 164, 0, squareness: 2.8f);
        island.Peak(0, -44, 44, 54, 26);
        island.Peak(0, 42, 50, 62, 36);
        island.Pond(2, -3, 16, 16);
        island.Terrace(2, -18, -4, 10, -1);
        island.Wood(44, -5, 0, 66, 164);
        island.Undergrowth(24, -5, 0, 66, 164);
        // Each zone has the z and the height of its own peak, with the pond in the dip between
        // them.
        island.NearMissOver(-44, 16, 26);
        island.NearMissOver(42, 16, 36);
    }

    public static void Fortress(IslandBuilder island)
    {
        island.Land(-3, 0, 64, 92, 0);
        island.Upland(0, 8, 44, 54, 5, squareness: 3.2f);
        island.Castle(0, 8, 24, 30, 22);
        island.Paving(0, -31, 4, 18);
        island.House(-9, -30, FacingRight);
        island.House(9, -31, FacingLeft);
        island.Wood(22, -3, 0, 64, 92, 0.9f);
        island.Undergrowth(20, -3, 0, 64, 92);
        // The castle is 22 high on an upland of 5, which makes 27.
        island.NearMissOver(10, 14, 27);
    }

    public static void BridgedStrait(IslandBuilder island)
    {
        const float Deck = 19;
        // Both banks lie 0.2 below the deck, so that the road surface stays clear of the ground
        // where they overlap.
        island.Land(-50, 0, 34, 52, Deck - 0.2f, beach: 5);
        island.Land(46, 0, 26, 30, Deck - 0.2f, beach: 4);
        island.Bridge(0, 50, Deck, 34);
        island.Surf(-25, 0, 3, 10);
        island.Surf(25, 0, 3, 10);
        // Claims a strip along the bridge before Wood is called over an area that takes in both
        // banks and the strait.
        island.Reserve(0, 0, 100, 8);
        island.House(-48, 12, FacingRight, 2);
        island.House(-48, -12, FacingRight);
        island.Wood(14, 0, 0, 140, 52, 0.9f);
        island.Sailboat(-17, 24, 15);
        island.Buoy(13, -22);
        island.Buoy(-13, -22);
        // A single zone covers passes both under and over the bridge, from the sea to 6 above the
        // deck.
        island.NearMiss(0, 9, Sea.Level, Deck + 6);
    }

    public static void SeaStacks(IslandBuilder island)
    {
        (float Z, float Top)[] stacks = [(-48, 10), (0, 18), (48, 26)];
        foreach ((float z, float top) in stacks)
        {
            island.Land(-2, z, 22, 20, top, beach: 5);
            island.Tree(-8, z + 1, 0.8f);
            island.Undergrowth(6, -2, z, 22, 20);
            island.NearMissOver(z, 18, top);
        }

        island.Land(-34, -22, 15, 15, 16, beach: 4);
        island.Land(-36, 28, 18, 18, 30, beach: 4);
        island.Tree(-34, -22);
        island.House(-36, 28, -30);
        island.Skerry(18, -24, 3);
        island.Skerry(20, 22, 2.2f);
        island.Skerry(-18, -68, 2.4f);
    }

    public static void TableFarm(IslandBuilder island)
    {
        island.Land(-6, 0, 52, 140, 16, squareness: 3);
        foreach (float z in (float[])[-44, -18, 34])
            island.Field(1, z, 16, 20);
        island.Windmill(-20, -20, 19, -35);
        island.House(-19, 6, FacingRight, 2, 7, 10);
        island.Silo(-19, 17, 11);
        island.Fence(-10, -54, 50);
        island.Flock(7, 2, 8, 20, 26);
        // The trees keep to x from -29 to -13, beside the flight line and clear of the fields, as
        // the long zone below starts just 1 above the land's 16.
        island.Wood(14, -21, 0, 16, 140);
        island.Undergrowth(22, -6, 0, 52, 140);
        island.NearMissOver(0, 110, 17);
    }

    public static void Volcano(IslandBuilder island)
    {
        const float Top = 50;
        island.Land(-3, 0, 94, 128, 0);
        // The rings come back from the top down, so slopes[0] is the rim.
        Vector3[][] slopes = island.Peak(0, 4, 72, 92, Top, tip: 0.2f);
        Vector3[] rim = slopes[0];
        for (int band = 0; band < 3; band++)
        {
            Colour lava = Colour.Lerp(Paints.Yellow, Paints.Red, 0.3f + band * 0.3f).AsLamp();
            // The stream runs down through points 6, 6, 5 and 5 of the first four rings. Halving
            // the band number the same way for both ends makes each beam start where the last one
            // stopped. The peak must have at least four rings of seven points.
            island.Model.Beam(slopes[band][6 - band / 2], slopes[band + 1][6 - (band + 1) / 2], 2.3f - band * 0.5f, lava,
                taper: 0.78f);
        }

        Vector3 vent = new(0, Top - 2, 4);
        // Draws the rim in by a quarter towards the vent, at the vent's height of 48, to make the
        // edge of the lake.
        Vector3[] lake = Array.ConvertAll(rim, point => Vector3.Lerp(point with { Y = vent.Y }, vent, 0.25f));
        island.Facets([lake, rim], (_, _) => island.Theme.Rock[1].Shade(0.7f));
        // A ring made of the vent repeated turns the band into a fan that fills the lake. It needs
        // as many points as the lake has.
        island.Facets([Array.ConvertAll(lake, _ => vent), lake],
            (_, chance) => Colour.Lerp(Paints.Yellow, Paints.Red, chance).AsLamp());
        for (int puff = 0; puff < 4; puff++)
        {
            // Declared inside the loop, so each puff's drawing keeps its own radius: 2, 2.9, 3.8
            // and 4.7.
            float radius = 2 + puff * 0.9f;
            island.Moving(new(-9 - puff * 6, Top + 2 + puff * 4, 6 + puff * 2), IslandModel.Motion.Turn, 9 + puff,
                model => model.Sphere(default, new Vector3(radius * 1.2f, radius, radius), Paints.White, 7, 4));
        }

        island.House(4, -52, -10);
        island.Wood(40, -3, 0, 94, 128);
        island.Undergrowth(18, -3, 0, 94, 128);
        island.NearMissOver(4, 22, Top);
    }

    public static void ForestFire(IslandBuilder island)
    {
        // Burning must come first, as it lays the land and reserves the flames' ground before the
        // woods are planted.
        Burning(island);
        island.Peak(-32, 20, 28, 44, 20);
        island.Tent(12, -76);
        island.Lorry(-10, -78, 30);
        island.Wood(70, -6, 0, 70, 170);
    }

    public static void VillageFire(IslandBuilder island)
    {
        Burning(island);
        // The street reaches 2.5 either side of x = 0 and the terraces are set at 8, so the flames
        // at 3.5 burn between them.
        island.Paving(0, 0, 5, 140);
        island.Terrace(8, -8, 0, 16, -1, tallest: 1);
        island.Terrace(7, 8, 0, 16, 1, tallest: 1);
        island.Church(-26, 10, 19);
        island.Lorry(0, -76);
        island.Wood(34, -6, 0, 70, 170);
    }

    private static void Burning(IslandBuilder island)
    {
        island.Land(-6, 0, 76, 180, 0, squareness: 3);
        for (int i = 0; i < 9; i++)
        {
            // Nine flames, 15 apart from z = -60 to 60, switch sides each time, starting on the
            // left.
            float x = i % 2 == 0 ? -3.5f : 3.5f, z = i * 15 - 60;
            island.Flame(x, z);
            // The scorched disc lies 0.1 above the land, which is laid at 0, so that the ground
            // does not show through it.
            island.Model.Disc(new(x, 0.1f, z), 6, Colour.Lerp(island.Theme.Ground, Colour.Hex(0x3A2A2C), 0.7f), 9);
            island.Reserve(x, z, 5, 5);
        }
    }
}

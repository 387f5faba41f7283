/*
 * Lays out hazards that stand in open water or float. Each public method is a complete layout
 * drawn on the builder it is given, and ends by marking where a close pass counts. Pylons and Gate
 * share Pylon, and Gate adds two Banners. What is drawn inside Solid is kept apart from plain
 * decoration, so a new part that should block the plane belongs in there. NearMiss takes z,
 * length, bottom and top; NearMissOver takes z, length and the obstacle's top.
 */
namespace Puddlejumper.Assets;

/// <summary>Obstacles with no island under them: race markers, and things that hang in the air.</summary>
internal static class AbstractHazards
{
    public static void Pylons(IslandBuilder island)
    {
        foreach ((float x, float top) in (ReadOnlySpan<(float, float)>)[(-9, 19), (0, 24), (9, 19)])
            Pylon(island, x, top, 4.2f, 1.6f);
        island.NearMissOver(0, 8, 24);
    }

    public static void SkyGarden(IslandBuilder island)
    {
        // The land goes in before the house, pond and trees, whose calls give x and z but no
        // height.
        island.SkyLand(0, 0, 34, 54, 38, 14);
        island.House(-6, 6, -50);
        island.Pond(5, -8, 8, 11);
        island.Wood(10, 0, 0, 34, 54, 1);
        island.Undergrowth(12, 0, 0, 34, 54);
        island.SkyLand(-30, -14, 13, 15, 30, 9);
        island.Tree(-30, -14);
        island.NearMiss(0, 24, 19, 30);
    }

    public static void Gate(IslandBuilder island)
    {
        Pylon(island, -18, 40, 2.6f, 1.6f);
        Pylon(island, 18, 40, 2.6f, 1.6f);
        Banner(island, 6, 12);
        Banner(island, 32, 38);
        // The zone is the opening between the banners, from the lower one's top at 12 to the upper
        // one's bottom at 32.
        island.NearMiss(0, 6, 12, 32);
    }

    public static void Airship(IslandBuilder island)
    {
        const float Height = 36;
        ModelBuilder model = island.Model;
        Vector2[] envelope =
        [
            new(0, -22), new(3.2f, -18), new(6, -10), new(7, -2), new(7, 2), new(6.4f, 10), new(4.4f, 17), new(2.2f, 20), new(0, 21),
        ];
        using var _ = model.At(0, Height, 0, -125);
        // Points are radius and distance along the axis, which AlongZ lays level. Nine points make
        // eight bands: band 3, the belt at the widest part, and the last two are red.
        using (model.AlongZ())
            island.Solid(() => model.Lathe(envelope, (band, _) => (band is 3 or >= 6 ? Paints.Red : Paints.White).Floodlit(), 12));

        for (int fin = 0; fin < 4; fin++)
        {
            using (model.At(default, new Vector3(0, 0, fin * 90)))
                island.Solid(() =>
                    model.ExtrudeX([new(-20, 1), new(-21.5f, 7), new(-17, 7), new(-11, 5)], -0.25f, 0.25f, Paints.Blue));
        }

        island.Solid(() => model.BevelledBox(new(0, -8, 2), new(4, 3.6f, 12), 0.8f, Paints.Yellow));
        using (model.At(0, -8, 2))
            model.Windows(4, 12, 0, 1);
        // Heights here are in the world, not the airship's frame: the envelope's top is at 36 + 7
        // = 43, so the zone ends 4 above it.
        island.NearMiss(0, 24, 21, 47);
    }

    public static void SkyStones(IslandBuilder island)
    {
        foreach ((float z, float top) in (ReadOnlySpan<(float, float)>)[(-40, 22), (0, 28), (40, 22)])
        {
            island.SkyLand(0, z, 20, 20, top, 10);
            island.Tree(-6, z + 1, 0.7f);
            island.Undergrowth(6, 0, z, 20, 20);
            // The zone follows each stone's top, so the middle one at 28 gets 14 to 32.
            island.NearMiss(z, 14, top - 14, top + 4);
        }
    }

    private static void Pylon(IslandBuilder island, float x, float top, float footRadius, float topRadius)
    {
        const int Stripes = 6;
        Vector2[] profile =
        [
            .. Enumerable.Range(0, Stripes + 1).Select(i =>
                new Vector2(float.Lerp(footRadius, topRadius, (float)i / Stripes),
                    float.Lerp(Sea.Level, top - 1, (float)i / Stripes))),
            new(0, top),
        ];
        using (island.Model.At(x, 0, 0))
        {
            island.Solid(() => island.Model.Lathe(profile, (band, _) => (band % 2 == 0 ? Paints.Red : Paints.White).Floodlit(), 10));
            island.Model.Cylinder(new(0, Sea.Level - 0.3f, 0), footRadius + 0.9f, 1.4f, Paints.Yellow);
        }

        island.Surf(x, 0, footRadius * 2 + 2, footRadius * 2 + 2);
    }

    private static void Banner(IslandBuilder island, float bottom, float top)
    {
        const int Columns = 11;
        const float Width = 33, Square = Width / Columns;
        island.Solid(() => island.Model.Box(new(0, (bottom + top) / 2, 0), new(Width, top - bottom, 1), Paints.White.Floodlit()));
        for (int i = 0; i < Columns; i++)
            island.Model.Panel(new((i - Columns / 2) * Square, bottom + (i % 2 + 0.5f) * Square, -0.58f), Square, Square,
                Paints.Navy);
    }
}

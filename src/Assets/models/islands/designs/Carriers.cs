/*
 * Draws one aircraft carrier in two settings. UnderWay and AtAnchor both call Carrier for the
 * ship, and then add either drift and wakes or a pair of buoys. Carrier lofts the hull from a
 * single deck outline, lays the runway and markings, and calls Bridge for the tower on the left
 * side. The deck fittings are placed by hand within that outline, so reshaping it means checking
 * them too.
 */
namespace Puddlejumper.Assets;

/// <summary>The aircraft carrier, under way and at anchor.</summary>
internal static class Carriers
{
    private const float DeckLength = 200;

    private static readonly Colour Grey = Colour.Hex(0xB9CAE2), Deck = Colour.Hex(0x55638A);

    public static void UnderWay(IslandBuilder island)
    {
        Carrier(island);
        // The ship drifts towards +z, so the wakes are placed near its -z end.
        island.Drift(new(0, 0, 8));
        island.Wake(-6, -94, 16, 130);
        island.Wake(6, -94, 16, 130);
    }

    public static void AtAnchor(IslandBuilder island)
    {
        Carrier(island);
        island.Buoy(26, -50);
        island.Buoy(26, 40);
    }

    private static void Carrier(IslandBuilder island)
    {
        ModelBuilder model = island.Model;
        Vector2[] plan =
        [
            new(-12, -103), new(-14, -84), new(-25, -70), new(-25, 56), new(-13, 80), new(-10, 106),
            new(10, 106), new(12, 80), new(15, 56), new(15, -70), new(12, -103),
        ];
        Vector3[] Ring(float spread, float y) =>
            Array.ConvertAll(plan, point => new Vector3(point.X * spread, y, point.Y * (3 + spread) / 4));
        const float Top = -0.12f;
        Vector3[][] hull = [Ring(0.8f, Sea.Level - 0.5f), Ring(0.85f, -3), Ring(0.97f, -1), Ring(1, -0.9f), Ring(1, Top)];
        // One colour for each gap between rings, from the bottom up. Another ring needs another
        // colour, or the lookup runs past the end.
        Colour[] bands = [Paints.Red, Grey, Grey, Paints.White];
        model.Loft(hull, (band, _) => bands[band], false, false);
        model.Polygon(hull[^1], Deck.Shade(1.25f).Floodlit());
        model.Patch(new(0, IslandBuilder.SurfaceLevel, 0), IslandBuilder.RunwayWidth, DeckLength, Deck.Floodlit());
        island.Deck(hull[0], hull[^1]);
        island.Runway(DeckLength);
        island.Surf(-3, 0, 28, 200, 16, 3.5f);

        Bridge(island);
        // The gap between -32 and 44 leaves room for the lorry and for the bridge, which is 30
        // long about z = 16.
        foreach (float z in (float[])[-62, -52, -42, -32, 44, 53])
            island.ParkedPlane(-17, z);
        island.Lorry(-17, -18);
        // Ten marks, from -64 to 44; 56 itself is excluded.
        for (float z = -64; z < 56; z += 12)
            model.Patch(new(12, IslandBuilder.SurfaceLevel, z), 2.4f, 6, Paints.Yellow.Floodlit());
        island.Pennants(5, -23.5f, -64, 10);
    }

    private static void Bridge(IslandBuilder island) => island.Stand(-18, 16, 0, 5, 20, model =>
    {
        island.Solid(() => model.Block(default, new(8, 7, 30), Grey));
        model.Windows(8, 30, 2, 2);
        using (model.At(0, 7, 4))
        {
            island.Solid(() => model.Block(default, new(7, 3, 14), Grey));
            island.Solid(() => model.Block(new(0, 3, 0), new(8, 2, 15), Paints.Glass, 1.12f));
            model.Box(new(0, 5.3f, 0), new(9.6f, 0.6f, 17.6f), Paints.White);
            model.Beam(new(0, 5, 2), new(0, 13, 2), 0.5f, Grey, taper: 0.5f);
            model.Beam(new(-3, 10, 2), new(3, 10, 2), 0.2f, Grey);
            model.Flag(new(0, 5.6f, -6), 4, Paints.Red);
            // The radar tops the mast at 7 + 13 = 20, the height given to Stand above, so the two
            // should change together.
            island.Radar(new(0, 13, 2));
        }

        using (model.At(0, 7, -9.5f))
            island.Solid(() => model.Lathe([new(2.8f, 0), new(2.6f, 4), new(2.5f, 5.5f)],
                (band, _) => band == 0 ? Paints.Yellow : Paints.Navy, 8));
    });
}

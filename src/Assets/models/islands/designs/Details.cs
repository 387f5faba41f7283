/*
 * Four fixed layouts that mark no near-miss zones, as they are meant to be passed at a distance;
 * where there is land, it is laid before the things that stand on it.
 */
namespace Puddlejumper.Assets;

/// <summary>Scenery to put beside the flight line.</summary>
internal static class Details
{
    public static void Islet(IslandBuilder island)
    {
        island.Land(0, 0, 24, 30, -1.5f, beach: 9);
        island.House(-3, 3, -40);
        island.Parasol(5, -6);
        island.Wood(6, 0, 0, 24, 30);
        island.Undergrowth(8, 0, 0, 24, 30);
        island.Sailboat(16, -24, 50);
    }

    public static void Skerries(IslandBuilder island)
    {
        island.Land(-3, 4, 12, 13, 5, beach: 3);
        island.Tree(-3, 4, 0.9f);
        island.Skerry(9, -8, 4);
        island.Skerry(-9, -13, 2.6f);
        island.Skerry(11, 14, 2);
        island.Buoy(2, -22);
    }

    public static void Regatta(IslandBuilder island)
    {
        island.Sailboat(-8, -16, 25);
        island.Sailboat(7, -3, 35);
        island.Sailboat(-5, 14, 20);
        island.Buoy(9, 22);
    }

    public static void FarHills(IslandBuilder island)
    {
        island.Land(0, 0, 70, 110, 0, beach: 8);
        // The peaks rise from the land just laid, and the wood comes last, once the peaks and
        // houses have their places.
        island.Peak(-6, 16, 46, 56, 36);
        island.Peak(-2, -24, 34, 38, 20);
        island.Terrace(2, 24, -4, 9, -1);
        island.Wood(26, 0, 0, 70, 110);
    }
}

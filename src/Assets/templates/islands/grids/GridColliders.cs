/*
 * Turns an island grid into point sets for convex solids, marked as ground or as hazard. GroundOf
 * makes long flat boxes, while HazardsOf gathers lumps for tiles, bridge decks, connectors and
 * container stacks. The LumpsOf overloads describe a shape about its own centre, and Placed then
 * turns it and moves it to its place on the grid. Box, Slope and Octagon return bare corner points
 * without faces, so a hollow shape such as a tunnel has to be made of several lumps.
 */
using MeshGeneration.Stacking;
using static MeshGeneration.StackedContainerAssemblyGenerator;
using static MeshGeneration.Tiling.TileType;

namespace Puddlejumper.Assets;

/// <summary>Generated meshes have no colliders, so they are derived from the grid, as convex lumps.</summary>
internal static class GridColliders
{
    /// <summary>
    /// Verge is half the road's width. In a tunnel, the side boxes and a roof from TunnelCeiling to
    /// HillTop leave an opening 16.5 wide and 4 high.
    /// </summary>
    private const float Half = IslandGrid.TileSize / 2, HillTop = 6, TunnelCeiling = 4, Verge = 8.25f;

    /// <summary>The strip of a motorway that is on the runway layer, from verge to verge.</summary>
    public const float RoadWidth = 2 * Verge;

    public static IEnumerable<IslandModel.Solid> Of(IslandGrid grid) =>
    [
        .. GroundOf(grid).Select(points => new IslandModel.Solid(points, IsGround: true)),
        .. HazardsOf(grid).Select(points => new IslandModel.Solid(points, IsGround: false)),
    ];

    private static IEnumerable<Vector3[]> GroundOf(IslandGrid grid)
    {
        if (grid.Plan.IsMotorway)
        {
            // No ground lies under the road: meeting it where two stretches join would count as a crash.
            float end = grid.Length / 2;
            yield return Box(Farmland.Left, -Verge, -2, 0, -end, end);
            yield return Box(Verge, Farmland.Right, -2, 0, -end, end);
            yield break;
        }

        // A run of land starts at a tile with no land on its -z side, so each run in a column is
        // found once. In a column of 4 rows with land in rows 0, 1 and 3, the boxes span z from
        // -60 to 0 and from 30 to 60.
        foreach (IslandGrid.Cell first in grid.Cells.Where(cell => cell.Tile.IsLand && !grid.Beside(cell, 2).Tile.IsLand))
        {
            IslandGrid.Cell last = first;
            // This ends at the edge of the map at the latest, because Beside returns a default
            // tile there, which counts as sea.
            while (grid.Beside(last, 0).Tile.IsLand)
                last = grid.Beside(last, 0);
            yield return Box(
                first.Centre.X - Half, first.Centre.X + Half, Sea.Level, 0, first.Centre.Z - Half, last.Centre.Z + Half);
        }
    }

    /// <summary>
    /// A deck is placed by its own turns, apart from those of the tile beneath it, and its piers
    /// reach down to the ground on land or to sea level elsewhere. A connector's box is modelled
    /// along z, so a link along x takes one quarter turn.
    /// </summary>
    private static IEnumerable<Vector3[]> HazardsOf(IslandGrid grid) =>
    [
        .. from cell in grid.Cells
           from lump in LumpsOf(cell.Tile)
           select Placed(lump, cell.Tile.Orientation, cell.Centre),
        .. from cell in grid.Cells
           where cell.Tile.Deck is not null
           let deck = cell.Tile.Deck.GetValueOrDefault()
           from lump in LumpsOf(deck, cell.Tile.IsLand ? 0 : Sea.Level)
           select Placed(lump, deck.Turns, cell.Centre),
        .. from link in grid.Links
           let lump = Box(-IslandGrid.ConnectorWidth / 2, IslandGrid.ConnectorWidth / 2, 0, IslandGrid.ConnectorHeight, -Half, Half)
           select Placed(lump, link.AlongZ ? 0 : 1, grid[link.Column, link.Row].Centre + link.Offset),
        .. from stack in grid.Stacks
           from lump in LumpsOf(stack.Content)
           select Placed(lump, 0, stack.Position),
    ];

    /// <summary>In the tile's own frame, about its centre.</summary>
    private static Vector3[][] LumpsOf(MapTile tile) => tile.Type switch
    {
        skyscraper_tiny => [Octagon(10, 0, tile.TowerHeight), Box(-6.5f, 6.5f, 0, 5, -12, 12)],
        skyscraper_small or skyscraper => [Octagon(10.1f, 0, tile.TowerHeight)],
        skyscraper_medium => [Box(-10, 10, 0, 36.5f, -10, 10), Octagon(10, 36.5f, tile.TowerHeight)],
        skyscraper_huge => [Octagon(10.18f, 0, 49), Octagon(8.34f, 49, tile.TowerHeight)],
        hill_skyscraper_huge => [Slope(-Half, Half, HillTop), .. LumpsOf(tile with { Type = skyscraper_huge })],
        hill or hill_bridge_mainroad_high => [Slope(-Half, Half, HillTop)],
        hill_corner => [[new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half), new(Half, HillTop, Half)]],
        mainroad_tunnel_entrance => [Slope(-Half, -Verge, HillTop), Slope(Verge, Half, HillTop)],
        mainroad_tunnel or mainroad_tunnel_bridge_mainroad_high =>
        [
            Box(-Half, -Verge, 0, HillTop, -Half, Half), Box(Verge, Half, 0, HillTop, -Half, Half),
            Box(-Verge, Verge, TunnelCeiling, HillTop, -Half, Half),
        ],
        ramp_mainroad_high or plain_ramp_mainroad_high =>
            [[.. Box(-Verge, Verge, -2, 0, -Half, -Half).Distinct(), .. Box(-Verge, Verge, 12, 14, Half, Half).Distinct()]],
        bridge_mainroad_low => [Box(-Verge, Verge, Sea.Level, 0, -Half, Half)],
        _ => [],
    };

    /// <summary>
    /// The deck is one slab with two piers under it, each 1 thick and centred 7.25 from the tile's
    /// centre. The piers are 1 narrower than the slab on either side, and a railway's slab is 0.75
    /// higher to take in the rails.
    /// </summary>
    private static Vector3[][] LumpsOf(BridgeDeck deck, float foot)
    {
        float side = deck.Width / 2, pier = side - 1, rails = deck.IsRail ? 0.75f : 0;
        return
        [
            Box(-side, side, deck.Underside, deck.Top + rails, -Half, Half),
            Box(-pier, pier, foot, deck.Underside, -7.75f, -6.75f), Box(-pier, pier, foot, deck.Underside, 6.75f, 7.75f),
        ];
    }

    /// <summary>One box for each run of containers side by side.</summary>
    private static IEnumerable<Vector3[]> LumpsOf(SerializableStackedContainerContent stack)
    {
        for (int layer = 0; layer < stack.Rows; layer++)
        {
            for (int column = 0; column < stack.columns; column++)
            {
                int first = column;
                // Moves column past the run of filled slots. For ".12.3" the runs are columns 1 to
                // 2 and column 4. The loop's own increment then skips the slot that ended the run,
                // which is known to be empty.
                while (column < stack.columns && stack.VariantAt(layer, column) > 0)
                    column++;
                if (column == first)
                    continue;
                yield return Box(
                    GetColumnOffset(first, stack.columns) - SemiWidth, GetColumnOffset(column - 1, stack.columns) + SemiWidth,
                    layer * LayerHeight, (layer + 1) * LayerHeight, -SemiLength, SemiLength);
            }
        }
    }

    /// <summary>
    /// The turn comes before the move, because lumps are given about the origin; the other way
    /// round, they would swing about the island's centre.
    /// </summary>
    private static Vector3[] Placed(Vector3[] lump, int turns, Vector3 position) =>
        Array.ConvertAll(lump, point => MeshGeneration.SuperTileGenerator.RotateNormal(turns, point) + position);

    /// <summary>
    /// Gives 8 points even for a flat box. With near equal to far each corner appears twice, which
    /// is why the ramps call Distinct to get 4 points for each end.
    /// </summary>
    private static Vector3[] Box(float left, float right, float bottom, float top, float near, float far) =>
    [
        .. from x in new[] { left, right }
           from y in new[] { bottom, top }
           from z in new[] { near, far }
           select new Vector3(x, y, z),
    ];

    /// <summary>
    /// Drops the two upper corners on the -z side, which leaves a wedge of 6 points that rises from
    /// 0 to top towards +z. The exact test for 0 holds because Box hands the bottom through
    /// unchanged.
    /// </summary>
    private static Vector3[] Slope(float left, float right, float top) =>
        [.. Box(left, right, 0, top, -Half, Half).Where(point => point.Y == 0 || point.Z > 0)];

    private static Vector3[] Octagon(float semiWidth, float bottom, float top)
    {
        // The corner cut is what the half width has beyond 6.5, so 10 gives 3.5 and 8.34 gives
        // 1.84. A half width must therefore be more than 6.5.
        Vector2[] outline = Outline.Chamfered(2 * semiWidth, 2 * semiWidth, semiWidth - 6.5f);
        return [.. outline.AtY(bottom), .. outline.AtY(top)];
    }
}

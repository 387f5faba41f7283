/*
 * Completes the bridge decks that cross the grid. Draw looks at both ends of a cell's deck, adds a
 * footing where the cell is sea, and closes an end that meets no further deck or ramp: with
 * CarryOn on a motorway, with Terminus elsewhere. Both draw in the frame that Draw has turned so
 * that +z points out through that end. Undersides is separate and builds a mesh of its own from
 * the whole grid.
 */
using static MeshGeneration.Tiling.TileType;
using static Puddlejumper.Assets.IslandGrid;

namespace Puddlejumper.Assets;

/// <summary>What the generated bridges lack: somewhere to end, footings in the sea, and undersides.</summary>
internal static class Viaducts
{
    private static readonly Colour Concrete = Colour.Hex(0xA2A0A4);

    public static void Draw(IslandBuilder island, IslandGrid grid, Cell cell)
    {
        if (cell.Tile.Deck is not { } deck)
            return;

        ModelBuilder model = island.Model;
        foreach (int turns in (int[])[deck.Turns, deck.Turns + 2])
        {
            using var _ = model.At(cell.Centre, new(0, 90 * turns, 0));
            // The footing stands on the sea bed level given by Sea.Level and reaches up to 0,
            // which needs Sea.Level to be negative.
            if (!cell.Tile.IsLand)
                model.Block(new(0, Sea.Level, 7.25f), new(deck.Width, -Sea.Level, 3), island.Theme.Stone);

            MapTile next = grid.Beside(cell, turns).Tile;
            if (next.Deck is not null || next.Type is ramp_mainroad_high or plain_ramp_mainroad_high)
                continue;
            if (grid.Plan.IsMotorway)
                CarryOn(island, deck, MathF.Abs((turns % 4 == 1 ? Farmland.Right : Farmland.Left) - cell.Centre.X));
            else
                Terminus(island, deck);
        }
    }

    /// <summary>Faces to close decks, tunnels and connectors from below, since the plane flies under them.</summary>
    public static Mesh Undersides(IslandGrid grid)
    {
        var model = new ModelBuilder();
        void Close(Vector3 centre, int turns, float width)
        {
            // The roll of 180 turns the patch over so that it faces down.
            using (model.At(centre, new(0, 90 * turns, 180)))
                model.Patch(default, width, TileSize, Concrete);
        }

        foreach (Cell cell in grid.Cells)
        {
            if (cell.Tile.Deck is { } deck)
                Close(cell.Centre with { Y = deck.Underside }, deck.Turns, deck.Width);
            if (cell.Tile.Type is mainroad_tunnel or mainroad_tunnel_bridge_mainroad_high)
                Close(cell.Centre with { Y = 4 }, cell.Tile.Orientation, GridColliders.RoadWidth);
        }
        // Links with their bottom at 0 are left out, as nothing can pass beneath them.
        foreach (Link link in grid.Links.Where(link => link.Bottom > 0))
            Close(grid[link.Column, link.Row].Centre + link.Offset, link.AlongZ ? 0 : 1, ConnectorWidth);
        return model.ToMesh("Undersides");
    }

    /// <summary>A hall over the deck's far end, in the current frame.</summary>
    private static void Terminus(IslandBuilder island, BridgeDeck deck)
    {
        const float Depth = 14;
        ModelBuilder model = island.Model;
        float width = deck.Width + 4, eaves = deck.Top + 6;
        // Puts the hall's far wall 0.2 beyond the tile's edge.
        using var _ = model.At(0, 0, (TileSize - Depth) / 2 + 0.2f);
        island.Solid(() =>
        {
            model.Block(default, new(width, eaves, Depth), island.Theme.Walls[1]);
            Buildings.Gable(model, width, Depth, eaves, eaves + 4, island.Theme.Walls[1], island.Theme.Roofs[0]);
        });
        model.Panel(new(0, deck.Top + 2.4f, -Depth / 2 - 0.1f), deck.Width - 3, 4.8f, Paints.Navy);
        model.Windows(width, Depth, 2.5f, 1);
    }

    /// <summary>A plainer viaduct from the deck's far end out across the farmland, in the current frame.</summary>
    private static void CarryOn(IslandBuilder island, BridgeDeck deck, float reach)
    {
        const float Span = 2 * TileSize;
        ModelBuilder model = island.Model;
        // The first span starts at the tile's edge. A span is drawn while its middle is short of
        // reach, so the last one ends within half a span of it, on either side.
        for (float z = TileSize / 2 + Span / 2; z < reach; z += Span)
        {
            model.Block(new(0, deck.Underside, z), new(deck.Width, deck.Top - deck.Underside, Span), Concrete);
            model.Patch(new(0, deck.Top + 0.1f, z), deck.Width * (deck.IsRail ? 0.5f : 0.76f), Span,
                deck.IsRail ? Paints.DarkTimber : Farmland.Tarmac);
            model.Block(new(0, 0, z), new(deck.Width - 2, deck.Underside, 3), Concrete);
        }
    }
}

/*
 * Checks an island plan and turns its text into tiles, connector links and container stacks that
 * the mesh generators, colliders and scenery can share. The constructor does all of this in a
 * fixed order: rows first, then the tile attributes, then the links, which are written into those
 * attributes before Content wraps them. Cells, the indexer and Beside are worked out from the rows
 * on each call. A connector's height travels as a single number, Step, which SlotOf and
 * Link.Authored split between them.
 */
using MeshGeneration;
using MeshGeneration.Stacking;
using MeshGeneration.Tiling;

namespace Puddlejumper.Assets;

/// <summary>An island's plan, checked and laid out. Row 0 is the nearest, and the rows are centred on the origin.</summary>
internal sealed class IslandGrid
{
    public const float TileSize = 30, ConnectorHeight = 11, ConnectorWidth = 10;

    /// <summary>Every stretch of motorway is this many rows long, so that any can follow any other.</summary>
    public const int MotorwayRows = 4;

    /// <summary>
    /// A step is half a unit of height, and 64 of them are shared among 4 slots of 16. A connector
    /// with its bottom at 12.5 has step 2 * 12.5 + 11 = 36, which is slot 2 with remainder 4.
    /// </summary>
    private const int ConnectorSlots = 4, StepsPerSlot = 16;

    private readonly string path;
    private readonly MapTile[][] rows;

    public IslandGrid(IslandPlan plan, string path)
    {
        (Plan, this.path) = (TuningLimits.Checked(plan, path), path);
        // The file lists the farthest row first, so reversing makes row 0 the nearest. ParseRow
        // gets its index before the reversal, so an error names the row as it stands in the file.
        rows = [.. plan.Map.Select(ParseRow).Reverse()];
        Check(Rows > 0 && Columns > 0 && rows.All(row => row.Length == Columns), "map", "needs rows of one length");
        if (plan.IsMotorway)
            CheckMotorway();

        SerializableTileAttributes[] tiles = [.. rows.SelectMany(row => row).Select(Authored)];
        Links = [.. plan.Connectors.SelectMany(SplitIntoLinks)];
        // Both variables are refs into the tiles array, so assigning the slot changes the tile
        // itself. A type that is still null marks a free slot; two links clash only if they share
        // a tile, a direction and a slot.
        foreach (Link link in Links)
        {
            ref SerializableConnectionAttributes slot = ref SlotOf(ref tiles[link.Row * Columns + link.Column], link);
            Check(slot.type is null, "connectors", $"two of them at {CentreOf(link.Column, link.Row)} need the same slot");
            slot = link.Authored;
        }
        Content = new SerializableSuperTileContent { columns = Columns, tileAttributes = tiles };
        Stacks = [.. plan.Containers.Select(stack => (new Vector3(stack.At.X, 0, stack.At.Y), ParseStack(stack.Layers)))];
    }

    public IslandPlan Plan { get; }
    public SerializableSuperTileContent Content { get; }
    public Link[] Links { get; }
    public (Vector3 Position, SerializableStackedContainerContent Content)[] Stacks { get; }

    public int Rows => rows.Length;
    public int Columns => rows[0].Length;
    public float Length => Rows * TileSize;
    /// <summary>
    /// Left is the centre of the first column, so the edge lies half a tile further out.
    /// </summary>
    public float LeftEdge => Plan.Left - TileSize / 2;
    public float RightEdge => LeftEdge + Columns * TileSize;

    /// <summary>An island in the sea has walls down to the water; a motorway lies flat in its farmland.</summary>
    public float PerimeterDepth => Plan.IsMotorway ? 0 : -Sea.Level;

    /// <summary>
    /// Row by row from the nearest, with rising x in each row. SplitIntoLinks depends on this order
    /// to know which end of a connector comes first.
    /// </summary>
    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, Rows) from column in Enumerable.Range(0, Columns) select this[column, row];

    /// <summary>Beyond the map there is only sea.</summary>
    public Cell this[int column, int row] =>
        new(column, row, CentreOf(column, row), Contains(column, row) ? rows[row][column] : default);

    public static IslandGrid Load(string path) => new(DataFiles.Load<IslandPlan>(path), path);

    public static SerializableTileAttributes Authored(MapTile tile) =>
        new() { type = tile.Type.ToString(), orientation = tile.Orientation, variant = tile.Variant };

    /// <summary>
    /// Returns a reference into the caller's tile, so that the caller can write to the slot.
    /// SplitIntoLinks keeps Step below 64, so the default case stands for slot 3.
    /// </summary>
    public static ref SerializableConnectionAttributes SlotOf(ref SerializableTileAttributes tile, Link link)
    {
        switch (link.Step / StepsPerSlot)
        {
            case 0: return ref link.AlongZ ? ref tile.zConnection0 : ref tile.xConnection0;
            case 1: return ref link.AlongZ ? ref tile.zConnection1 : ref tile.xConnection1;
            case 2: return ref link.AlongZ ? ref tile.zConnection2 : ref tile.xConnection2;
            default: return ref link.AlongZ ? ref tile.zConnection3 : ref tile.xConnection3;
        }
    }

    public bool Contains(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    /// <summary>The neighbour in a direction given as quarter turns from +z.</summary>
    public Cell Beside(Cell cell, int turns)
    {
        // Turns 0, 1 and 2 lead to +z, +x and -z. The result may lie off the map, where the
        // indexer still gives a centre but a default tile.
        Int3 step = SuperTileGenerator.RotateGraduationsOffset(turns, new Int3(0, 0, 1));
        return this[cell.Column + step.X, cell.Row + step.Z];
    }

    /// <summary>
    /// With 4 rows, the centres lie at z = -45, -15, 15 and 45.
    /// </summary>
    private Vector3 CentreOf(int column, int row) => new(Plan.Left + column * TileSize, 0, (row + 0.5f) * TileSize - Length / 2);

    private void Check(bool holds, string field, string problem) => DataFiles.Check(holds, path, field, problem);

    private MapTile[] ParseRow(string line, int index) =>
        [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(token => ParseTile(token, $"map[{index}]"))];

    private MapTile ParseTile(string token, string field)
    {
        MapTile? tile = TileCodes.Parse(token);
        Check(tile is not null, field, $"'{token}' is not a tile");
        return tile.GetValueOrDefault();
    }

    private void CheckMotorway()
    {
        Check(Rows == MotorwayRows, "map", $"a motorway has {MotorwayRows} rows");
        // The comparison with x is exact, so Left has to put column centres precisely on 0 and
        // -30. Two lanes of 4 rows must give 8 straight tiles at orientation 0.
        int lanes = Cells.Count(cell => cell.Centre.X is 0 or -TileSize && cell.Tile is { IsStraightRoad: true, Orientation: 0 });
        Check(lanes == 2 * Rows, "map", "the traffic needs roads along x = 0 and x = -30");
    }

    private IEnumerable<Link> SplitIntoLinks(IslandPlan.Connector connector, int index)
    {
        string field = $"connectors[{index}]";
        // Ends are matched by exact position, and they come in grid order whichever way round the
        // plan gives them. A connector from a tile to itself finds one cell and is refused.
        Cell[] ends = [.. Cells.Where(
            cell => new Vector2(cell.Centre.X, cell.Centre.Z) is var at && (at == connector.From || at == connector.To))];
        Check(ends.Length == 2, field, "must join the centres of two tiles");
        bool alongZ = ends[0].Column == ends[1].Column;
        Check(alongZ || ends[0].Row == ends[1].Row, field, "must run along a row or a column");
        Check(ends.All(end => end.Tile.TowerHeight >= connector.Bottom + ConnectorHeight), field,
            "needs a tall enough tower at each end");
        // Doubling makes halves whole: a bottom of 26 gives 63, the last step that fits, 26.5
        // gives 64 and is refused, and 12.25 gives 35.5, which fails the whole number test.
        float step = 2 * connector.Bottom + ConnectorHeight;
        Check(connector.Bottom >= 0 && step < ConnectorSlots * StepsPerSlot && step % 1 == 0, field,
            "bottom must be 0 to 26, in halves");

        // Each link belongs to the tile nearer the start, so the last tile gets none: a connector
        // from row 0 to row 2 yields links at rows 0 and 1. Only the end tiles need towers.
        for (Cell cell = ends[0]; cell != ends[1]; cell = Beside(cell, alongZ ? 0 : 1))
            yield return new Link(cell.Column, cell.Row, alongZ, (int)step, connector.Fading);
    }

    private SerializableStackedContainerContent ParseStack(string[] layers)
    {
        Check(layers.Length > 0 && layers.All(layer => layer.Length == layers[0].Length), "containers",
            "needs layers of one length");
        Check(layers.All(layer => layer.All(".1234".Contains)), "containers", "a slot is a dot or a colour from 1 to 4");
        // Layers are written from the top down but stored from the bottom up, and a character's
        // place in ".1234" is its variant, with 0 for a dot. The layers ".1" and "23" become 2, 3,
        // 0, 1.
        int[] slots = [.. layers.Reverse().SelectMany(layer => layer).Select(slot => ".1234".IndexOf(slot))];
        return new() { columns = layers[0].Length, containerVariants = slots };
    }

    public readonly record struct Cell(int Column, int Row, Vector3 Centre, MapTile Tile);

    /// <summary>One tile's length of connector, from a tile's centre to the next one's along +x or +z.</summary>
    public readonly record struct Link(int Column, int Row, bool AlongZ, int Step, bool Fading)
    {
        /// <summary>
        /// Undoes the sum in SplitIntoLinks: step 36 gives (36 - 11) / 2 = 12.5.
        /// </summary>
        public float Bottom => (Step - ConnectorHeight) / 2;

        /// <summary>From the tile's centre to the middle of the connector's underside.</summary>
        public Vector3 Offset => AlongZ ? new(0, Bottom, TileSize / 2) : new(TileSize / 2, Bottom, 0);

        /// <summary>
        /// The type holds only the remainder within a slot, so it gives the right height only in
        /// the slot that SlotOf picks for the same link.
        /// </summary>
        public SerializableConnectionAttributes Authored => new()
        {
            type = (ConnectionType.skyscraper_Y00 + Step % StepsPerSlot).ToString(),
            variant = 1 | (Fading ? TileVariants.Fading : 0),
        };
    }
}

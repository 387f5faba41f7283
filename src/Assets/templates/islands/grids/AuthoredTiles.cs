/*
 * Builds an island out of separate scene objects whose meshes come from static caches. AddTiles
 * and AddContainers walk the grid or the stack, and the private lookups return a cached mesh or
 * generate it on first use. A cache key leaves out what the scene object supplies through its own
 * position and turn, so one mesh can serve many places. New meshes pass through Keep before they
 * are cached, since later islands draw them again.
 */
using MeshGeneration;
using MeshGeneration.Stacking;
using MeshGeneration.Tiling;
using Containers = MeshGeneration.StackedContainerAssemblyGenerator;

namespace Puddlejumper.Assets;

/// <summary>
/// Environment mode 0: the same island as one object per tile, connector and container. The meshes are shared by all
/// islands, and their names are how the island's components recognise them.
/// </summary>
internal static class AuthoredTiles
{
    /// <summary>
    /// The caches are filled without a lock, so AddTiles and AddContainers must not run on several
    /// threads at once. GridIsland.Prepare uses only Keep from here, which touches no cache.
    /// </summary>
    private static readonly Dictionary<(MapTile, float), Mesh[]> Tiles = [];
    private static readonly Dictionary<IslandGrid.Link, Mesh[]> Connectors = [];
    private static readonly Dictionary<int, Mesh> Boxes = [];

    public static void AddTiles(SceneObject root, IslandGrid grid)
    {
        SceneObject tiles = root.AddChild("Tiles"), connectors = root.AddChild("BuildingConnectors");
        foreach (IslandGrid.Cell cell in grid.Cells)
            Add(tiles, cell.Centre, cell.Tile.Orientation, MeshesOf(cell.Tile, grid.PerimeterDepth));
        // A link's object stands midway between its two tiles but at height 0: its mesh is
        // generated from Step, which already holds the height, so adding Offset.Y would raise it
        // twice.
        foreach (IslandGrid.Link link in grid.Links)
            Add(connectors, grid[link.Column, link.Row].Centre + link.Offset with { Y = 0 }, 0, MeshesOf(link));
    }

    public static void AddContainers(SceneObject root, Vector3 position, SerializableStackedContainerContent stack)
    {
        SceneObject holder = root.AddChild("Containers", position);
        for (int slot = 0; slot < stack.Rows * stack.columns; slot++)
        {
            (int layer, int column) = Math.DivRem(slot, stack.columns);
            // Slots run along the bottom layer first: with 3 columns, slot 4 is layer 1, column 1.
            // A variant of 0 is an empty slot and gets no object.
            if (stack.VariantAt(layer, column) is not (> 0 and var colour))
                continue;
            holder.AddChild("Container", new(Containers.GetColumnOffset(column, stack.columns), layer * Containers.LayerHeight, 0))
                .Add(new MeshRenderer(BoxOf(colour), ShippingContainerTexture.SharedLitMaterial));
        }
    }

    /// <summary>A cached mesh outlives the window that first drew it, so it must keep its arrays for the next.</summary>
    public static Mesh Keep(Mesh generated, string name)
    {
        (generated.Name, generated.ReleaseOnUpload) = (name, false);
        return generated;
    }

    private static void Add(SceneObject parent, Vector3 position, int turns, Mesh[] meshes)
    {
        foreach (Mesh mesh in meshes)
        {
            parent.AddChild(new SceneObject(mesh.Name) { LocalPosition = position, LocalEuler = new(0, 90 * turns, 0) })
                .Add(new MeshRenderer(mesh, IslandMotorwayTexture.SharedLitMaterial));
        }
    }

    private static Mesh[] MeshesOf(MapTile tile, float depth)
    {
        // Add turns the object and IslandGrid.Authored does not pass the lot on, so neither may
        // split the cache: a tile in four orientations needs one entry.
        tile = tile with { Orientation = 0, Lot = Lot.None };
        if (Tiles.TryGetValue((tile, depth), out Mesh[]? meshes))
            return meshes;
        string name = tile.TowerHeight > 0 ? $"skyscraper-{tile.Type}" : tile.IsLand ? $"tile-{tile.Type}" : $"bridge-{tile.Type}";
        return Tiles[(tile, depth)] = Generate(name, depth, columns: 1, IslandGrid.Authored(tile));
    }

    private static Mesh[] MeshesOf(IslandGrid.Link link)
    {
        link = link with { Column = 0, Row = 0 };
        if (Connectors.TryGetValue(link, out Mesh[]? meshes))
            return meshes;
        SerializableTileAttributes owner = default;
        IslandGrid.SlotOf(ref owner, link) = link.Authored;
        // The second, blank tile is the neighbour that the connector reaches: one column puts it
        // further along z, two columns put it beside the owner along x.
        return Connectors[link] = Generate("Cube", 0, link.AlongZ ? 1 : 2, owner, default);
    }

    private static Mesh BoxOf(int colour)
    {
        if (Boxes.TryGetValue(colour, out Mesh? mesh))
            return mesh;
        mesh = Containers.Generate(
            Containers.Placement.Default, new() { columns = 1, containerVariants = [colour] }, Containers.Mode.Triangles);
        return Boxes[colour] = Keep(mesh, $"cargo-shipping-{colour}");
    }

    private static Mesh[] Generate(string name, float depth, int columns, params SerializableTileAttributes[] tiles)
    {
        var (lit, fading) = SuperTileGenerator.Generate(
            SuperTileGenerator.Placement.Default with { PerimeterDepth = depth },
            new SerializableSuperTileContent { columns = columns, tileAttributes = tiles }, SuperTileGenerator.Mode.Triangles);
        // Either mesh can be null, and OfType drops it, so a tile yields at most two objects, both
        // under the same name.
        return [.. new[] { lit, fading }.OfType<Mesh>().Select(mesh => Keep(mesh, name))];
    }
}

using MeshGeneration;
using Containers = MeshGeneration.StackedContainerAssemblyGenerator;

namespace Puddlejumper.Assets;

/// <summary>An island type built on a tile grid. Its scenery is drawn when a level first needs it, and kept.</summary>
internal sealed class GridIsland(IslandGrid grid)
{
    /// <summary>
    /// Where the emergency landing begins: well above the bridges, even at the bottom of the plane's idle bobbing.
    /// </summary>
    private const float CruisingHeight = 26;

    /// <summary>Room for the quays, the surf and the boats moored beyond the grid.</summary>
    private const float Margin = 15;

    /// <summary>Room for whatever stands on the tallest roof, and the least that an island is taken to reach.</summary>
    private const float Rooftop = 12, LowestTop = 32;

    public IslandGrid Grid => grid;

    public cLevelManager.eIslandType Type => grid.Plan.Type;

    public Template Template => new(Type.ToString(), Build) { Prepare = Prepare };

    public cIslandBoundsCalculator.sIslandBounds Footprint
    {
        get
        {
            var (left, right, end) = grid.Plan.IsMotorway
                ? (Farmland.Left, Farmland.Right, grid.Length / 2 + Margin)
                : (grid.LeftEdge - Margin, grid.RightEdge + Margin, grid.Length / 2 + Margin);
            return new()
            {
                m_IslandType = Type,
                m_ConvexBoundingPoints = [new(left, -end), new(left, end), new(right, end), new(right, -end)],
                m_MinimumY = Sea.Level,
                m_MaximumY = MathF.Max(grid.Cells.Max(cell => cell.Tile.TowerHeight) + Rooftop, LowestTop),
            };
        }
    }

    private readonly Lazy<IslandModel> model = new(() => CityScenery.Draw(grid));
    private readonly Lazy<Mesh> undersides = new(() => Viaducts.Undersides(grid));
    private readonly Lazy<Mesh[]> extraStacks = new(() =>
    [
        .. from stack in grid.Stacks.Skip(1)
           let placement = Containers.Placement.AtPosition(stack.Position)
           select AuthoredTiles.Keep(Containers.Generate(placement, stack.Content, Containers.Mode.Triangles), "Stack"),
    ]);

    private IslandModel Model => model.Value;

    private Mesh? Undersides => undersides.Value is { IndexCount: > 0 } mesh ? mesh : null;

    private Mesh[] ExtraStacks => extraStacks.Value;

    // The meshes that need no scene, which a level draws side by side before it places its islands.
    private void Prepare() => _ = (Model, Undersides, ExtraStacks);

    private void Build(SceneObject root)
    {
        IslandTemplate.Build(root, Type, Model);
        root.Add(new IslandMotorwaySuperTile
        {
            position = new((grid.LeftEdge + grid.RightEdge) / 2, 0, 0),
            perimeterDepth = grid.PerimeterDepth,
            content = grid.Content,
        });
        AuthoredTiles.AddTiles(root, grid);
        AddContainers(root);
        if (Undersides is { } undersides)
            root.AddChild("Undersides").Add(new MeshRenderer(undersides, GridIslandCatalogue.FadingScenery));

        SceneObject props = root.AddChild("Props");
        foreach (IslandPlan.Billboard billboard in grid.Plan.Billboards)
        {
            props.AddChild("Billboard", new(billboard.At.X, billboard.Foot, billboard.At.Y))
                .Add(new MeshRenderer(Billboards.MeshOf(billboard.Poster), GridIslandCatalogue.Scenery));
        }
        foreach (IslandPlan.Profile profile in grid.Plan.OcclusionProfiles)
            root.AddChild(Occluder.ProfileName, new(profile.At.X, profile.Size.Y / 2, profile.At.Y)).LocalScale = profile.Size;

        if (!grid.Plan.IsMotorway)
            return;
        root.AddChild(new SceneObject("Road") { Layer = Layers.Runway })
            .Add(new BoxCollider { Centre = new(0, -1, 0), Size = new(GridColliders.RoadWidth, 2, grid.Length) });
        root.Require<cIsland>().m_SpawnPosition = root.AddChild("Spawn", new(0, CruisingHeight, 0));
    }

    /// <summary>An island has one assembly, which takes the first stack; the others are plain scenery in both modes.</summary>
    private void AddContainers(SceneObject root)
    {
        if (grid.Stacks is not [var (position, content), ..])
            return;
        root.Add(new StackedContainerAssembly { position = position, content = content });
        AuthoredTiles.AddContainers(root, position, content);
        foreach (Mesh stack in ExtraStacks)
            root.AddChild("Stack").Add(new MeshRenderer(stack, ShippingContainerTexture.SharedLitMaterial));
    }
}

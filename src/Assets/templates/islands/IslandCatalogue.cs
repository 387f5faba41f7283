/*
 * Lists the hand-built islands and supplies their prefabs, footprints and models. Prefabs pairs
 * each design with each theme as a template, and nothing is drawn until a template's Prepare or
 * build step calls ModelOf. ModelOf keeps one lazily drawn model per type and theme in Models;
 * threads that ask together may each offer a Lazy, but only one is kept, and it draws once while
 * the others wait. Release calls Forget, which drops the entry and destroys its meshes. Build
 * bypasses the store and gives the caller a separate model with readable meshes.
 */
using System.Collections.Concurrent;
using static cLevelManager.eIslandType;

namespace Puddlejumper.Assets;

/// <summary>
/// Every hand-built island type, in every theme. A model is drawn when a level first needs it, and kept until the level
/// manager lets its theme go.
/// </summary>
internal static class IslandCatalogue
{
    /// <summary>
    /// Left and Right are x offsets from the island's origin, Length is centred on it along z, and
    /// Top is the highest y. Footprints passes these numbers on without looking at the model, so a
    /// drawing that outgrows its box must have its row changed too.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new(ISLAND_RUNWAY_01, RunwayIslands.FlyingClub, Left: -66, Right: 32, Length: 246, Top: 16),
        new(ISLAND_RUNWAY_02, RunwayIslands.VillageStrip, Left: -68, Right: 30, Length: 234, Top: 22),
        new(ISLAND_RUNWAY_03, RunwayIslands.LighthousePoint, Left: -60, Right: 36, Length: 216, Top: 30),
        new(ISLAND_RUNWAY_04, RunwayIslands.Airport, Left: -68, Right: 30, Length: 308, Top: 22),
        new(ISLAND_RUNWAY_05, RunwayIslands.FarmStrip, Left: -72, Right: 32, Length: 246, Top: 22),
        new(ISLAND_RUNWAY_06, RunwayIslands.HarbourStrip, Left: -68, Right: 34, Length: 226, Top: 18),
        new(ISLAND_RUNWAY_07, RunwayIslands.Boardwalk, Left: -66, Right: 30, Length: 166, Top: 20),
        new(ISLAND_RUNWAY_08, RunwayIslands.MountainStrip, Left: -84, Right: 30, Length: 270, Top: 44),
        new(ISLAND_RUNWAY_09, RunwayIslands.Resort, Left: -74, Right: 46, Length: 290, Top: 42),
        new(ISLAND_RUNWAY_10, RunwayIslands.CastleGreen, Left: -70, Right: 30, Length: 192, Top: 30),
        new(ISLAND_RUNWAY_11, Carriers.UnderWay, Left: -28, Right: 16, Length: 214, Top: 24),
        new(ISLAND_RUNWAY_12, Carriers.AtAnchor, Left: -28, Right: 30, Length: 214, Top: 24),
        new(ISLAND_RUNWAY_13, RunwayIslands.FuelDepot, Left: -62, Right: 30, Length: 386, Top: 22),
        new(ISLAND_RUNWAY_14, RunwayIslands.Outpost, Left: -62, Right: 30, Length: 346, Top: 22),
        new(ISLAND_HAZARD_01, HazardIslands.Knoll, Left: -40, Right: 32, Length: 86, Top: 14),
        new(ISLAND_HAZARD_02, HazardIslands.Village, Left: -48, Right: 40, Length: 120, Top: 24),
        new(ISLAND_HAZARD_03, HazardIslands.LighthouseRock, Left: -42, Right: 34, Length: 98, Top: 32),
        new(ISLAND_HAZARD_04, HazardIslands.Mountain, Left: -50, Right: 44, Length: 126, Top: 42),
        new(ISLAND_HAZARD_05, HazardIslands.SeaArch, Left: -58, Right: 48, Length: 74, Top: 36),
        new(ISLAND_HAZARD_06, HazardIslands.WindFarm, Left: -48, Right: 32, Length: 152, Top: 38),
        new(ISLAND_HAZARD_07, HazardIslands.Docks, Left: -50, Right: 34, Length: 122, Top: 30),
        new(ISLAND_HAZARD_08, HazardIslands.BalloonMeet, Left: -48, Right: 28, Length: 124, Top: 54),
        new(ISLAND_HAZARD_09, HazardIslands.TwinPeaks, Left: -50, Right: 38, Length: 180, Top: 38),
        new(ISLAND_HAZARD_10, HazardIslands.Fortress, Left: -46, Right: 38, Length: 116, Top: 30),
        new(ISLAND_HAZARD_11, HazardIslands.BridgedStrait, Left: -76, Right: 70, Length: 70, Top: 36),
        new(ISLAND_HAZARD_12, HazardIslands.SeaStacks, Left: -58, Right: 24, Length: 144, Top: 38),
        new(ISLAND_HAZARD_13, HazardIslands.TableFarm, Left: -46, Right: 32, Length: 168, Top: 36),
        new(ISLAND_HAZARD_14, HazardIslands.Volcano, Left: -60, Right: 52, Length: 148, Top: 70),
        new(ISLAND_HAZARD_15, HazardIslands.ForestFire, Left: -54, Right: 42, Length: 200, Top: 22),
        new(ISLAND_HAZARD_16, HazardIslands.VillageFire, Left: -56, Right: 40, Length: 200, Top: 20),
        new(ISLAND_DETAIL_01, Details.Islet, Left: -20, Right: 22, Length: 58, Top: 8),
        new(ISLAND_DETAIL_02, Details.Skerries, Left: -16, Right: 14, Length: 50, Top: 14),
        new(ISLAND_DETAIL_03, Details.Regatta, Left: -14, Right: 12, Length: 50, Top: 6),
        new(ISLAND_DETAIL_04, Details.FarHills, Left: -50, Right: 48, Length: 130, Top: 38),
        new(ABSTRACT_HAZARD_01, AbstractHazards.Pylons, Left: -16, Right: 16, Length: 12, Top: 26),
        new(ABSTRACT_HAZARD_02, AbstractHazards.SkyGarden, Left: -40, Right: 20, Length: 62, Top: 46),
        new(ABSTRACT_HAZARD_03, AbstractHazards.Gate, Left: -24, Right: 24, Length: 10, Top: 42),
        new(ABSTRACT_HAZARD_04, AbstractHazards.Airship, Left: -20, Right: 24, Length: 40, Top: 44),
        new(ABSTRACT_HAZARD_05, AbstractHazards.SkyStones, Left: -14, Right: 14, Length: 106, Top: 34),
    ];

    // Drawn on whichever thread first asks, as a level's islands are drawn side by side.
    private static readonly ConcurrentDictionary<(cLevelManager.eIslandType, GameEnums.eThemes), Lazy<IslandModel>> Models = [];

    /// <summary>
    /// Cheap to call, as it makes only templates: one for each pairing of theme and design,
    /// followed by the grid islands.
    /// </summary>
    public static List<cLevelManager.sIslandPrefabs> Prefabs() =>
    [
        .. from theme in Enum.GetValues<GameEnums.eThemes>()
           from design in Designs
           select new cLevelManager.sIslandPrefabs { Theme = theme, IslandType = design.Type, Prefab = TemplateOf(design, theme) },
        .. GridIslandCatalogue.Prefabs(),
    ];

    public static List<cIslandBoundsCalculator.sIslandBounds> Footprints() =>
    [
        .. from design in Designs
           let end = design.Length / 2
           select new cIslandBoundsCalculator.sIslandBounds
           {
               // The corners go round the rectangle in order, as a convex outline needs. For the
               // first runway, with Left -66, Right 32 and Length 246, end is 123 and they are
               // (-66, -123), (-66, 123), (32, 123) and (32, -123).
               m_IslandType = design.Type,
               m_ConvexBoundingPoints =
                   [new(design.Left, -end), new(design.Left, end), new(design.Right, end), new(design.Right, -end)],
               m_MinimumY = Sea.Level,
               m_MaximumY = design.Top,
           },
        .. GridIslandCatalogue.Footprints(),
    ];

    /// <summary>
    /// The build step asks ModelOf each time instead of holding on to a model, so a template still
    /// works after its release: the next copy draws the island again.
    /// </summary>
    public static Template TemplateOf(Design design, GameEnums.eThemes theme) =>
        new($"{design.Type} ({theme})", root => IslandTemplate.Build(root, design.Type, ModelOf(design, theme)))
        {
            // Draws the model ahead of the first copy; the result is left in Models, where the
            // build step finds it.
            Prepare = () => ModelOf(design, theme),
            Release = () => Forget(design.Type, theme),
        };

    /// <summary>The model that every copy of the island shares. Its meshes keep no arrays once the graphics card has them.</summary>
    public static IslandModel ModelOf(Design design, GameEnums.eThemes theme) =>
        Models.GetOrAdd((design.Type, theme), _ => new(() => Shared(Build(design, theme)))).Value;

    /// <summary>
    /// Runs inside the Lazy, before any caller has the model, so that the flag is set before a mesh
    /// can be uploaded. Build leaves it out, which is what keeps the arrays of an unshared model
    /// readable.
    /// </summary>
    private static IslandModel Shared(IslandModel model)
    {
        // A design need not have all five layers, so missing ones are null and skipped. Forget
        // walks the same list; a new kind of mesh has to be added to both.
        foreach (Mesh? mesh in (Mesh?[])[model.Scenery, model.Foliage, model.Shadows, model.Shallows, model.Glows])
            mesh?.ReleaseOnUpload = true;
        model.MovingParts.ForEach(part => part.Mesh.ReleaseOnUpload = true);
        return model;
    }

    // The graphics card frees the meshes when it next looks; a level that wants the model again draws it anew.
    private static void Forget(cLevelManager.eIslandType type, GameEnums.eThemes theme)
    {
        // The entry is removed before its meshes are destroyed, so a later request gets a new Lazy
        // and not a dead model. If nothing was drawn there is nothing to destroy, and reading
        // Value would draw the island just to throw it away. A drawing that threw also ends here,
        // and since a Lazy keeps its exception, removing it is what allows another try.
        if (!Models.TryRemove((type, theme), out var drawn) || !drawn.IsValueCreated)
            return;
        var model = drawn.Value;
        foreach (Mesh? mesh in (Mesh?[])[model.Scenery, model.Foliage, model.Shadows, model.Shallows, model.Glows])
            mesh?.Destroy();
        // Moving parts have meshes of their own, outside the five layers, and would otherwise stay
        // on the graphics card.
        model.MovingParts.ForEach(part => part.Mesh.Destroy());
    }

    /// <summary>A model of its own, whose meshes can still be read, as a painting needs.</summary>
    public static IslandModel Build(Design design, GameEnums.eThemes theme)
    {
        // The seed comes from the type alone, so an island gets the same one in each theme and
        // whenever it is redrawn. Renumbering the enum would change the seeds.
        var island = new IslandBuilder(Theme.Of(theme), seed: (int)design.Type);
        design.Draw(island);
        return island.Finish($"{design.Type} ({theme})");
    }

    // Uploaded meshes have no arrays left for another window to upload, so each start of the game draws its own.
    [LoadHook]
    private static void Reset() => Models.Clear();

    /// <summary>How to draw a type, and the box that holds it, which is known without drawing it.</summary>
    public sealed record Design(cLevelManager.eIslandType Type, Action<IslandBuilder> Draw, float Left, float Right, float Length,
        float Top);
}

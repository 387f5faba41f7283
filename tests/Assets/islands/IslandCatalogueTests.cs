/*
 * Checks the island catalogue in two ways: by comparing its designs, models, templates and
 * footprints as data, and by building islands into the test's world and probing them with physics
 * queries. The physical tests go through Place, which builds a type's grass template, and through
 * Meets or a downward ray, which look for colliders by layer. The flight line is the z axis at x =
 * 0, and an island is built around that origin. Tests that loop over several types in one world
 * deactivate an island before placing the next, so that its colliders cannot answer for another.
 */
using Puddlejumper.Assets;
using static cLevelManager.eIslandType;

namespace Puddlejumper.Tests;

public class IslandCatalogueTests : EmptyWorld
{
    private static readonly GameEnums.eThemes[] Themes = Enum.GetValues<GameEnums.eThemes>();

    [Fact]
    public void EveryTypeHasOneTemplatePerThemeAndOneFootprint()
    {
        var types = IslandCatalogue.Designs.Select(design => design.Type).ToList();
        var prefabs = IslandCatalogue.Prefabs();
        var footprints = IslandCatalogue.Footprints();

        Assert.All(types, type =>
        {
            // Assert.Single fails on a duplicate as well as on a gap, so a type listed twice is
            // caught here too.
            Assert.Single(footprints, footprint => footprint.m_IslandType == type);
            Assert.All(Themes, theme =>
            {
                var entry = Assert.Single(prefabs, prefab => prefab.IslandType == type && prefab.Theme == theme);
                // The entry's label alone proves little, so the template is built and the island
                // that comes out must carry the same type.
                Assert.Equal(type, entry.Prefab.Build().Require<cIsland>().m_IslandType);
            });
        });
    }

    [Fact]
    public void EveryThemeHasTheSameCollidersAndFitsTheFootprint() => Assert.All(IslandCatalogue.Designs, design =>
    {
        // The box runs from 3 below sea level up to the design's top, and half the length to
        // either side of z = 0.
        var footprint =
            new Bounds(new(design.Left, Sea.Level - 3, -design.Length / 2), new(design.Right, design.Top, design.Length / 2));
        IslandModel grass = IslandCatalogue.ModelOf(design, GameEnums.eThemes.GRASS);
        // Grass is the reference: the other themes must repeat its collider points exactly and in
        // the same order. This is what lets the physical tests below place islands in grass alone.
        Vector3[] solids = [.. grass.Solids.SelectMany(solid => solid.Points)];
        foreach (IslandModel model in Themes.Select(theme => IslandCatalogue.ModelOf(design, theme)))
        {
            Assert.Equal(solids, model.Solids.SelectMany(solid => solid.Points));
            // Including grows the box to cover what it is given, so the result equals the
            // footprint only when nothing sticks out of it.
            Assert.Equal(footprint, footprint.Including(model.Scenery.Bounds).Including(Bounds.Of(solids)));
        }
    });

    [Fact]
    public void NothingStandsOnARunwayAndItsMarkersLieOnIt() => Assert.All(Named("ISLAND_RUNWAY"), type =>
    {
        cIsland island = Place(type);
        // The probe starts at 0.1 because the runway's surface lies at 0, and its width of 12
        // clears 6 to either side of the centre line.
        Assert.False(Meets(Layers.Hazard, bottom: 0.1f, top: 60, width: 12));
        Assert.False(Meets(Layers.Ground, bottom: 0.1f, top: 60, width: 12));
        SceneObject[] markers = [island.m_SpawnPosition!, island.m_LandingZoneBoundry01!, island.m_LandingZoneBoundry02!];
        Assert.All(markers, marker =>
        {
            // The ray starts 1 above the marker and is 5 long, so with the surface at 0 it hits
            // for a marker no more than 4 above it.
            Assert.True(Physics.Raycast(marker.Position + Vector3.UnitY, -Vector3.UnitY, out Hit hit, 5, 1 << Layers.Runway));
            Assert.Equal(0, hit.Point.Y, 0.01f);
        });
        // The difference is signed: the second boundary must lie at least 50 further along z than
        // the first, not merely 50 away.
        Assert.True(markers[2].Position.Z - markers[1].Position.Z >= 50);
        island.Object.Active = false;
    });

    [Fact]
    public void HazardsBlockTheFlightLineAndRewardANearMiss() =>
        Assert.All(Named("ISLAND_HAZARD").Concat(Named("ABSTRACT")).Except([ISLAND_HAZARD_15, ISLAND_HAZARD_16]), type =>
        {
            cIsland island = Place(type);
            Assert.True(Meets(Layers.Hazard, bottom: 2, top: 60));
            // Whatever blocks the line below must end by 52, which leaves a way over the top.
            Assert.False(Meets(Layers.Hazard, bottom: 52, top: 200));
            Assert.NotEmpty(island.Object.GetAllInChildren<cNearMiss>());
            island.Object.Active = false;
        });

    [Theory]
    [InlineData(ISLAND_HAZARD_05, -3, 22)]
    [InlineData(ISLAND_HAZARD_07, 6, 25)]
    [InlineData(ISLAND_HAZARD_08, 2, 22)]
    [InlineData(ISLAND_HAZARD_11, -3, 17)]
    [InlineData(ISLAND_HAZARD_15, 9, 200)]
    [InlineData(ISLAND_HAZARD_16, 9, 200)]
    [InlineData(ABSTRACT_HAZARD_02, -3, 23)]
    [InlineData(ABSTRACT_HAZARD_03, 13, 31)]
    [InlineData(ABSTRACT_HAZARD_04, -3, 25)]
    [InlineData(ABSTRACT_HAZARD_05, -3, 11)]
    public void WaysThroughStayOpen(cLevelManager.eIslandType type, float bottom, float top)
    {
        Place(type);
        Assert.False(Meets(Layers.Hazard, bottom, top));
    }

    /// <summary>
    /// Enum names decide which tests cover a type, so a new island joins them by its prefix.
    /// </summary>
    private static IEnumerable<cLevelManager.eIslandType> Named(string prefix) =>
        IslandCatalogue.Designs.Select(design => design.Type).Where(type =>
            type.ToString().StartsWith(prefix, StringComparison.Ordinal));

    private static cIsland Place(cLevelManager.eIslandType type)
    {
        var design = IslandCatalogue.Designs.Single(design => design.Type == type);
        var island = IslandCatalogue.TemplateOf(design, GameEnums.eThemes.GRASS).Build().Require<cIsland>();

        // A fire asks the level manager whether to burn, and this world has none.
        island.m_FireTrigger = null;
        // The island enters the scene only once its fire trigger has been cleared.
        World.ActiveScene.Add(island.Object);
        return island;
    }

    /// <summary>Whether anything on a layer lies between two heights, anywhere along the flight line.</summary>
    private static bool Meets(int layer, float bottom, float top, float width = 4)
    {
        List<Collider> found = [];
        // The box is given by its centre and full size: heights of -3 and 22 make it 25 tall
        // around y = 9.5, and 500 long from z = -250 to 250.
        Physics.Overlap(Volume.Box(new(0, (bottom + top) / 2, 0), Quaternion.Identity, new(width, top - bottom, 500)), found,
            1 << layer);
        return found.Count > 0;
    }
}

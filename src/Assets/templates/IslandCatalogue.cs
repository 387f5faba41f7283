// PENDING
namespace Puddlejumper.Assets;

internal static class IslandCatalogue
{
    public static List<cIslandBoundsCalculator.sIslandBounds> Footprints() => [.. Enum.GetValues<cLevelManager.eIslandType>().Select(type =>
        new cIslandBoundsCalculator.sIslandBounds { m_IslandType = type, m_ConvexBoundingPoints = [new(-20, -100), new(20, 100)], m_MaximumY = 10 })];

    /// <summary>
    /// Pairs every theme with every island type. The builder reads only the type, so an island is
    /// built alike in all themes.
    /// </summary>
    public static List<cLevelManager.sIslandPrefabs> Prefabs() => [.. Enum.GetValues<GameEnums.eThemes>().SelectMany(theme =>
        Enum.GetValues<cLevelManager.eIslandType>().Select(type => new cLevelManager.sIslandPrefabs(theme, type, new Template("Island", root =>
    {
        var island = root.Add(new cIsland { m_IslandType = type });
        // A colour of 0 asks for an unseen trigger instead of a drawn, solid box, so black cannot
        // be painted this way.
        void Box(int layer, Vector3 centre, Vector3 size, uint colour)
        {
            // Only the drawing sinks, by 0.01 per layer number; the collider keeps its centre.
            // Runway and ground both top out at y 0 (-2 + 4 / 2) and would otherwise be drawn in
            // one plane.
            var box = colour == 0 ? root.AddChild("Zone") : root.AddMesh(Props.Draw("Box", m => m.Box(centre - Vector3.UnitY * (layer * 0.01f), size, Colour.Hex(colour))));
            box.Layer = layer;
            box.Add(new BoxCollider { Centre = centre, Size = size, IsTrigger = colour == 0 });
        }
        // Types from 32 up are a lone block from y -5 to 15, and returning here leaves their spawn
        // and landing markers unset.
        if ((int)type >= 32)
        {
            Box(Layers.Hazard, new(0, 5, 0), new(30, 20, 60), 0x66BB55);
            return;
        }
        Box(Layers.Runway, new(0, -2, 0), new(16, 4, 200), 0x556070);
        Box(Layers.Ground, new(0, -2, 0), new(40, 4, 220), 0x66BB55);
        Box(Layers.RunwayProximity, default, new(60, 600, 240), 0);
        island.m_SpawnPosition = root.AddChild("Spawn", new(0, 0.5f, -84));
        island.m_LandingZoneBoundry01 = root.AddChild("Near", new(0, 0, -50));
        island.m_LandingZoneBoundry02 = root.AddChild("Far", new(0, 0, 90));
    }))))];
}

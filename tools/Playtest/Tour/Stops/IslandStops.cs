/*
 * Builds a gallery of the catalogue's islands, one studio stop for each theme and one for the
 * night. Every stop only picks its arguments; Gallery prepares the light and sky once, then
 * builds, pictures and destroys one island after another. The camera distance follows from each
 * island's own size.
 */
namespace Puddlejumper.Playtest;

/// <summary>Every hand-built island in every theme, alone on the sea.</summary>
internal static class IslandStops
{
    [TourStop("islands-grass", Studio = true)]
    private static void Grass(Tour tour) => Gallery(tour, GameEnums.eThemes.GRASS);

    [TourStop("islands-snow", Studio = true)]
    private static void Snow(Tour tour) => Gallery(tour, GameEnums.eThemes.SNOW);

    [TourStop("islands-desert", Studio = true)]
    private static void Desert(Tour tour) => Gallery(tour, GameEnums.eThemes.DESERT);

    [TourStop("islands-fall", Studio = true)]
    private static void Fall(Tour tour) => Gallery(tour, GameEnums.eThemes.FALL);

    /// <summary>
    /// Night isn't a theme of its own: it's the grass islands under other light, sky and water.
    /// </summary>
    [TourStop("islands-night", Studio = true)]
    private static void Night(Tour tour) => Gallery(tour, GameEnums.eThemes.GRASS, night: true);

    private static void Gallery(Tour tour, GameEnums.eThemes theme, bool night = false)
    {
        // The manager only receives the environment's parts here; it never joins the scene.
        cLevelManager levels = new SceneObject("Levels").Add(new cLevelManager { m_CurrentTheme = theme });
        MainScene.AddEnvironment(World.ActiveScene, levels);
        if (night)
        {
            // These come after AddEnvironment, which gives the manager the light and the sky
            // material that are changed here.
            levels.m_Light.Colour = levels.m_Lighting_Night;
            levels.m_SkyboxMaterial.Values.Set("_TintColor", levels.m_SkyboxTint_Night);
            Main.Water.SetMaterial(levels.m_WaterMaterial_Night);
        }

        // At night only the runways are of interest.
        foreach (var design in IslandCatalogue.Designs.Where(design =>
            !night || IslandCatalogue.ModelOf(design, theme).RunwayLength > 0))
        {
            SceneObject island = IslandCatalogue.TemplateOf(design, theme).Build();
            island.Require<cIsland>().m_FireTrigger = null;
            World.ActiveScene.Add(island);
            Bounds bounds = IslandCatalogue.ModelOf(design, theme).Scenery.Bounds;
            // Small islands are seen from no nearer than if they measured 70. Scenery of 30 by 10
            // by 40 has a diagonal of about 51 and counts as 70; one of 100 by 20 by 60 counts as
            // about 118.
            float distance = MathF.Max(bounds.Size.Length(), 70);
            Vector3 target = bounds.Centre + new Vector3(0, 4, -bounds.Size.Z * 0.1f);
            // At the least distance of 70 the eye is 35 to the side, 25.2 above and 49 in front of
            // the target.
            Vector3 eye = target + new Vector3(0.5f, 0.36f, -0.7f) * distance;
            Camera.Main!.Object.Position = eye;
            tour.ShootFrom(design.Type.ToString().ToLowerInvariant(), eye, target, fieldOfView: 50, size: (800, 600));
            island.Destroy();
        }
    }
}

namespace Puddlejumper.Playtest;

/// <summary>An empty scene with a camera and daylight, in which a stop sets out what it wants to photograph.</summary>
internal static class Studio
{
    public static SceneDefinition Definition => new("Studio", Build);

    private static void Build(Scene scene)
    {
        scene.Create("Camera").Add(new Camera { Background = Colour.Hex(0x9AD8F0) });
        var sun = scene.Create("Sun");
        sun.Euler = new Vector3(50f, -60f, 0f);
        sun.Add(new Light { Colour = new Colour(0.55f, 0.5f, 0.4f) });
        (Lighting.AmbientSky, Lighting.AmbientGround) = (new Colour(0.6f, 0.64f, 0.72f), new Colour(0.44f, 0.44f, 0.5f));
    }
}

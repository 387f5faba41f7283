namespace Puddlejumper.Engine;

/// <summary>The one directional light. It shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    protected override void OnEnable() => Lighting.Sun = this;

    protected override void OnDisable()
    {
        if (Lighting.Sun == this)
            Lighting.Sun = null;
    }
}

/// <summary>Linear fog by distance from the camera.</summary>
public readonly record struct Fog(Colour Colour, float Start, float End);

/// <summary>The light and air of the whole world.</summary>
public static class Lighting
{
    public static Light? Sun { get; internal set; }

    /// <summary>Light from above, on faces that look up.</summary>
    public static Colour AmbientSky { get; set; }

    /// <summary>Light from below, on faces that look down.</summary>
    public static Colour AmbientGround { get; set; }

    public static Fog? Fog { get; set; }

    /// <summary>Drawn wherever nothing else is; without it, the camera's background shows.</summary>
    public static Material? Sky { get; set; }

    [LoadHook]
    private static void Reset()
    {
        (Sun, Fog, Sky) = (null, null, null);
        (AmbientSky, AmbientGround) = (new Colour(0.5f, 0.5f, 0.5f), new Colour(0.3f, 0.3f, 0.3f));
    }
}

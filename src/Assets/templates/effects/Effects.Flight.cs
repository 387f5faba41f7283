/*
 * Builds the effects that a plane carries: contrails, glide and speed trails, wing tip lines,
 * braking smoke and water. The three base styles at the top are copied with changes, so an edit to
 * one reaches each effect made from it, including those in the other half of the class. Most
 * methods pass their layers to Stream and return the leading system, whose Emitting switch the
 * caller turns on and off. WingTipTrail returns nothing and uses a trail renderer instead.
 */
using static Puddlejumper.Assets.EffectKit;

namespace Puddlejumper.Assets;

/// <summary>The game's particle effects. Those that return a system start switched off, except for fire.</summary>
public static partial class Effects
{
    /// <summary>
    /// Capacity has to hold rate times life: 60 a second for 0.45 seconds is 27 points of ribbon,
    /// under 32. A longer life or higher rate needs more room.
    /// </summary>
    private static readonly ParticleStyle Band = new()
    {
        Facing = ParticleFacing.Ribbon,
        Capacity = 32,
        Rate = 60,
        Life = 0.45f,
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0.5f)),
    };

    /// <summary>
    /// Also the base of the near miss ring and the sparkle, which replace its steady rate with a
    /// burst. At most 26 × 0.6, about 16, are alive at once.
    /// </summary>
    private static readonly ParticleStyle Glitter = new()
    {
        Shape = Twinkle,
        Facing = ParticleFacing.Camera,
        Capacity = 20,
        Rate = 26,
        Life = (0.35f, 0.6f),
        Spread = 180,
        Speed = (0.5f, 2),
        Follow = 0.45f,
        Spin = (-240, 240),
        Size = (0.35f, 0.65f),
        SizeOverLife = Billow,
        Palette = Gold,
    };

    /// <summary>
    /// At most 90 × 0.7 = 63 drops live at once, one below the capacity.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Shape = Drop,
        Capacity = 64,
        Rate = 90,
        Life = (0.45f, 0.7f),
        Gravity = 26,
        Follow = 0.6f,
        Size = (0.3f, 0.75f),
        SizeOverLife = Billow,
        Palette = Water,
    };

    /// <summary>The trail of a plane under power. Tiers 1 to 5 go from plain vapour to a rainbow with stars.</summary>
    public static ParticleSystem Contrail(SceneObject parent, int tier, Vector3 position) =>
        Stream(parent, $"Contrail {tier}", position, ContrailLayers(tier));

    /// <summary>The thin line that a wing tip draws in a glide.</summary>
    public static ParticleSystem GlideTrail(SceneObject parent, Vector3 position) => Stream(parent, "Glide trail", position,
        (Band with { Size = 0.09f, Life = 0.4f, TintOverLife = Fading(0.65f, 0xFFFFFF, 0xFFFFFF) }, Sheer));

    /// <summary>Air streaking past during a boost.</summary>
    public static ParticleSystem SpeedTrail(SceneObject parent, Vector3 position)
    {
        // The streaks follow the plane fully, and the drift of -26 along z makes them rush
        // backwards past it whatever its speed. Facing by heading lays each needle along that
        // motion.
        var style = new ParticleStyle
        {
            Shape = Streak,
            Facing = ParticleFacing.Heading,
            Capacity = 16,
            Rate = 34,
            Life = (0.25f, 0.4f),
            Ring = 1.6f,
            Scatter = new Vector3(0.6f, 0.6f, 2),
            Drift = new Vector3(0, 0, -26),
            Follow = 1,
            Size = (2.5f, 4),
            SizeOverLife = Billow,
            TintOverLife = Fading(0.85f, 0xFFFFFF, 0xDFF8FF, 0xBFF0FF),
        };
        return Stream(parent, "Speed trail", position, (style, Sheer));
    }

    /// <summary>A faint line behind a wing tip whenever it moves.</summary>
    public static void WingTipTrail(SceneObject parent, Vector3 position)
    {
        SceneObject tip = parent.AddChild("Wing tip trail", position);
        // Fading divides by the number of colours less one, so it needs two even for plain white:
        // the first gets alpha 0.55 and the last 0.
        tip.Add(new TrailRenderer { Material = Sheer, Seconds = 0.18f, Width = 0.1f, TintOverLife = Fading(0.55f, 0xFFFFFF, 0xFFFFFF) });
        tip.Add(new cTrailObject());
    }

    public static ParticleSystem BrakingSmoke(SceneObject parent, Vector3 position)
    {
        var style = new ParticleStyle
        {
            Shape = Puff,
            Rate = 40,
            Life = (0.4f, 0.7f),
            Scatter = new Vector3(0.7f, 0, 0.2f),
            Spread = 70,
            Speed = (0.8f, 2.4f),
            Drag = 2,
            Follow = 0.45f,
            Size = (0.45f, 0.95f),
            SizeOverLife = Billow,
        };
        return Stream(parent, "Braking smoke", position, (style, Solid));
    }

    /// <summary>The spray thrown up under a plane that skims the sea.</summary>
    public static ParticleSystem WaterScoop(SceneObject parent, Vector3 position) => Stream(parent, "Water scoop", position,
        (Spray with { Scatter = new Vector3(0.7f, 0.2f, 0.6f), Spread = 50, Speed = (4, 9) }, Wet));

    public static ParticleSystem WaterRelease(SceneObject parent, Vector3 position)
    {
        // Room for the worst case: 110 a second, each living up to 1 second, is exactly 110 drops.
        var style = Spray with
        {
            Capacity = 110,
            Rate = 110,
            Life = (0.7f, 1),
            Scatter = new Vector3(0.4f, 0.1f, 0.6f),
            Direction = -Vector3.UnitY,
            Spread = 45,
            Speed = (5, 13),
            Size = (1.2f, 2.6f),
        };
        return Stream(parent, "Water release", position, (style, Wet));
    }

    /// <summary>
    /// The vapour comes first in each tier because Stream makes the first layer the leader that
    /// switches the rest. From tier 3 on, a second layer of glitter joins it. A tier outside 1 to 5
    /// throws.
    /// </summary>
    private static (ParticleStyle, Material)[] ContrailLayers(int tier) => tier switch
    {
        1 => [Vapour(0.26f, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF)],
        2 => [Vapour(0.36f, 0xFFFFFF, 0xB8FFD9, 0x5CF0A8, 0x5CF0A8)],
        3 => [Vapour(0.42f, 0xFFFFFF, 0xFFE45C, 0xFFB52E, 0xFF8A1F), (Glitter with { Rate = 12 }, Bright)],
        4 => [Vapour(0.48f, 0xFFFFFF, 0xFF7AD1, 0xC06CFF, 0x7A6CFF), (Glitter with { Palette = Colours(0xFFFFFF, 0xFFB8EC) }, Bright)],
        5 =>
        [
            Vapour(0.56f, 0xFF4D5E, 0xFF4D5E, 0xFF9A2E, 0xFFE14D, 0x4BE37A, 0x3D8BFF, 0xA06CFF, 0xFF6CD0, 0xFF6CD0, 0xFF6CD0),
            (Glitter with { Shape = Star, Palette = Party }, Bright),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(tier)),
    };

    /// <summary>
    /// Alpha falls with the cube of the position, so colour holds and then drops away. Four colours
    /// get 0.9, 0.87, 0.63 and 0: the last is never seen at full strength, and repeating it keeps
    /// the tail in that hue while it fades.
    /// </summary>
    private static (ParticleStyle, Material) Vapour(float width, params uint[] colours) =>
        (Band with { Size = width, TintOverLife = Fading(0.9f, colours) }, Sheer);
}

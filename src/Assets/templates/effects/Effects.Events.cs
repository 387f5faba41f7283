/*
 * Builds the effects of the course: explosion, hoop confetti, celebration, runway welcome, near
 * miss, sparkle and fire. Each method copies a shared base style with its own numbers, pairs the
 * copies with materials and hands them to EffectKit. All but Fire go through OneShot and come back
 * as inactive objects that play when activated, most with a sound attached by Sounding. Fire goes
 * through Stream and comes back as a system that is already running.
 */
using static Puddlejumper.Assets.EffectKit;

namespace Puddlejumper.Assets;

// What happens along the course: rewards, crashes and fires.
public static partial class Effects
{
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = Paper,
        Spin = (300, 800),
        Size = (0.35f, 0.6f),
        SizeOverLife = Linger,
        Palette = Party,

        // Hoop confetti is swept back past the following camera, and must not hide the plane on its way.
        NearSize = 9,
    };

    /// <summary>
    /// Must stay above Smoke, which copies it while the class initialises: static fields are set in
    /// the order they are written.
    /// </summary>
    private static readonly ParticleStyle Blast = new() { Shape = Puff, Spread = 180, Spin = (-90, 90), SizeOverLife = Billow };

    private static readonly ParticleStyle Smoke = Blast with
    {
        Palette = Colours(0x6B6670, 0x85808A, 0x57535E),
        TintOverLife = new Gradient(Colour.White, Colour.White.Shade(1.4f)),
    };

    public static SceneObject Explosion(SceneObject parent, Vector3 position)
    {
        // Negative gravity lifts the fireball while the sparks, with a positive value, fall out of
        // it.
        var fireball = Blast with
        {
            Burst = 26,
            Life = (0.35f, 0.9f),
            Speed = (5, 19),
            Drag = 5,
            Gravity = -6,
            Size = (1.5f, 3),
            TintOverLife = Flame,
        };
        var sparks = Blast with
        {
            Shape = Streak,
            Facing = ParticleFacing.Heading,
            Burst = 22,
            Life = (0.35f, 0.7f),
            Speed = (14, 26),
            Drag = 2.5f,
            Gravity = 12,
            Size = (2, 3.5f),
            Palette = Gold,
        };
        // Starts 0.2 seconds late, so that the fireball is seen first, then adds 9 puffs a second
        // for 2 seconds to the opening 9, about 27 in all.
        var smoke = Smoke with
        {
            Burst = 9,
            Rate = 9,
            Delay = 0.2f,
            Duration = 2,
            Life = (1, 1.7f),
            Scatter = new Vector3(1.2f),
            Spread = 60,
            Speed = (2, 5),
            Drag = 2,
            Gravity = -6,
            Size = (1.2f, 2.2f),
        };
        return OneShot(parent, "Explosion", position, (fireball, Hot), (sparks, Bright), (smoke, Solid))
            .Sounding(Sounds.Crash, 0.7f);
    }

    /// <summary>Bursts from a hoop's rim and is swept along behind the plane, to stay in sight for a moment.</summary>
    public static SceneObject HoopConfetti(SceneObject parent, Vector3 position)
    {
        // The drift of 38 along z, the direction of flight, carries the paper after the plane;
        // without it the burst would be left at the hoop at once.
        var burst = Confetti with
        {
            Capacity = 64,
            Burst = 64,
            Life = (0.7f, 1.2f),
            Ring = 3.6f,
            Scatter = new Vector3(0.3f, 0.3f, 1.5f),
            Spread = 75,
            Speed = (1, 7),
            Drift = new Vector3(0, 2, 38),
            Drag = 1.4f,
            Gravity = 6,
        };
        // Copied from the burst rather than from Confetti, so ring, drift and drag match and the
        // glints travel with the paper.
        var stars = burst with
        {
            Shape = Twinkle,
            Facing = ParticleFacing.Camera,
            Burst = 12,
            Spin = (-200, 200),
            Size = (0.9f, 1.4f),
            Palette = Gold,
        };
        return OneShot(parent, "Hoop confetti", position, (burst, Bright), (stars, Bright)).Sounding(Sounds.Hoop, 0.5f);
    }

    /// <summary>A great fountain of confetti, for a won challenge that is seen from afar.</summary>
    public static SceneObject Celebration(SceneObject parent, Vector3 position)
    {
        // Capacity is the sum of both sources: 80 at once and 100 a second for 0.6 seconds make
        // 140. The shortest life, 2.2 seconds, outlasts the emission, so all of them are alive
        // together; raise the capacity with either number.
        var cannon = Confetti with
        {
            Capacity = 140,
            Burst = 80,
            Rate = 100,
            Duration = 0.6f,
            Life = (2.2f, 3.4f),
            Scatter = new Vector3(2),
            Spread = 55,
            Speed = (15, 65),
            Drag = 2.4f,
            Gravity = 14,
            Size = (1.6f, 2.6f),
        };
        // Rate has to be cleared here, or the copy would go on to emit 100 stars a second like the
        // cannon.
        var stars = cannon with { Shape = Star, Burst = 12, Rate = 0, Spin = (120, 300), Size = (3, 4.5f), Palette = Gold };
        return OneShot(parent, "Celebration", position, (cannon, Bright), (stars, Bright)).Sounding(Sounds.Confetti, 0.5f);
    }

    /// <summary>A cannon beside a runway. It leans in and throws ahead, so that a landing plane rolls through the shower.</summary>
    public static SceneObject Welcome(SceneObject parent, Vector3 position)
    {
        // The sign of the x position turns the lean towards the centre line: a cannon at x = -7
        // throws with +0.3 and one at 7 with -0.3. At x = 0 it throws straight ahead.
        var cannon = Confetti with
        {
            Capacity = 70,
            Burst = 70,
            Life = (1.6f, 2.6f),
            Direction = new Vector3(-0.3f * MathF.Sign(position.X), 1, 0.6f),
            Spread = 24,
            Speed = (8, 28),
            Drag = 2.6f,
            Gravity = 7,
        };
        return OneShot(parent, "Welcome", position, (cannon, Bright)).Sounding(Sounds.Confetti, 0.22f);
    }

    /// <summary>A ring of glints that spreads from the plane and travels with it.</summary>
    public static SceneObject NearMiss(SceneObject parent, Vector3 position)
    {
        // Glitter is a continuous style, so its rate is set to 0 to leave a single burst of 18.
        // Equal lives make the ring vanish as one.
        var ring = Glitter with
        {
            Burst = 18,
            Rate = 0,
            Life = 0.6f,
            Ring = 1.2f,
            Spread = 8,
            Speed = (7, 10),
            Drag = 4,
            Follow = 0.9f,
            Size = (0.7f, 1.1f),
        };
        return OneShot(parent, "Near miss", position, (ring, Bright)).Sounding(Sounds.Whoosh, 0.4f);
    }

    /// <summary>
    /// Follow = 1 ties the glints fully to the moving object, where the near miss ring lags a
    /// little at 0.9.
    /// </summary>
    public static SceneObject Sparkle(SceneObject parent, Vector3 position) => OneShot(parent, "Sparkle", position,
        (Glitter with { Burst = 14, Rate = 0, Speed = (6, 11), Drag = 4, Follow = 1, Size = (0.6f, 1.1f) }, Bright));

    /// <summary>A blaze about 10 wide and 12 high that shrinks with its object's scale.</summary>
    public static ParticleSystem Fire(SceneObject parent, Vector3 position)
    {
        // At 22 a second and 0.9 seconds of life on average, about 20 flames burn at once, within
        // the capacity of 24.
        var flames = Blast with
        {
            Shape = Drop,
            Capacity = 24,
            Rate = 22,
            Life = (0.7f, 1.1f),
            Scatter = new Vector3(3.6f, 0.3f, 3.6f),
            Spread = 10,
            Speed = (4, 9),
            Gravity = -9,
            Size = (4, 6.5f),
            SizeOverLife = Curve.Smooth((0, 0.6f), (0.15f, 1), (1, 0)),
            TintOverLife = Flame,
        };
        // The size stays at zero for the first fifth of a puff's life, so smoke only shows once it
        // has climbed out of the flames. Three a second for at most 2.5 seconds is 7.5, just under
        // the capacity.
        var smoke = Smoke with
        {
            Capacity = 8,
            Rate = 3,
            Life = (1.8f, 2.5f),
            Spread = 14,
            Speed = (8, 11),
            Size = (3.5f, 5.5f),
            SizeOverLife = Curve.Smooth((0.2f, 0), (0.55f, 1), (1, 0)),
        };
        ParticleSystem fire = Stream(parent, "Fire", position, (flames, Hot), (smoke, Solid));
        // Stream hands back a leader that is switched off; turning it on starts the smoke as well,
        // which follows the same switch.
        fire.Emitting = true;
        return fire;
    }

    /// <summary>
    /// Returns the effect it was given, so that a sound can be chained onto OneShot.
    /// </summary>
    private static SceneObject Sounding(this SceneObject effect, AudioClip clip, float volume)
    {
        effect.AddSound(clip, volume);
        return effect;
    }
}

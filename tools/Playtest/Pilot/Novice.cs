namespace Puddlejumper.Playtest;

/// <summary>
/// Flies as a newcomer does, to show whether a level is fair. It sees no hazard and makes no plan: it chases the stars,
/// misjudges its height, and moves its finger a quarter of a second after it has decided to.
/// </summary>
/// <param name="sloppiness">About how far out its idea of its own height is.</param>
public sealed class Novice(int seed, float sloppiness = 2.2f)
{
    private const float Reaction = 0.25f, Fumble = 0.07f;
    private const float ShortestPress = 0.18f, ShortestRest = 0.3f;

    /// <summary>It presses when it expects to be below the stars in this many seconds.</summary>
    private const float Foresight = 0.3f;

    /// <summary>Its feel for the plane, in units a second squared, which is the same for every plane.</summary>
    private const float Lift = 26f, Drop = -14f;

    private const float MisjudgementSeconds = 1.5f;

    private readonly Random random = new(seed);
    private readonly Queue<(float At, bool Down)> moves = [];
    private Vector2[] line = [];
    private bool isDown, meansDown;
    private float decidedAt, misjudgement;

    private static cPlayerController Plane => Main.Player;

    /// <summary>Makes it look at the course afresh when next in the air.</summary>
    public void Forget() => line = [];

    /// <summary>Call once in every frame of flight.</summary>
    public bool WantsThrust()
    {
        if (line.Length == 0)
        {
            line = FindLine();
            moves.Clear();
            isDown = meansDown = Plane.m_bInputDown;
            decidedAt = float.NegativeInfinity;
        }

        float share = Time.Delta / MisjudgementSeconds;
        misjudgement += -misjudgement * share + Scatter() * sloppiness * MathF.Sqrt(2f * share);
        if (Time.Now - decidedAt >= (meansDown ? ShortestPress : ShortestRest) && ExpectsToBeLow() != meansDown)
        {
            (meansDown, decidedAt) = (!meansDown, Time.Now);
            moves.Enqueue((Time.Now + Reaction + Scatter() * Fumble, meansDown));
        }

        while (moves.TryPeek(out var move) && move.At <= Time.Now)
            isDown = moves.Dequeue().Down;
        return isDown;
    }

    private bool ExpectsToBeLow()
    {
        // Height is easier to judge close to the shadow.
        var position = Plane.Object.Position;
        float y = position.Y + misjudgement * float.Lerp(0.4f, 1f, Maths.InverseLerp(0f, 10f, position.Y));
        float climb = Plane.m_Velocity.Y;

        // It allows for the move that it has decided on and not yet made.
        float untilMove = Maths.Clamp(decidedAt + Reaction - Time.Now, 0f, Reaction);
        foreach (var (seconds, down) in new[] { (untilMove, isDown), (Reaction - untilMove, meansDown) })
        {
            float push = down ? Lift : Drop;
            y += (climb + push * seconds / 2f) * seconds;
            climb += push * seconds;
        }
        return y + climb * Foresight < HeightAt(position.Z + Plane.m_Velocity.Z * (Reaction + Foresight));
    }

    private float HeightAt(float z)
    {
        int next = Array.FindIndex(line, point => point.X > z);
        return next < 0 ? line[^1].Y
            : next == 0 ? line[0].Y
            : float.Lerp(line[next - 1].Y, line[next].Y, Maths.InverseLerp(line[next - 1].X, line[next].X, z));
    }

    /// <summary>Heights by z: the prizes up to the next runway, then down into it.</summary>
    private static Vector2[] FindLine()
    {
        var from = Plane.Object.Position;
        var course = new Course(from);
        float touchdown = course.Destination is { } runway ? TouchdownOn(runway, from.Z) : float.MaxValue;
        List<Vector2> points = [];
        foreach (var prize in course.Prizes.Where(prize => prize.Z < touchdown - 15f))
        {
            // Coins well above or below the line are for the magnet.
            if (points.Count == 0 || MathF.Abs(prize.Y - points[^1].Y) < 0.4f * (prize.Z - points[^1].X))
                points.Add(new Vector2(prize.Z, prize.Y));
        }

        if (course.Destination is not null)
            points.AddRange(new Vector2(touchdown, 0.5f), new Vector2(touchdown + 60f, -7f));
        return points.Count > 0 ? [.. points] : [new Vector2(from.Z, from.Y)];
    }

    private static float TouchdownOn(cIsland runway, float fromZ)
    {
        if (runway.m_PerfectLandingZone is not { } zone)
            return runway.GetSpawnPosition().Z + 40f;
        float speed = Plane.m_fForwardSpeed, closing = speed - runway.m_Velocity.Z;
        float rollOut = closing * closing / speed * Plane.m_fDecelerateTime / 2f + Plane.m_fLandingZoneOffset;
        return fromZ + (zone.m_ZoneEffect.Position.Z - rollOut - fromZ) * speed / closing;
    }

    /// <summary>A bell-shaped error with a spread of 1.</summary>
    private float Scatter() => (random.NextSingle() + random.NextSingle() + random.NextSingle() - 1.5f) * 2f;
}

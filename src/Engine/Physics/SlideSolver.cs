namespace Puddlejumper.Engine;

/// <summary>Moves a steered body: out of whatever it was turned or resized into, then along its path, sliding on what it meets.</summary>
internal sealed class SlideSolver(PhysicsSpace space, TouchTracker touches)
{
    /// <summary>The body rests this far off a surface, so that it clears the seam between two level colliders.</summary>
    public const float Skin = 0.02f;

    /// <summary>A resting body that is levelled out or shrunk follows its support across a gap of up to this.</summary>
    private const float LongestSnap = 1;

    private const int MaxSlides = 4;

    private readonly List<(Collider Own, Collider Obstacle)> pairs = [];
    private Vector3 offset;
    private Vector3 velocity;

    public void Move(Body body, float seconds)
    {
        (offset, velocity) = (Vector3.Zero, body.Velocity);
        FindObstacles(body, seconds);
        Settle(body);
        Slide(body, seconds);
        body.Advance(offset, body.Rotation, velocity, Vector3.Zero, seconds);
    }

    private void FindObstacles(Body body, float seconds)
    {
        pairs.Clear();
        float reach = velocity.Length() * seconds + LongestSnap;
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            foreach (Collider other in space.Neighbours(own, own.Bounds.Grown(reach)))
            {
                if (!other.IsTrigger && (other.Body is not { } owner || !owner.IsLoose && !owner.IsInside(body)))
                    pairs.Add((own, other));
            }
        }
    }

    /// <summary>Puts the body a skin's width off the nearest obstacle, if it is in it, on it or has just been lifted off it.</summary>
    private void Settle(Body body)
    {
        bool wasPressing = body.Support is not null && Vector3.Dot(velocity, body.SupportNormal) < 0;
        body.Support = null;

        int nearest = -1;
        var closest = new Separation(LongestSnap, default, default);
        for (int i = 0; i < pairs.Count; i++)
        {
            Separation separation = Separation.Between(pairs[i].Own.Placed, pairs[i].Obstacle.Placed);
            if (separation.Gap < closest.Gap)
                (nearest, closest) = (i, separation);
        }

        if (closest.Gap <= Skin || wasPressing && Vector3.Dot(closest.Normal, body.SupportNormal) > 0.999f)
            RestOn(body, nearest, closest);
    }

    private void Slide(Body body, float seconds)
    {
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            Vector3 travel = velocity * seconds;
            int first = -1;
            float earliest = 1;
            Separation impact = default;
            for (int i = 0; i < pairs.Count; i++)
            {
                Volume own = pairs[i].Own.Placed.Moved(offset);
                if (Separation.Sweep(own, travel, pairs[i].Obstacle.Placed, Skin / 2, out float fraction, out Separation at) &&
                    fraction < earliest)
                {
                    (first, earliest, impact) = (i, fraction, at);
                }
            }

            offset += travel * earliest;
            if (first < 0)
                return;
            seconds *= 1 - earliest;
            RestOn(body, first, impact);
        }
    }

    private void RestOn(Body body, int pair, in Separation separation)
    {
        (Collider own, Collider obstacle) = pairs[pair];
        offset += separation.Normal * (Skin - separation.Gap);
        velocity -= separation.Normal * MathF.Min(Vector3.Dot(velocity, separation.Normal), 0);
        (body.Support, body.SupportNormal) = (obstacle, separation.Normal);
        touches.NoteImpact(own, obstacle);
    }
}

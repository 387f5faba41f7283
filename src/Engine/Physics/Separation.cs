using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Puddlejumper.Engine;

/// <summary>How a volume stands to an obstacle.</summary>
/// <param name="Gap">The distance between their surfaces; negative when they overlap.</param>
/// <param name="Normal">The direction in which the volume gets away from the obstacle soonest.</param>
/// <param name="Point">The obstacle's nearest point.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    private const float Tolerance = 2e-4f;
    private const int MaxAdvances = 32;

    public static Separation Between(in Volume volume, in Volume obstacle)
    {
        // Working relative to the volume keeps the precision that is lost thousands of units down a course.
        Volume core = volume.Core;
        Volume other = obstacle.Core.Moved(-volume.Position);
        Volume near = NearPart(other, core);
        if (!NarrowPhase.Distance(core, near, core.Rotation.ToSolver(), near.Rotation.ToSolver(), JVector.Zero, near.Position,
                out _, out JVector point, out JVector towards, out float gap))
        {
            bool solved = NarrowPhase.Collision(core, other, core.Rotation.ToSolver(), other.Rotation.ToSolver(), JVector.Zero,
                other.Position, out _, out point, out towards, out float depth);
            gap = -depth;

            // Cores without thickness that cross (two lines, say) have no best way out.
            if (!solved || !(towards.LengthSquared() > 0.5f))
                (point, towards, gap) = (JVector.Zero, -JVector.UnitY, 0);
        }

        Vector3 normal = -(Vector3)towards;
        Vector3 surface = volume.Position + (Vector3)point + normal * obstacle.Radius;
        return new Separation(gap - volume.Radius - obstacle.Radius, normal, surface);
    }

    /// <summary>Finds the fraction of its travel after which a moving volume is within a clearance of an obstacle.</summary>
    public static bool Sweep(in Volume volume, Vector3 travel, in Volume obstacle, float clearance, out float fraction, out Separation at)
    {
        fraction = 0;
        at = Between(volume, obstacle);
        for (int advance = 0; advance < MaxAdvances && at.Gap > clearance + Tolerance; advance++)
        {
            // The obstacle lies wholly behind its nearest point's plane, so it is safe to advance to that plane.
            float approach = -Vector3.Dot(travel, at.Normal);
            float room = at.Gap - clearance;
            if (approach * (1 - fraction) < room)
                return false;

            fraction += room / approach;
            Separation next = Between(volume.Moved(travel * fraction), obstacle);

            // A ray ends exactly on the surface, where the direction between the two is rounding noise.
            at = next.Gap + volume.Radius + obstacle.Radius > 10 * Tolerance ? next : next with { Normal = at.Normal };
        }
        return true;
    }

    /// <summary>Cuts a box down to the part that can be nearest to a core at the origin: a sea's far corners blur the normal.</summary>
    private static Volume NearPart(in Volume box, in Volume core)
    {
        if (box.Points is not null || core.Points is not null)
            return box;

        var reach = new Vector3(core.HalfSize.Length() + 1);
        Vector3 origin = Vector3.Transform(-box.Position, Quaternion.Conjugate(box.Rotation));
        Vector3 nearest = Vector3.Clamp(origin, -box.HalfSize, box.HalfSize);
        Vector3 min = Vector3.Max(nearest - reach, -box.HalfSize) - origin;
        Vector3 max = Vector3.Min(nearest + reach, box.HalfSize) - origin;
        return box with { Position = Vector3.Transform((min + max) / 2, box.Rotation), HalfSize = (max - min) / 2 };
    }
}

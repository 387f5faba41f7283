/*
 * Smooths objects that move in physics steps by writing blended poses into them between steps.
 * BeforeStep puts each object back at its latest step pose, AfterStep records where the step left
 * it, and Show writes a blend of the two. A pose that differs from the last one seen or written
 * here counts as a jump.
 */
namespace Puddlejumper.Engine;

/// <summary>The local poses of one object after the last two physics steps. See <see cref="SceneObject.Interpolate"/>.</summary>
internal sealed class Interpolation
{
    private static readonly List<Interpolation> All = [];

    private readonly SceneObject target;
    private Pose previous, current, shown;

    public Interpolation(SceneObject target)
    {
        this.target = target;
        previous = current = shown = Actual;
        All.Add(this);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);

    private Pose Actual
    {
        get => new(target.LocalPosition, target.LocalRotation);
        // Recording the written pose in shown keeps this class's own writes from being taken for
        // jumps.
        set => (target.LocalPosition, target.LocalRotation) = shown = value;
    }

    public static void Reset() => All.Clear();

    public static void BeforeStep()
    {
        foreach (var each in All)
        {
            each.AdoptJump();
            // With steps at 0 and 1 and a blend of 0.25, the object stands at 0.25; this returns
            // it to 1, so the step does not build on the blend.
            each.Actual = each.previous = each.current;
        }
    }

    public static void AfterStep()
    {
        foreach (var each in All)
            each.current = each.shown = each.Actual;
    }

    public static void Show(float blend)
    {
        foreach (var each in All)
        {
            each.AdoptJump();
            var (from, to) = (each.previous, each.current);
            if (from != to)
                each.Actual =
                    new Pose(Vector3.Lerp(from.Position, to.Position, blend), Quaternion.Slerp(from.Rotation, to.Rotation, blend));
        }
    }

    public void End() => All.Remove(this);

    /// <summary>Carries the earlier pose into the new parent's space, so that boarding a moving deck does not flicker.</summary>
    public void Reparented(SceneObject? oldParent, bool keptWorldPose)
    {
        // Otherwise the history restarts here, and nothing is blended across the change.
        if (!keptWorldPose || !World.InPhysicsStep)
        {
            previous = current = shown = Actual;
            return;
        }
        var world = oldParent?.TransformPoint(previous.Position) ?? previous.Position;
        // Only the position is carried over; the earlier rotation becomes the present local one.
        previous = new Pose(target.Parent?.InverseTransformPoint(world) ?? world, target.LocalRotation);
    }

    private void AdoptJump()
    {
        var actual = Actual;
        // Position and rotation are checked apart, so a moved object still blends its turn.
        if (actual.Position != shown.Position)
            previous.Position = current.Position = actual.Position;
        if (actual.Rotation != shown.Rotation)
            previous.Rotation = current.Rotation = actual.Rotation;
        shown = actual;
    }
}

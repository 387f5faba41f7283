/*
 * Checks how scene objects turn, nest and carry cameras and splines. Expected vectors are worked
 * out by hand and compared through AssertNear, which allows for rounding. The conventions fixed
 * here, such as the order of the Euler angles and which way a positive angle turns, are ones that
 * other tests and scenes rely on.
 */
namespace Puddlejumper.Tests;

public sealed class SpaceTests : EmptyWorld
{
    /// <summary>
    /// Each row holds three angles, then the forward axis and the up axis they must give. In the
    /// last, up goes to -x by the roll, stays there through the pitch, and the heading takes it to
    /// +z.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)] // positive pitch is nose down
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)] // positive heading turns right
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)] // positive roll drops the left wing
    [InlineData(90, 90, 90, 0, -1, 0, 0, 0, 1)] // z first, then x, then y
    public void EulerAnglesGiveTheseForwardAndUpAxes(float x, float y, float z, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var thing = new SceneObject("thing") { LocalEuler = new Vector3(x, y, z) };
        // Reads the angles and writes them back. They may come back as different numbers, notably
        // at a pitch of 90 where heading and roll turn about one axis, but the axes must stay the
        // same.
        thing.LocalEuler = thing.LocalEuler;
        AssertNear(new Vector3(fx, fy, fz), thing.Forward);
        AssertNear(new Vector3(ux, uy, uz), thing.Up);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        var child = SceneObject.Create("child");
        (child.Position, child.Euler) = (new Vector3(7, 1, 0), new Vector3(20, 30, 40));

        child.SetParent(parent);
        // The child is (2, 1, 0) from the parent. Undoing the quarter turn gives (0, 1, 2), and
        // halving for the scale gives (0, 0.5, 1).
        AssertNear(new Vector3(0, 0.5f, 1), child.LocalPosition);
        AssertNear(new Vector3(20, 30, 40), child.Euler);
        AssertNear(Vector3.One, child.Scale);

        // Moves along the parent's own z, which points along world x, and by 1 rather than 2: the
        // scale does not stretch the step.
        parent.Translate(Vector3.UnitZ);
        AssertNear(new Vector3(8, 1, 0), child.Position);
    }

    [Fact]
    public void TheRigBlendsToTheHigherPriorityAndAWarpLeavesNoLag()
    {
        var target = SceneObject.Create("target");
        var camera = SceneObject.Create("camera");
        camera.Add(new Camera());
        camera.Add(new CameraRig());
        SceneObject.Create("near").Add(new VirtualCamera { Follow = target, FollowOffset = new Vector3(0, 0, -10) });
        // One frame lets the near camera take over before its rival exists, so that there is
        // something to blend from.
        Frame();
        var far = SceneObject.Create("far").Add(
            new VirtualCamera { Follow = target, FollowOffset = new Vector3(0, 0, -30), FollowDamping = Vector3.One, Priority = 1 });
        Run(0.5f);
        // Halfway between the offsets of -10 and -30.
        AssertNear(new Vector3(0, 0, -20), camera.Position);

        // Runs past the end of the blend, so that only the far camera's damping could still cause
        // a lag.
        Run(0.6f);
        target.Position = new Vector3(0, 0, 1000);
        // Called after the move. With damping of one second the camera would otherwise trail the
        // target; it must be at 1000 - 30 = 970 in the next frame.
        far.Warp(target, target.Position);
        Frame();
        AssertNear(new Vector3(0, 0, 970), camera.Position);
    }

    [Fact]
    public void ASplineIsWalkedByDistanceWhateverTheSpacingOfItsPoints()
    {
        // The middle point is at 30, so half the distance, 50, differs from half the points.
        var spline = SceneObject.Create("path").Add(new Spline(Vector3.Zero, new Vector3(0, 0, 30), new Vector3(0, 0, 100)));
        // Moving the object afterwards must carry the points along.
        spline.Object.Position = Vector3.UnitY;
        Assert.Equal(100f, spline.Length, 0.01f);
        AssertNear(new Vector3(0, 1, 50), spline.PointAt(50f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}

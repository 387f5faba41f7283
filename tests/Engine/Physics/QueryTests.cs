/*
 * Checks rays, casts and overlaps against colliders whose places can be worked out by hand. No
 * test here runs a step: the queries must answer from the scene as it stands when they are called.
 * Both tests pair a hit with a near miss.
 */
namespace Puddlejumper.Tests;

public class QueryTests : PhysicsWorld
{
    [Fact]
    public void ARayFindsTheNearestColliderOutsideItsOrigin()
    {
        // The ray starts inside this plane's capsule, which must not be reported.
        Plane(new Vector3(3, 4, 9000), Vector3.Zero);
        BoxCollider sea = Box("sea", new Vector3(0, -1, 0), new Vector3(40000, 2, 40000), trigger: true, layer: 19);
        // The sea's top is at y = 0, 4 below the origin, and the bed's is at y = -4, so the bed is
        // hit only when the mask leaves the sea out. The sea also shows that rays hit triggers.
        BoxCollider bed = Box("bed", new Vector3(0, -5, 9000), new Vector3(50, 2, 50), layer: 15);
        var origin = new Vector3(3, 4, 9000);

        Assert.True(Physics.Raycast(origin, -Vector3.UnitY, out Hit hit, 20));
        Assert.Same(sea, hit.Collider);
        Assert.Equal(4, hit.Distance, 0.001f);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(3, 0, 9000), hit.Point) < 0.01f);

        Assert.False(Physics.Raycast(origin, -Vector3.UnitY, out _, 3.9f));
        Assert.True(Physics.Raycast(origin, -Vector3.UnitY, out hit, 20, Physics.Mask(15)));
        Assert.Same(bed, hit.Collider);
    }

    [Fact]
    public void QueriesSeeMovesTurnsAndResizesWithoutAStep()
    {
        var parent = SceneObject.Create("parent");
        // Under the parent's scale of 2 and quarter turn, the coin is at (10, 0, 0) with radius 2,
        // so a sphere of 0.5 touches it after 10 - 2 - 0.5 = 7.5.
        var coin = parent.AddChild("coin", new Vector3(0, 0, 5)).Add(new SphereCollider { Radius = 1 });
        (parent.LocalScale, parent.Euler) = (new Vector3(2), new Vector3(0, 90, 0));
        List<Collider> found = [];

        Assert.True(Physics.Cast(Volume.Sphere(Vector3.Zero, 0.5f), new Vector3(20, 0, 0), out Hit hit));
        Assert.Equal(7.5f, hit.Distance, 0.001f);
        Assert.False(Physics.Overlap(Volume.Capsule(Vector3.Zero, Quaternion.Identity, 1, 10, Axis.X), found));

        // The capsule reaches x = 5. The coin began at 8, and with a world radius of 6 it now
        // begins at 4.
        coin.Radius = 3;
        Assert.True(Physics.Overlap(Volume.Capsule(Vector3.Zero, Quaternion.Identity, 1, 10, Axis.X), found));
        Assert.Equal([coin], found);
    }
}

/*
 * Checks how free bodies rest, sleep, take forces and are carried or shoved by moving ones. The
 * tests build their scenes with Floor, Crate and Plane, advance physics with Steps, and then read
 * positions, velocities and sleep. A step lasts 0.02 seconds, which the expected numbers rest on.
 * Bounds are mostly loose where contacts decide the result and tight where arithmetic does.
 */
namespace Puddlejumper.Tests;

public class LooseBodyTests : PhysicsWorld
{
    [Fact]
    public void AStackSettlesSleepsAndIsScatteredByAnExplosion()
    {
        Floor("ground", -100, 100);
        Body[] stack = [.. Enumerable.Range(0, 3).Select(level => Crate(new Vector3(0, 0.5f + level, 0)))];
        Body distant = Crate(new Vector3(0, 0.5f, 20));
        Steps(100);
        Assert.All(stack, crate => Assert.True(crate.IsAsleep));
        // Crates one unit high, stacked from the ground, have their centres at 0.5, 1.5 and 2.5.
        Assert.True(Vector3.Distance(new Vector3(0, 2.5f, 0), stack[2].Object.Position) < 0.1f);

        foreach (Body crate in stack.Append(distant))
            crate.AddExplosionForce(600, new Vector3(0, 0, -3), radius: 10, lift: 2);
        Steps(500);

        Assert.All(stack, crate =>
        {
            Assert.True(crate.Object.Position.Z > 3);
            Assert.Equal(0.5f, crate.Object.Position.Y, 0.05f);
            Assert.True(crate.IsAsleep);
        });
        Assert.Equal(20, distant.Object.Position.Z, 0.01f);
    }

    [Fact]
    public void AForceLastsOneStepAndAKinematicBodyIgnoresIt()
    {
        Body free = Crate(Vector3.Zero), held = Crate(new Vector3(5, 0, 0));
        (free.UseGravity, free.Mass, held.IsKinematic) = (false, 2, true);

        foreach (Body body in new[] { free, held })
        {
            body.AddForce(new Vector3(0, 500, 0));
            body.AddImpulse(new Vector3(0, 0, 8));
        }
        Steps(10);

        // The force gives 500 / 2 × 0.02 = 5 in a single step, and the impulse 8 / 2 = 4 at once.
        // A force that lasted all ten steps would give 50.
        Assert.True(Vector3.Distance(new Vector3(0, 5, 4), free.Velocity) < 1e-3f);
        Assert.Equal(new Vector3(5, 0, 0), held.Object.Position);
    }

    [Fact]
    public void EveryShapeComesToRestOnAThinScaledHullFromAGreatHeight()
    {
        var island = SceneObject.Create("island");
        // The scaled hull has a flat top at y 0, 400 units wide, and is at most 0.1 thick. A body
        // falling from 100 covers several times that thickness in one step, so a check of end
        // positions alone would let it through.
        island.LocalScale = new Vector3(200, 0.1f, 200);
        island.Add(new ConvexCollider { Points = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(0, -1, 0)] });
        Collider[] shapes = [new BoxCollider(), new SphereCollider(), new CapsuleCollider()];
        var bodies = shapes.Select((shape, i) =>
        {
            var thing = SceneObject.Create("thing");
            thing.Position = new Vector3(i * 10, 100, 0);
            // The shape hangs 2 units to the side of its body's origin, so the body turns about a
            // point away from that origin. That is why the height of the shape, not of the body,
            // is checked below.
            thing.AddChild("shape", new Vector3(2, 0, 0)).Add(shape);
            return thing.Add(new Body { AngularVelocity = new Vector3(3, 1, 2), AngularDrag = 2 });
        }).ToList();

        Steps(900);

        Assert.All(shapes, shape => Assert.Equal(0.5f, shape.Object.Position.Y, 0.05f));
        Assert.All(bodies, body => Assert.True(body.IsAsleep));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADriftingDeckCarriesWhatLiesOnItOnce(bool isChild)
    {
        SceneObject deck = Floor("deck", -100, 100).Object;
        deck.Add(new Drifter(new Vector3(0, 0, 10)));
        Body crate = Crate(new Vector3(0, 0.5f, 0), isChild ? deck : null);

        Steps(200);

        // In 200 steps the deck drifts 10 × 4 = 40 units. A child crate could be moved twice, by
        // its parent and by the contact, and would then end up far ahead of the deck.
        Assert.Equal(deck.Position.Z, crate.Object.Position.Z, 0.5f);
    }

    [Fact]
    public void ARiderStaysSeatedUntilLetGoAndIsThenLeftBehind()
    {
        Flyer plane = Plane(Vector3.Zero, new Vector3(0, 0, 40));
        Body rider = Crate(new Vector3(0, 0.8f, 0), plane.Object);
        rider.IsKinematic = true;
        Steps(50);
        Assert.Equal(new Vector3(0, 0.8f, 0), rider.Object.LocalPosition);
        Assert.Equal(0, plane.Object.Position.Y);
        Assert.Empty(plane.Heard);

        rider.IsKinematic = false;
        rider.AddImpulse(new Vector3(0, 30, 0));
        Steps(50);

        // The rider is still the plane's child, yet once it is no longer kinematic it must not be
        // carried along. The plane flies 40 units in these 50 steps, so a lead of over 30 shows
        // that the rider stayed behind.
        Assert.True(plane.Object.Position.Z - rider.Object.Position.Z > 30);
    }

    [Fact]
    public void ASteeredBodyShovesASleeperAndKeepsItsCourse()
    {
        Floor("runway", -100, 500);
        // The crate is 0.3 off the plane's line, so the blow is not central and could turn the
        // plane aside. The plane takes two seconds to arrive, which gives the crate time to fall
        // asleep.
        Body crate = Crate(new Vector3(0.3f, 0.5f, 40));
        Flyer plane = Plane(new Vector3(0, 0.5f, 0), new Vector3(0, -1, 20));

        Steps(151);

        // At 20 units a second, 150 steps of 0.02 come to 60. The downward speed of 1 must not
        // press the plane into the runway.
        Assert.True(Vector3.Distance(new Vector3(0, 0.52f, 60), plane.Object.Position) < 0.05f);
        Assert.True(crate.Object.Position.Z > 43);
    }

    [Fact]
    public void TheSamePileFallsTheSameWayInEveryRun()
    {
        Vector3[] first = Pile();
        World.Stop();
        World.Start(new WorldOptions());

        // The positions are compared exactly, with no tolerance. Pile draws its offsets from Rng,
        // so a restarted world must give the same random sequence as well as the same physics.
        Assert.Equal(first, Pile());

        Vector3[] Pile()
        {
            Floor("ground", -100, 100);
            Body[] crates = [.. Enumerable.Range(0, 12).Select(i => Crate(Rng.UnitVector * 0.4f + new Vector3(0, 1 + i * 1.5f, 0)))];
            Steps(200);
            return [.. crates.Select(crate => crate.Object.Position)];
        }
    }
}

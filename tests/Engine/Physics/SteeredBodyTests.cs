/*
 * Flies a steered plane into floors, walls, triggers and moving scenery, and checks where it ends
 * up and which contacts it hears. The scenes come from PhysicsWorld; each test sets a velocity,
 * runs whole steps and compares the log. A step is 0.02 seconds, so a speed of 400 covers 8 units
 * in one, more than the plane's own length of 3.5. That is why thin obstacles can be found only by
 * sweeping the path between two steps.
 */
namespace Puddlejumper.Tests;

public class SteeredBodyTests : PhysicsWorld
{
    [Theory]
    [InlineData(40, 0)]
    [InlineData(200, 0)]
    [InlineData(200, 20000)]
    public void ALandingKeepsOneContactThroughLevellingOutAndResizing(float speed, float start)
    {
        Floor("runway", start - 10, start + 1500);
        // The sea's top is 0.1 below the runway's. A plane that sank that far would log a second
        // touch.
        Box("sea", new Vector3(0, -1.1f, start), new Vector3(20000, 2, 20000));
        Flyer plane = Plane(new Vector3(0, 3, start), new Vector3(0, -10, speed));
        plane.Pitch = -25;
        // At 0.2 a step the plane needs about 13 steps to come down from y = 3, so it has landed
        // nose up before it levels out.
        Steps(20);

        (plane.Pitch, plane.Velocity.Y) = (0, -0.5f);
        var capsule = plane.Object.Require<CapsuleCollider>();
        foreach (float radius in new[] { 0.5f, 0.167f, 0.5f })
        {
            capsule.Radius = radius;
            // Two steps let the plane settle at the new radius before its height is checked.
            Steps(2);
            for (int step = 0; step < 50; step++)
            {
                Steps(1);
                Assert.InRange(plane.Object.Position.Y, radius, radius + 0.03f);
            }
        }

        Assert.Equal(["touch runway"], plane.Heard);
        // 20 + 3 × (2 + 50) = 176 steps have run, and the distance is that of 175 moves: 700 at a
        // speed of 200.
        Assert.Equal(start + speed * 175 * Time.FixedStep, plane.Object.Position.Z, 0.5f);
        Assert.Equal(0, plane.Object.Position.X, 0.01f);

        // Climbing away must end the contact, and end it once.
        plane.Velocity.Y = 5;
        Steps(5);
        Assert.Equal(["touch runway", "part runway"], plane.Heard);
    }

    [Theory]
    [InlineData(7.3f, 1f)]
    [InlineData(41f, 3.5f)]
    [InlineData(197f, 1f)]
    public void SeamsBetweenLevelCollidersDoNotBump(float speed, float length)
    {
        // The slabs reach z = 1200. The fastest plane gets to about 5 + 197 × 0.02 × 290 = 1148,
        // so it never runs off the end.
        for (int i = 0; i < 60; i++)
            Floor("slab", i * 20, i * 20 + 20);
        // It starts at its resting height and is pressed down at 10 throughout, so a seam that
        // caught it would show as a jump in y.
        Flyer plane = Plane(new Vector3(0, 0.5f, 5), new Vector3(0, -10, speed));
        // With a radius of 0.5, a height of 1 makes the capsule a sphere.
        plane.Object.Require<CapsuleCollider>().Height = length;

        for (int step = 0; step < 290; step++)
        {
            Steps(1);
            Assert.InRange(plane.Object.Position.Y, 0.5f, 0.55f);
        }
    }

    [Fact]
    public void NoSpeedPassesAThinWallAndANearMissIsNoContact()
    {
        // The mast's near side is at x = 0.6 and the capsule's at 0.5, a miss by 0.1.
        Box("mast", new Vector3(1.1f, 0, 50), new Vector3(1, 20, 1));
        Box("wall", new Vector3(0, 0, 101), new Vector3(20, 20, 0.05f));
        Flyer plane = Plane(Vector3.Zero, new Vector3(0, 0, 400));

        Steps(30);

        Assert.Equal(["touch wall"], plane.Heard);
        // The wall's face is at 100.975, and the nose is 1.75 ahead of the position, so the plane
        // stops near 99.225.
        Assert.InRange(plane.Object.Position.Z, 99.1f, 99.25f);
    }

    [Fact]
    public void AThinTriggerIsEnteredAndLeftOnceAndBothSidesHear()
    {
        // Steps of 8 put the plane at 48 and then at 56, where it spans 46.25 to 49.75 and 54.25
        // to 57.75. It overlaps the hoop at neither, so only the sweep can report it.
        Witness hoop = Box("hoop", new Vector3(0, 0, 52), new Vector3(8, 8, 0.01f), trigger: true).Object.Add<Witness>();
        Box("zone", new Vector3(0, 0, 100), new Vector3(8, 8, 40), trigger: true);
        Box("ignored", new Vector3(0, 0, 70), new Vector3(8, 8, 8), layer: 5);
        // The solid box is right in the path; without this the plane would touch it and stop short
        // of the zone.
        Physics.SetLayersCollide(5, 0, false);
        Flyer plane = Plane(Vector3.Zero, new Vector3(0, 0, 400));

        Steps(30);

        Assert.Equal(["enter hoop", "exit hoop", "enter zone", "exit zone"], plane.Heard);
        Assert.Equal(["enter plane", "exit plane"], hoop.Heard);
    }

    [Fact]
    public void ATeleportSweepsNothingAndASwitchedOffTriggerLeavesSilently()
    {
        Box("start", Vector3.Zero, new Vector3(10), trigger: true);
        Box("between", new Vector3(0, 0, 50), new Vector3(10), trigger: true);
        BoxCollider end = Box("end", new Vector3(0, 0, 100), new Vector3(10), trigger: true);
        Flyer plane = Plane(Vector3.Zero, Vector3.UnitZ);
        Steps(2);

        // Writing the position is a teleport: the start is left and the end entered, but the box
        // between is not heard.
        plane.Object.Position = new Vector3(0, 0, 100);
        Steps(2);
        // Becoming kinematic inside the trigger adds nothing to the log.
        plane.Object.Require<Body>().IsKinematic = true;
        Steps(2);
        // Switching the trigger off logs no exit, yet switching it on again logs a new entry,
        // hence two entries in a row.
        end.Enabled = false;
        Steps(2);
        end.Enabled = true;
        Steps(2);

        Assert.Equal(["enter start", "exit start", "enter end", "enter end"], plane.Heard);
    }

    [Fact]
    public void ItRidesAMovingParent()
    {
        SceneObject carrier = Floor("deck", -100, 100).Object;
        carrier.Add(new Drifter(new Vector3(0, 0, 12)));
        Flyer plane = Plane(new Vector3(0, 1, 0), new Vector3(0, -10, 0));
        Steps(10);

        plane.Object.SetParent(carrier);
        plane.Velocity.Z = 5;
        Steps(1);
        // Measured after one step on the deck, so that the change of parent is not part of the
        // distance.
        float before = plane.Object.LocalPosition.Z;
        Steps(100);

        // 100 steps at 5 make 10 along the deck. The deck's own 24 must not show in the local
        // position, nor break the contact.
        Assert.Equal(before + 10, plane.Object.LocalPosition.Z, 0.01f);
        Assert.Equal(["touch deck"], plane.Heard);
    }

    [Fact]
    public void SceneryThatDrivesIntoItIsAContact()
    {
        // The car's front starts at z = -8 and the plane's tail is at -1.75. At 0.4 a step the gap
        // of 6.25 closes in the 16th.
        Box("car", new Vector3(0, 0, -10), new Vector3(2, 2, 4)).Object.Add(new Drifter(new Vector3(0, 0, 20)));
        Flyer plane = Plane(Vector3.Zero, Vector3.Zero);

        Steps(30);

        Assert.Equal(["touch car"], plane.Heard);
    }

    [Fact]
    public void FlightAmongHundredsOfCollidersAllocatesNothing()
    {
        Floor("runway", -10, 1000);
        for (int i = 0; i < 300; i++)
            Box("car", new Vector3(5, 1, i * 5), Vector3.One).Object.Add(new Drifter(Vector3.UnitZ));
        Plane(new Vector3(0, 1, 0), new Vector3(0, -10, 40));
        Body crate = Crate(new Vector3(-5, 0.5f, 0));
        // Without friction the crate keeps sliding, so it stays awake and its movement is measured
        // too.
        crate.Friction = 0;
        crate.Velocity = new Vector3(0, 0, 10);
        // A first run lets buffers grow and code warm up before the count begins.
        Steps(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Steps(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A sleeping crate would make the zero above prove less.
        Assert.False(crate.IsAsleep);
    }
}

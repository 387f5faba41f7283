/*
 * Advances tumbling bodies by one step, keeping one solver proxy per body between steps. Step
 * first rouses sleepers in the path of movers, then loads each tumbling body's pose, mass and
 * velocity into its proxy, registers contacts measured by Separation, runs the solver and passes
 * the results back through Body.Advance. Loading must finish before contacts are added, because a
 * contact may join two tumbling proxies. Other bodies take part only as kinematic partners, and
 * bodiless scenery as the solver's null body.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverWorld = Jitter2.World;

namespace Puddlejumper.Engine;

/// <summary>
/// Moves loose bodies (wreckage, luggage, runway props) with the physics library's contact solver. Poses and contacts are
/// handed to it afresh each step, so scenery never has to be mirrored there, and it is idle while nothing tumbles.
/// </summary>
internal sealed class TumbleSolver(PhysicsSpace space) : IDisposable
{
    /// <summary>A body that moves farther than this in a step is stopped ahead of time, or it could pass through a wall.</summary>
    private const float SafeTravel = 0.3f;

    private const float ContactMargin = 0.02f;

    private readonly Dictionary<Body, RigidBody> proxies = [];
    /// <summary>
    /// LocalCentre is the middle of the body's collider bounds in its own frame, where the proxy
    /// sits; Step needs it again to get back to the body's origin.
    /// </summary>
    private readonly List<(Body Body, RigidBody Proxy, Vector3 LocalCentre)> tumbling = [];
    private SolverWorld? world;

    /// <summary>
    /// Created on first use; Dispose reads the field instead, so that it does not build a world
    /// just to discard it.
    /// </summary>
    private SolverWorld Solver => world ??= CreateSolver();

    public void Step(List<Body> bodies, float seconds)
    {
        RouseNeighbours(bodies, seconds);
        tumbling.Clear();
        foreach (Body body in bodies)
        {
            if (body.IsTumbling)
                Load(body);
        }
        if (tumbling.Count == 0)
            return;

        foreach ((Body body, RigidBody proxy, _) in tumbling)
            AddContacts(body, proxy, seconds);
        Solver.Step(seconds, multiThread: false);

        foreach ((Body body, RigidBody proxy, Vector3 localCentre) in tumbling)
        {
            Quaternion rotation = proxy.Orientation.ToEngine();
            // Undoes the shift made in Load. With a local centre of (0, 1, 0) and the proxy at
            // height 5, an upright body has its origin at 4, and one turned upside down at 6.
            Vector3 position = (Vector3)proxy.Position - Vector3.Transform(localCentre, rotation);
            body.Advance(position - body.Position, rotation, proxy.Velocity, proxy.AngularVelocity, seconds);
        }
    }

    public void Forget(Body body)
    {
        if (proxies.Remove(body, out RigidBody? proxy))
            Solver.Remove(proxy);
    }

    public void Dispose() => world?.Dispose();

    private static SolverWorld CreateSolver()
    {
        // Velocities arrive with gravity already in them, so the solver must add none.
        var solver = new SolverWorld
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SolverIterations = (10, 4),
        };
        solver.NullBody.Friction = 0;
        return solver;
    }

    /// <summary>
    /// Wakes sleepers that a mover may reach in this step. With gravity of 10 and a step of 0.02,
    /// anything slower than 0.4 wakes nothing, so resting neighbours do not keep each other awake.
    /// </summary>
    private void RouseNeighbours(List<Body> bodies, float seconds)
    {
        foreach (Body mover in bodies)
        {
            // Gravity alone gives a resting body some speed at this point of the step.
            if (mover.IsKinematic || mover.IsStill || mover.Velocity.Length() < 2 * Physics.Gravity.Length() * seconds)
                continue;
            foreach (Collider own in mover.Colliders)
            {
                foreach (Collider other in space.Neighbours(own, own.Bounds.Swept(mover.Velocity * seconds).Grown(ContactMargin)))
                {
                    if (other.Body is { IsAsleep: true } sleeper)
                        sleeper.Rouse();
                }
            }
        }
    }

    private void Load(Body body)
    {
        Bounds bounds = LocalBounds(body);
        Vector3 centre = bounds.Centre;
        // The floor keeps a flat or colliderless body from getting zero inertia, which is divided
        // by below.
        Vector3 squares = Vector3.Max(bounds.Size, new Vector3(0.1f));
        // A size of (1, 2, 2) gives squares of (1, 4, 4), and with a mass of 12 an inertia of (8,
        // 5, 5).
        squares *= squares;

        // Debris is close enough to a solid box.
        Vector3 inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * body.Mass / 12;
        RigidBody proxy = ProxyOf(body, MotionType.Dynamic, body.Position + Vector3.Transform(centre, body.Rotation));
        // These are inverses, so zero means that no contact can turn the body.
        proxy.SetMassInertia(JSymmetricMatrix.CreateScale(body.FreezeRotation ? Vector3.Zero : Vector3.One / inertia),
            1 / body.Mass, setAsInverse: true);
        (proxy.Velocity, proxy.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        tumbling.Add((body, proxy, centre));
    }

    /// <summary>
    /// Measures in the body's own frame, so that the box does not grow and shrink as the body
    /// turns.
    /// </summary>
    private static Bounds LocalBounds(Body body)
    {
        Quaternion toLocal = Quaternion.Conjugate(body.Rotation);
        Bounds? whole = null;
        foreach (Collider collider in body.Colliders)
        {
            Bounds part = (collider.Placed with
            {
                Position = Vector3.Transform(collider.Placed.Position - body.Position, toLocal),
                Rotation = toLocal * collider.Placed.Rotation,
            }).Measure();
            whole = whole?.Including(part) ?? part;
        }
        return whole ?? default;
    }

    /// <summary>
    /// A body keeps the same proxy whether it tumbles or is only an obstacle, so motion type and
    /// pose are set on each call.
    /// </summary>
    private RigidBody ProxyOf(Body body, MotionType motion, Vector3 position)
    {
        if (!proxies.TryGetValue(body, out RigidBody? proxy))
        {
            proxies[body] = proxy = Solver.CreateRigidBody();
            proxy.Damping = (0, 0);
        }
        if (proxy.MotionType != motion)
            proxy.MotionType = motion;
        (proxy.Position, proxy.Orientation) = (position, body.Rotation.ToSolver());
        (proxy.Friction, proxy.Restitution) = (body.Friction, body.Bounce);
        return proxy;
    }

    private void AddContacts(Body body, RigidBody proxy, float seconds)
    {
        body.Support = null;
        float travel = body.Velocity.Length() * seconds;
        // A travel of 0.2 leaves the reach at 0.02, while one of 0.5 widens it to 0.52, so the
        // contact exists before the surfaces meet.
        float reach = ContactMargin + (travel > SafeTravel ? travel : 0);
        foreach (Collider own in body.Colliders)
        {
            if (own.IsTrigger)
                continue;
            foreach (Collider other in space.Neighbours(own, own.Bounds.Grown(reach)))
            {
                // Two tumbling bodies find each other from both sides; only the collider with the
                // lower Id registers the pair.
                if (other.IsTrigger || other.Body is { IsTumbling: true } && other.Id < own.Id)
                    continue;
                Separation separation = Separation.Between(own.Placed, other.Placed);
                if (separation.Gap > reach)
                    continue;

                AddContact(own, proxy, other, separation);
                // Support must be close, less than 60 degrees from level, and either scenery or
                // kinematic. The last match wins.
                if (separation.Gap <= ContactMargin && separation.Normal.Y > 0.5f && other.Body is null or { IsKinematic: true })
                    body.Support = other;
            }
        }
    }

    private void AddContact(Collider own, RigidBody proxy, Collider other, in Separation separation)
    {
        Volume first = own.Placed;
        Volume second = other.Placed;
        JVector towards = -separation.Normal;
        CollisionManifold manifold = default;
        // The first point is the body's own nearest one: the obstacle's point moved along the
        // normal by the gap.
        manifold.BuildManifold(first, second, first.Rotation.ToSolver(), second.Rotation.ToSolver(), first.Position, second.Position,
            separation.Point + separation.Normal * separation.Gap, separation.Point, towards);
        Solver.RegisterContact((ulong)own.Id, (ulong)other.Id, proxy, PartnerFor(other.Body), towards, ref manifold);
    }

    private RigidBody PartnerFor(Body? body)
    {
        if (body is null)
            return Solver.NullBody;
        if (body.IsTumbling)
            return proxies[body];

        // The solver's result for this proxy is never read back, so a push from wreckage does not
        // move the body here.
        RigidBody proxy = ProxyOf(body, MotionType.Kinematic, body.Position);
        (proxy.Velocity, proxy.AngularVelocity) = (body.IsKinematic ? Vector3.Zero : body.Velocity, JVector.Zero);
        return proxy;
    }
}

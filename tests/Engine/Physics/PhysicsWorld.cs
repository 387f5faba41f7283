/*
 * Builds small physics scenes in an otherwise empty world and records what their colliders hear. A
 * test makes colliders and bodies with the static builders, adjusts them through the component it
 * gets back, runs Steps, and then reads Heard or the positions. Flyer extends Witness, so a plane
 * steers itself and also keeps the log of its own contacts.
 */
namespace Puddlejumper.Tests;

/// <summary>An empty world with the pieces that the physics tests are built from.</summary>
public abstract class PhysicsWorld : EmptyWorld
{
    protected void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Frame(Time.FixedStep);
    }

    protected static BoxCollider Box(string name, Vector3 centre, Vector3 size, bool trigger = false, int layer = 0)
    {
        var box = SceneObject.Create(name);
        (box.Position, box.Layer) = (centre, layer);
        return box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>A slab with its top at y = 0.</summary>
    protected static BoxCollider Floor(string name, float fromZ, float toZ) =>
        Box(name, new Vector3(0, -1, (fromZ + toZ) / 2), new Vector3(60, 2, toZ - fromZ));

    /// <summary>
    /// The position is the middle of the capsule: in level flight its nose is 1.75 ahead along z
    /// and its belly 0.5 below. Flyer requires the Body added here at each step.
    /// </summary>
    protected static Flyer Plane(Vector3 position, Vector3 velocity)
    {
        var plane = SceneObject.Create("plane");
        plane.Position = position;
        plane.Add(new Body { Steered = true, UseGravity = false });
        plane.Add(new CapsuleCollider { Radius = 0.5f, Height = 3.5f });
        return plane.Add(new Flyer { Velocity = velocity });
    }

    protected static Body Crate(Vector3 position, SceneObject? parent = null)
    {
        var crate = SceneObject.Create("crate");
        crate.Position = position;
        // The position above is a world position, and reparenting keeps it.
        crate.SetParent(parent);
        crate.Add(new BoxCollider());
        return crate.Add(new Body());
    }

    /// <summary>
    /// Solid contacts are logged as touch and part, triggers as enter and exit, so comparing one
    /// list checks order, repeats and absences together.
    /// </summary>
    protected class Witness : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnContactEnter(Collider other) => Heard.Add($"touch {other.Object.Name}");

        protected override void OnContactExit(Collider other) => Heard.Add($"part {other.Object.Name}");

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");
    }

    /// <summary>Sets its velocity and attitude every step, as the game's plane does.</summary>
    protected sealed class Flyer : Witness
    {
        /// <summary>
        /// A field rather than a property, so that a test can write one component, as in
        /// plane.Velocity.Y = 5.
        /// </summary>
        public Vector3 Velocity;
        public float Pitch;

        protected override void OnPhysicsStep()
        {
            // Replaces whatever velocity the last step left on the body.
            Object.Require<Body>().Velocity = Velocity;
            Object.LocalEuler = new Vector3(Pitch, 0, 0);
        }
    }

    protected sealed class Drifter(Vector3 velocity) : Component
    {
        /// <summary>
        /// Moves the object by writing its position, without needing a Body.
        /// </summary>
        protected override void OnPhysicsStep() => Object.Position += velocity * Time.Delta;
    }
}

namespace Puddlejumper.Engine;

/// <summary>
/// Every enabled body and collider, and the order of a step. Only a handful of bodies are ever awake, so each simply checks
/// its box against every collider's: there is no tree to keep up while traffic moves and levels are built.
/// </summary>
internal sealed class PhysicsSpace : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly List<Body> bodies = [];
    private readonly List<Collider> found = [];
    private readonly int[] ignoredLayers = new int[32];
    private readonly SlideSolver slides;
    private readonly TumbleSolver tumbles;
    private readonly TouchTracker touches;
    private int lastColliderId;

    public PhysicsSpace()
    {
        touches = new TouchTracker(this);
        slides = new SlideSolver(this, touches);
        tumbles = new TumbleSolver(this);
    }

    /// <summary>Changes whenever a collider may have gained or lost its body.</summary>
    public int BodyRevision { get; private set; }

    public void Add(Collider collider)
    {
        collider.Id = ++lastColliderId;
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Id = 0;
        colliders.Remove(collider);
        touches.Forget(collider);
    }

    public void Add(Body body)
    {
        bodies.Add(body);
        BodyRevision++;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        tumbles.Forget(body);
        BodyRevision++;
    }

    public void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredLayers[first] = collide ? ignoredLayers[first] & ~(1 << second) : ignoredLayers[first] | 1 << second;
        ignoredLayers[second] = collide ? ignoredLayers[second] & ~(1 << first) : ignoredLayers[second] | 1 << first;
    }

    public void Step(float seconds)
    {
        if (bodies.Count == 0)
            return;

        ReadScene();
        foreach (Body body in bodies)
            body.Accelerate(seconds);

        tumbles.Step(bodies, seconds);
        foreach (Body body in bodies)
        {
            if (body.Steered && !body.IsKinematic)
                slides.Move(body, seconds);
        }

        WriteScene();
        touches.Update(bodies);
    }

    /// <summary>What a collider may meet within a box. The list is good until the next search.</summary>
    public List<Collider> Neighbours(Collider collider, in Bounds bounds)
    {
        found.Clear();
        int ignored = ignoredLayers[collider.Object.Layer];
        foreach (Collider other in colliders)
        {
            if (bounds.Intersects(other.Bounds) && (ignored & 1 << other.Object.Layer) == 0 && other.Body != collider.Body)
                found.Add(other);
        }
        return found;
    }

    /// <summary>The colliders of some layers within a box, wherever they have moved since the last step.</summary>
    public List<Collider> Query(in Bounds bounds, int layers)
    {
        found.Clear();
        foreach (Collider collider in colliders)
        {
            if ((layers & 1 << collider.Object.Layer) == 0)
                continue;
            collider.Refresh();
            if (bounds.Intersects(collider.Bounds))
                found.Add(collider);
        }
        return found;
    }

    public void Dispose() => tumbles.Dispose();

    private void ReadScene()
    {
        foreach (Body body in bodies)
            body.Colliders.Clear();
        foreach (Collider collider in colliders)
        {
            collider.BeginStep();
            collider.Body?.Colliders.Add(collider);
        }
        foreach (Body body in bodies)
            body.ReadPose();

        // Reading may have moved a body: along with its support, or back from where an outer body dragged it.
        WriteScene();
    }

    private void WriteScene()
    {
        foreach (Body body in bodies)
            body.WritePose();
        foreach (Body body in bodies)
            body.RefreshColliders();
    }
}

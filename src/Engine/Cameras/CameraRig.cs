/*
 * Each enabled rig keeps a stack of camera layers, and the world's frame calls AdvanceAll between
 * the Animate and AfterUpdate callbacks. A rig adds a layer when the best candidate is not its
 * live camera, advances every layer's camera, folds their shots from oldest to newest and writes
 * the result to its object and Camera. Virtual cameras enter and leave Candidates as they are
 * enabled and disabled.
 */
namespace Puddlejumper.Engine;

/// <summary>Drives the camera on its object from the virtual cameras, blending when the live one changes.</summary>
public sealed class CameraRig : Component
{
    internal static readonly List<VirtualCamera> Candidates = [];

    private static readonly List<CameraRig> Rigs = [];

    // Oldest first. Each blends in over those before it, which keep following their targets until they are covered.
    private readonly List<(VirtualCamera Camera, float Age)> layers = [];

    /// <summary>A factor on the field of view of every shot.</summary>
    public float Widening { get; set; } = 1f;

    public VirtualCamera? Live => layers.Count > 0 ? layers[^1].Camera : null;
    public bool IsBlending => layers.Count > 1;

    internal static void AdvanceAll()
    {
        foreach (var rig in Rigs)
            rig.Advance(Time.Delta);
    }

    protected override void OnEnable() => Rigs.Add(this);

    protected override void OnDisable()
    {
        Rigs.Remove(this);
        layers.Clear();
    }

    private static VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        // The list is in order of enabling, so >= lets the latest win a tie.
        foreach (var candidate in Candidates)
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        return best;
    }

    private void Advance(float delta)
    {
        // Without any candidate the newest layer stays live, even though its camera has been
        // disabled.
        if (Best() is { } best && best != Live)
            layers.Add((best, 0f));
        if (layers.Count == 0)
            return;

        Shot shot = default;
        int covered = 0;
        for (int i = 0; i < layers.Count; i++)
        {
            var (camera, age) = layers[i] = (layers[i].Camera, layers[i].Age + delta);
            // A camera that becomes best again during a blend holds two layers; the zero keeps it
            // from moving twice in a frame.
            camera.Advance(AppearsBefore(i) ? 0f : delta);
            // A BlendTime of 0 ends here too, so the division below never sees it.
            if (i == 0 || age >= camera.BlendTime)
                (shot, covered) = (camera.Shot, i);
            else
                shot = Shot.Blend(shot, camera.Shot, Maths.SmoothStep(age / camera.BlendTime));
        }
        // If the second of three layers is fully blended in, covered is 1: the first goes and the
        // second becomes the base.
        layers.RemoveRange(0, covered);

        (Object.Position, Object.Rotation) = (shot.Position, shot.Rotation);
        Object.Require<Camera>().FieldOfView = shot.FieldOfView * Widening;
    }

    private bool AppearsBefore(int index)
    {
        for (int i = 0; i < index; i++)
            if (layers[i].Camera == layers[index].Camera)
                return true;
        return false;
    }

    [LoadHook]
    private static void Reset()
    {
        Candidates.Clear();
        Rigs.Clear();
    }
}

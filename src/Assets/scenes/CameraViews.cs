namespace Puddlejumper.Assets;

/// <summary>The six views of the game, as data/tuning/cameras.json has them.</summary>
internal sealed class CameraViews
{
    public required View Flight, CurvedFlight, Takeoff, Landing, Complete, Fire;

    /// <summary>The largest turn of every view about each axis, in degrees, at a shake of strength 1.</summary>
    [Limit(eQuantity.Finite)] public required Vector3 ShakeDegrees;

    public static CameraViews Load() => TuningLimits.Checked(DataFiles.Load(File, SceneFiles.Shared.CameraViews), File);

    private const string File = "tuning/cameras.json";

    internal sealed class View
    {
        [Limit(eQuantity.FieldOfView)] public required float FieldOfView;

        // 0 or less cuts to the view at once.
        [Limit(eQuantity.Finite)] public required float BlendTime;
        [Limit(eQuantity.Finite)] public required Vector3 FollowOffset;
        [Limit(eQuantity.Finite)] public required Vector3 LookOffset;
        [Limit(eQuantity.Finite)] public Vector3 FollowDamping;
        [Limit(eQuantity.Finite)] public Vector3 LookDamping;
        public bool TurnsWithTarget;
        [Limit(eQuantity.Finite)] public float HeadingDamping;
        [Limit(eQuantity.Threshold)] public int Priority;

        /// <summary>A virtual camera with this view, switched off.</summary>
        public VirtualCamera AddTo(SceneObject parent, string name, Vector3 shakeDegrees) => Hidden(parent, name).Add(new VirtualCamera
        {
            Noise = { Degrees = shakeDegrees },
            FieldOfView = FieldOfView,
            BlendTime = BlendTime,
            FollowOffset = FollowOffset,
            LookOffset = LookOffset,
            FollowDamping = FollowDamping,
            LookDamping = LookDamping,
            TurnsWithTarget = TurnsWithTarget,
            HeadingDamping = HeadingDamping,
            Priority = Priority,
        });

        private static SceneObject Hidden(SceneObject parent, string name) => parent.AddChild(new SceneObject(name) { Active = false });
    }
}

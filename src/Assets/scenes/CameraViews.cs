namespace Puddlejumper.Assets;

/// <summary>The six views of the game, as data/tuning/cameras.json has them.</summary>
internal sealed class CameraViews
{
    public required View Flight, CurvedFlight, Takeoff, Landing, Complete, Fire;

    /// <summary>The largest turn of every view about each axis, in degrees, at a shake of strength 1.</summary>
    public required Vector3 ShakeDegrees;

    public static CameraViews Load() => DataFiles.Load("tuning/cameras.json", SceneFiles.Shared.CameraViews);

    internal sealed record View(
        float FieldOfView,
        float BlendTime,
        Vector3 FollowOffset,
        Vector3 LookOffset,
        Vector3 FollowDamping = default,
        Vector3 LookDamping = default,
        bool TurnsWithTarget = false,
        float HeadingDamping = 0f,
        int Priority = 0)
    {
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

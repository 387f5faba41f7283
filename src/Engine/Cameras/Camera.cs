namespace Puddlejumper.Engine;

/// <summary>A perspective view along its object's forward axis. The first one enabled is the one on screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = [];

    public static Camera? Main => EnabledCameras.Count > 0 ? EnabledCameras[0] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 1f;
    public float Far { get; set; } = 1500f;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>From the world's space to the camera's, where +z is ahead. For row vectors.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Screen pixels in x and y; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        float depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        float pixelsPerUnit = Screen.Height * 0.5f / (MathF.Tan(FieldOfView * 0.5f * Maths.DegreesToRadians) * depth);
        return new Vector3(Screen.Size * 0.5f + new Vector2(local.X, local.Y) * pixelsPerUnit, local.Z);
    }

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);

    [LoadHook]
    private static void Reset() => EnabledCameras.Clear();
}

/// <summary>Circles a camera round a target.</summary>
public class AutoCameraOrbit : Component
{
    private const float ZoomStep = 5;

    public required SceneObject target;
    public float speed;

    public void ZoomIn() => Object.Translate(Vector3.UnitZ * ZoomStep);

    public void ZoomOut() => Object.Translate(Vector3.UnitZ * -ZoomStep);

    protected override void OnUpdate()
    {
        // Aiming afresh before each sidestep bends the straight steps into a circle; without it
        // the camera would drift off along a line.
        Object.LookAt(target.Position);
        Object.Translate(Vector3.UnitX * Time.Delta * speed);
    }
}

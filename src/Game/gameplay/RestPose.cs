/// <summary>Where a body stood before anything knocked it over.</summary>
internal readonly record struct RestPose(Body Body, Vector3 Position, Quaternion Rotation)
{
    public static RestPose Of(Body body) => new(body, body.Object.LocalPosition, body.Object.LocalRotation);

    public void Restore()
    {
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Body.Object.LocalPosition = Position;
        Body.Object.LocalRotation = Rotation;
    }
}

namespace Puddlejumper.Engine;

// What a body keeps and does within a step: it takes its pose from its object, a solver moves that pose, and it goes back.
public sealed partial class Body
{
    private const float TimeToSleep = 0.5f;
    private const float StillSpeed = 0.15f;

    private float stillFor;
    private bool hasPose;
    private Body? outerBody;
    private (Vector3 Position, Quaternion Rotation) lastLocalPose;

    internal List<Collider> Colliders { get; } = [];
    internal Vector3 Position { get; private set; }
    internal Quaternion Rotation { get; private set; }

    /// <summary>How far the body's own motion took it in this step; triggers are swept along it.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>What the body last rested on.</summary>
    internal Collider? Support { get; set; }
    internal Vector3 SupportNormal { get; set; }

    /// <summary>Left to tumble under the contact solver.</summary>
    internal bool IsLoose => !IsKinematic && !Steered;
    internal bool IsTumbling => IsLoose && !IsAsleep;
    internal bool IsStill => stillFor > 0;

    internal void Rouse() => stillFor = 0;

    internal bool IsInside(Body other) => outerBody is not null && (outerBody == other || outerBody.IsInside(other));

    internal void ReadPose()
    {
        outerBody = OnOrAbove(Object.Parent);
        Travel = Vector3.Zero;

        bool placedByHand = !hasPose || lastLocalPose != (Object.LocalPosition, Object.LocalRotation);
        if (placedByHand || Support is { Id: 0 })
            Rouse();
        if (!placedByHand && !IsKinematic && outerBody is not null)
            return;

        bool carriedByParent = Object.Position != Position;
        (Position, Rotation) = (Object.Position, Object.Rotation);
        if (IsLoose && !placedByHand && !carriedByParent && Support is not null)
            Position += Support.Shift;
    }

    internal void Accelerate(float seconds)
    {
        if (!IsKinematic && !IsAsleep)
        {
            Vector3 gravity = UseGravity ? Physics.Gravity : Vector3.Zero;
            velocity = (velocity + (gravity + force / Mass) * seconds) * MathF.Max(1 - Drag * seconds, 0);
            angularVelocity *= FreezeRotation || Steered ? 0 : MathF.Max(1 - AngularDrag * seconds, 0);
        }
        force = Vector3.Zero;
    }

    /// <summary>Takes a solver's result for a step.</summary>
    internal void Advance(Vector3 travel, Quaternion rotation, Vector3 newVelocity, Vector3 newAngularVelocity, float seconds)
    {
        (Travel, Rotation, velocity, angularVelocity) = (travel, rotation, newVelocity, newAngularVelocity);
        Position += travel;

        bool still = IsLoose && velocity.LengthSquared() + angularVelocity.LengthSquared() < StillSpeed * StillSpeed;
        stillFor = still ? stillFor + seconds : 0;
        if (IsAsleep)
            velocity = angularVelocity = Vector3.Zero;
    }

    internal void WritePose()
    {
        // Moving the outer body afterwards would drag this one along.
        outerBody?.WritePose();
        if (!IsKinematic && Object.Position != Position)
            Object.Position = Position;
        if (IsLoose && Object.Rotation != Rotation)
            Object.Rotation = Rotation;

        (Position, Rotation) = (Object.Position, Object.Rotation);
        (lastLocalPose, hasPose) = ((Object.LocalPosition, Object.LocalRotation), true);
    }

    internal void RefreshColliders()
    {
        foreach (Collider collider in Colliders)
            collider.Refresh();
    }
}

/// <summary>A flat card, standing in for an island's solid bulk. Its profile's local scale is its size.</summary>
public sealed class Occluder(SceneObject island, SceneObject profile)
{
    public const string ProfileName = "OcclusionProfile";

    public bool Active;

    public SceneObject Transform => island;
    public SceneObject Profile => profile;

    /// <summary>Flattens the island's profiles that the path crosses, and removes the others.</summary>
    public static List<Occluder> CollapseProfiles(SceneObject island, Vector3 start, Vector3 end)
    {
        List<Occluder> kept = [];
        for (int i = FindProfile(island, 0); i >= 0; i = FindProfile(island, i + 1))
        {
            SceneObject profile = island.Children[i];
            if (CollapseProfileOnPath(profile, start, end))
            {
                kept.Add(new Occluder(island, profile));
                continue;
            }
            profile.Name = "Destroyed";
            profile.Destroy();
        }
        return kept;
    }

    public static int FindProfile(SceneObject island, int startIndex)
    {
        for (int i = startIndex; i < island.Children.Count; i++)
        {
            if (island.Children[i].Name.StartsWith(ProfileName, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    /// <summary>Turns a profile's box into a card that faces along the path, as large as the box's cross-section.</summary>
    public static bool CollapseProfileOnPath(SceneObject profile, Vector3 start, Vector3 end)
    {
        Quaternion intoProfile = Quaternion.Inverse(profile.Rotation);
        Vector3 from = intoProfile.Rotate(start - profile.Position) with { Y = 0 };
        Vector3 along = intoProfile.Rotate(end - start) with { Y = 0 };
        Bounds box = Bounds.Around(Vector3.Zero, profile.LocalScale);
        if (box.Contains(from) || !RayHits(box, from, along))
            return false;

        Quaternion facing = Maths.LookRotation(along);
        profile.LocalRotation = facing * profile.LocalRotation;
        profile.LocalScale = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(facing))).Size with { Z = 0 };
        return true;
    }

    /// <summary>The card's four corners in the world. The profile's own rotation is left out.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        Vector3 half = profile.LocalScale / 2, up = new(0, half.Y, 0);
        Vector3 across = half.X < half.Z ? new Vector3(0, 0, half.Z) : new Vector3(half.X, 0, 0);
        for (int i = 0; i < 4; i++)
            corners[i] = island.TransformPoint(profile.LocalPosition + (i % 2 == 0 ? -across : across) + (i < 2 ? -up : up));
    }

    /// <summary>Faces count as inside, so a box with no thickness can be hit.</summary>
    private static bool RayHits(Bounds box, Vector3 origin, Vector3 direction)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float toMin = box.Min[axis] - origin[axis], toMax = box.Max[axis] - origin[axis];
            if (direction[axis] == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return false;
                continue;
            }
            enter = MathF.Max(enter, MathF.Min(toMin / direction[axis], toMax / direction[axis]));
            leave = MathF.Min(leave, MathF.Max(toMin / direction[axis], toMax / direction[axis]));
        }
        return enter <= leave;
    }

    /// <summary>Lines of sight from one eye against one card, in the card's frame.</summary>
    public readonly struct IntersectionTest
    {
        private readonly Bounds _bounds;
        private readonly Vector3 _start, _position;
        private readonly Quaternion _rotation;

        public IntersectionTest(SceneObject profile, Vector3 eye)
        {
            _bounds = Bounds.Around(Vector3.Zero, profile.LocalScale);
            (_position, _rotation) = (profile.Position, Quaternion.Inverse(profile.Rotation));
            _start = _rotation.Rotate(eye - _position);
        }

        public bool RaysAllIntersect(Bounds box)
        {
            Span<Vector3> corners = stackalloc Vector3[8];
            for (int i = 0; i < 8; i++)
                corners[i] = new((i & 4) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (i & 1) == 0 ? box.Min.Z : box.Max.Z);
            return RaysAllIntersect(corners);
        }

        public bool RaysAllIntersect(ReadOnlySpan<Vector3> corners)
        {
            foreach (Vector3 corner in corners)
            {
                if (!RayHits(_bounds, _start, _rotation.Rotate(corner - _position) - _start))
                    return false;
            }
            return true;
        }
    }
}

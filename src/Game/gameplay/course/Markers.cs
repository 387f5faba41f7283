// Components that mark objects for an author and do nothing in play.

public class cCheckpoint : Component;

public class cHoopManager : Component;

public class cConvexBoundingPolygon : Component
{
    public Vector2[] points = [];
}

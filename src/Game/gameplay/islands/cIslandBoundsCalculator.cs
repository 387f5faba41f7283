/// <summary>Gives an island's box in the world, from the authored footprint of its type.</summary>
public class cIslandBoundsCalculator : Component
{
    /// <summary>A footprint's corners, as local x and z, and its local heights.</summary>
    public record struct sIslandBounds
    {
        public cLevelManager.eIslandType m_IslandType;
        public Vector2[] m_ConvexBoundingPoints;
        public float m_MinimumY, m_MaximumY;
    }

    public List<sIslandBounds> m_IslandBoundsList = [];

    private Dictionary<cLevelManager.eIslandType, sIslandBounds> m_IslandBoundsDictionary = [];

    protected override void OnWake() => m_IslandBoundsDictionary = m_IslandBoundsList.ToDictionary(entry => entry.m_IslandType);

    public Bounds GetBounds(cIsland island)
    {
        var footprint = m_IslandBoundsDictionary[island.m_IslandType];
        var points = footprint.m_ConvexBoundingPoints;
        if (points.Length == 0)
            return default;

        Vector3 InWorld(Vector2 point, float y) => island.Object.TransformPoint(new Vector3(point.X, y, point.Y));
        return Bounds.Of([InWorld(points[0], footprint.m_MaximumY), .. points.Select(point => InWorld(point, footprint.m_MinimumY))]);
    }
}

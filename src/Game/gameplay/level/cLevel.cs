/// <summary>What a level places, in world units and degrees.</summary>
public static class cLevel
{
    /// <summary>
    /// The two runway flags are read independently, so one island may be both start and landing.
    /// </summary>
    public readonly record struct sLevelIsland(
        cLevelManager.eIslandType IslandType,
        Vector3 Position,
        Vector3 Euler = default,
        bool IsStartingRunwayIsland = false,
        bool IsLandingRunwayIsland = false);

    /// <summary>
    /// PlacePath leaves this pose unbent and bends the stars instead, point by point.
    /// </summary>
    public readonly record struct sLevelSpline(GameEnums.eObjectType SplineType, Vector3 Position, Vector3 Euler = default);

    /// <summary>
    /// HoopType counts only in bonus mode; otherwise PlaceHoop borrows a HOOP_DIAMOND.
    /// </summary>
    public readonly record struct sLevelHoop(GameEnums.eObjectType HoopType, Vector3 Position, Vector3 Euler = default);

    public readonly record struct sLevelAirgate(GameEnums.eObjectType AirgateType, Vector3 Position, Vector3 Euler = default);
}

namespace MeshGeneration;

// Each position across a road has two vertices, one for the surface on either side of it. C is the half of an edge nearer
// its first corner, so a field of one edge lies in line with the opposite edge's field of the other suffix.

internal readonly record struct MainRoadEdgeIndices(
    int VergeC0, int VergeC1, int KerbC0, int KerbC1, int Kerb1, int Kerb0, int Verge1, int Verge0);

/// <summary>The first vertices of four equally long runs along a curve.</summary>
internal readonly record struct MainRoadCurveIndices(int Verge0, int Verge1, int Kerb0, int Kerb1)
{
    public int Verge0Stop => Verge1;
    public int Verge1Stop => Kerb0;
    public int Kerb0Stop => Kerb1;
    public int Kerb1Stop => 2 * Kerb1 - Kerb0;
}

/// <summary>The kerb on the straight side of a T junction, between its two crossings.</summary>
internal readonly record struct MainRoadPedestrianIntervalIndices(int InsideC0, int InsideC1, int Inside0, int Inside1);

internal readonly record struct CrossingIndices(int Interior);

internal readonly record struct MainRoadCrossingCommon(Vector3 Normal, Vector2 OuterMapping0, Vector2 OuterMapping1);

internal readonly record struct MainRoadTunnelEdgeIndices(
    int RoofTopC0, int RoofTopC1, int WallTopC0, int WallTopC1, int WallBottomC0, int WallBottomC1, int KerbC0, int KerbC1,
    int Kerb1, int Kerb0, int WallBottom1, int WallBottom0, int WallTop1, int WallTop0, int RoofTop1, int RoofTop0)
{
    /// <summary>The pavements and carriageway on the tunnel's floor.</summary>
    public MainRoadEdgeIndices Road => new(WallBottomC0, WallBottomC1, KerbC0, KerbC1, Kerb1, Kerb0, WallBottom1, WallBottom0);
}

namespace MeshGeneration;

/// <summary>
/// A railway's cross-section, from its C side to its plain side. The rail fields are 0 when the rails are painted.
/// </summary>
internal struct RailEdgeIndices
{
    public int VergeC0, VergeC1, KerbC0, KerbC1, EmbankmentC0, EmbankmentC1;
    public int RailOuterBottomC, RailOuterTopC0, RailOuterTopC1, RailInnerTopC0, RailInnerTopC1, RailInnerBottomC;
    public int RailInnerBottom, RailInnerTop1, RailInnerTop0, RailOuterTop1, RailOuterTop0, RailOuterBottom;
    public int Embankment1, Embankment0, Kerb1, Kerb0, Verge1, Verge0;
}

/// <summary>The vertex runs of a track whose sleepers are built.</summary>
internal readonly record struct RailTrackIndices(
    IndexRange Base, IndexRange SleepersBottom, IndexRange SleepersTop0, IndexRange SleepersTop1, IndexRange RailDivision,
    IndexRange SleepersRailBottom, IndexRange SleepersRailDiv0, IndexRange SleepersRailDiv1);

/// <summary>One kerb line of the road on a level crossing, from carriageway over the ramps and rails to carriageway.</summary>
internal struct RailMainRoadEdgeIndices
{
    public int CarriagewayC0, CarriagewayC1, CarriagewayC2, CarriagewayC3, KerbC2, RampC0, RampC1, RampC2, EmbankmentC2;
    public int RailOuterC0, RailOuterC1, RailInnerC0, RailInnerC1, RailInner1, RailInner0, RailOuter1, RailOuter0;
    public int Embankment2, Ramp2, Ramp1, Ramp0, Kerb2, Carriageway3, Carriageway2, Carriageway1, Carriageway0;
}

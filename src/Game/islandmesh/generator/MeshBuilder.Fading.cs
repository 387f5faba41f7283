/*
 * Sends geometry that a tile raises above the ground to one of two triangle lists, each of which
 * becomes its own mesh. The tile's routes read one property for the choice and pass their
 * arguments on unchanged. That choice rests on OpaqueVariant, which the TileVariant setter works
 * out, so a tile's variant must be set before its body is emitted. Connectors skip that flag and
 * test their own variant.
 */
using MeshGeneration.Tiling;

namespace MeshGeneration;

// Whatever stands up from the ground goes through these routes, so that a fading tile sends it to the distance-fade mesh.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// Read afresh on each call, so a change of OpaqueVariant takes effect from the next shape,
    /// even in the middle of a tile. The flag must take the same values in each pass, because the
    /// earlier passes prepare the buffers that the output pass fills.
    /// </summary>
    private MeshTriangles Fading => OpaqueVariant ? Lit : DistanceFade;

    public void FadingTriangle(int a, int b, int c) => Fading.Triangle(a, b, c);

    public void FadingQuad(int a, int b, int c, int d) => Fading.Quad(a, b, c, d);

    public void FadingRails(in RailEdgeIndices edge3, in RailEdgeIndices edge1) => Fading.Rails(edge3, edge1);

    public void FadingRailTrack(in RailEdgeIndices edge3, in RailEdgeIndices edge1, in RailTrackIndices track) =>
        Fading.RailTrack(edge3, edge1, track);

    public void FadingRailBridgeSide(in RailBridgeEdge edge3, in RailBridgeEdge edge1, bool first) =>
        Fading.RailBridgeSide(edge3, edge1, first);

    public void FadingBridgeSupports(in BridgeSupportIndices supports) => Fading.BridgeSupports(supports);

    public void FadingRoadBridgeDeckAndSides(in RoadBridgeEdge edge3, in RoadBridgeEdge edge1) =>
        Fading.RoadBridgeDeckAndSides(edge3, edge1);

    public void FadingRoadBridgeDeck(in MainRoadEdgeIndices edge3, in MainRoadEdgeIndices edge1) =>
        Fading.RoadBridgeDeck(edge3, edge1);

    public void FadingGroundAroundBridgeSupports(CornerIndices corners, in BridgeSupportIndices supports) =>
        Fading.GroundAroundBridgeSupports(corners, supports);

    public void FadingRampUnderside(CornerIndices corners, IndexRange supportTop) => Fading.RampUnderside(corners, supportTop);

    public void FadingSkyscraper(in SkyscraperIndices indices) => Fading.Skyscraper(indices);

    public void FadingSkyscraperHuge(in SkyscraperHugeIndices indices) => Fading.SkyscraperHuge(indices);

    public void FadingSkyscraperMedium(in SkyscraperMediumIndices indices) => Fading.SkyscraperMedium(indices);

    public void FadingSkyscraperSmall(in SkyscraperSmallIndices indices) => Fading.SkyscraperSmall(indices);

    /// <summary>A connector fades by its own variant, whatever its tile does.</summary>
    public void FadingSkyscraperConnector(ConnectionAttributes connection, in SkyscraperConnectionIndices indices) =>
        (TileVariants.IsFading(connection.Variant) ? DistanceFade : Lit).SkyscraperConnector(indices);
}

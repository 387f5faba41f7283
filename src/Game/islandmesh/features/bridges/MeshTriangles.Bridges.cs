/*
 * Turns the indices of decks, piers and the ground around them into quads. Edge 3 is the near end
 * and edge 1 the far one; their C and plain names lie on opposite sides, so plain vertices are
 * joined to C vertices. Surfaces pierced by piers are quads with a column of holes, and the
 * corners must start at the same corner as the hole outlines.
 */
namespace MeshGeneration;

// The triangles of decks, piers and the ground the piers stand in.
internal sealed partial class MeshTriangles
{
    /// <summary>Pavement, carriageway, pavement: the same on a bridge as on the ground.</summary>
    public void RoadBridgeDeck(in MainRoadEdgeIndices edge3, in MainRoadEdgeIndices edge1)
    {
        Quad(edge3.Kerb0, edge3.Verge1, edge1.VergeC1, edge1.KerbC0);
        Quad(edge3.KerbC1, edge3.Kerb1, edge1.KerbC1, edge1.Kerb1);
        Quad(edge3.VergeC1, edge3.KerbC0, edge1.Kerb0, edge1.Verge1);
    }

    /// <summary>
    /// Both ends need their underside set. The Verge0 vertices belong to the side faces, while the
    /// pavement uses Verge1.
    /// </summary>
    public void RoadBridgeDeckAndSides(in RoadBridgeEdge edge3, in RoadBridgeEdge edge1)
    {
        Quad(edge3.Deck.Verge0, edge3.Underside.SideBase, edge1.Underside.SideBaseC, edge1.Deck.VergeC0);
        RoadBridgeDeck(edge3.Deck, edge1.Deck);
        Quad(edge3.Underside.SideBaseC, edge3.Deck.VergeC0, edge1.Deck.Verge0, edge1.Underside.SideBase);
    }

    public void BridgeSupports(in BridgeSupportIndices supports)
    {
        // Two neighbouring entries make one face, so a pier's eight give four quads. Feet and tops
        // have to be in the same order.
        for (int i = 0; i < supports.SupportGround.Count; i += 2)
            Quad(supports.SupportGround[i], supports.SupportGround[i + 1], supports.SupportTop[i + 1], supports.SupportTop[i]);
    }

    public void GroundAroundBridgeSupports(CornerIndices corners, in BridgeSupportIndices supports) =>
        QuadWithAlignedQuadCutoutColumn(corners, supports.Ground.Start, supports.Ground.Stop);

    /// <summary>
    /// This relies on two piers with equal outlines: of eight vertices, 0 to 3 form this hole and 4
    /// to 7 the second.
    /// </summary>
    public void GroundAroundFirstBridgeSupport(CornerIndices corners, in BridgeSupportIndices supports) =>
        QuadWithAlignedQuadCutoutColumn(corners, supports.Ground.Start, supports.Ground[supports.Ground.Count / 2]);

    public void GroundAroundSecondBridgeSupport(CornerIndices corners, in BridgeSupportIndices supports) =>
        QuadWithAlignedQuadCutoutColumn(corners, supports.Ground[supports.Ground.Count / 2], supports.Ground.Stop);

    /// <summary>The first hole, the ramp's foot, touches the tile's edge.</summary>
    public void GroundAroundRampFootAndSupports(CornerIndices corners, in BridgeSupportIndices supports) =>
        QuadWithAlignedQuadCutoutColumn(corners, supports.Ground.Start, supports.Ground.Stop, startClearance: false);

    public void RampUnderside(CornerIndices corners, IndexRange supportTop) =>
        QuadWithAlignedQuadCutoutColumn(corners, supportTop.Start, supportTop.Stop);
}

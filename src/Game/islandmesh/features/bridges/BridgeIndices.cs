namespace MeshGeneration;

/// <summary>The foot of a bridge's two side faces on one edge.</summary>
internal readonly record struct BridgeUndersideEdgeIndices(int SideBaseC, int SideBase);

/// <summary>One end of a road bridge; the deck's verge vertices are the tops of the side faces.</summary>
internal readonly record struct RoadBridgeEdge(MainRoadEdgeIndices Deck, BridgeUndersideEdgeIndices Underside);

internal readonly record struct RailBridgeEdge(RailEdgeIndices Deck, BridgeUndersideEdgeIndices Underside);

/// <summary>Per pier: four vertices round its hole in the ground, and eight each at the foot and the top of its faces.</summary>
internal readonly record struct BridgeSupportIndices(IndexRange Ground, IndexRange SupportGround, IndexRange SupportTop);

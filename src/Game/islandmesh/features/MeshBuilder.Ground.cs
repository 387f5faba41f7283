using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Bare ground. A hill rises toward its far side, a hill corner toward its far right corner.
internal sealed partial class MeshBuilder
{
    public CornerIndices GetCornerIndices(Info info) => GetCornerIndices(info, info, info, info);

    public CornerIndices GetCornerIndices(Info info0, Info info1, Info info2, Info info3) => new(
        FindVertex(Location.Corner0, info0), FindVertex(Location.Corner1, info1),
        FindVertex(Location.Corner2, info2), FindVertex(Location.Corner3, info3));

    private static Info Low(Mapping mapping) => new(Part.None, Elevation.Default, mapping);

    private static Info High(Mapping mapping) => new(Part.None, Elevation.Hill, mapping);

    private CornerIndices GetGroundCorners() => GetCornerIndices(Low(Mapping.Default));

    // Each corner's mapping is turned by its own side, so these four names all come out as one slope.
    private CornerIndices GetHillCorners() => GetCornerIndices(
        Low(Mapping.HillEdge1Slope), High(Mapping.HillEdge0Slope), High(Mapping.HillEdge3Slope), Low(Mapping.HillEdge2Slope));

    private void EmitPlain() => LitQuad(GetGroundCorners());

    private void EmitHill() => LitQuad(GetHillCorners());

    private void EmitHillCorner()
    {
        CornerIndices k = GetCornerIndices(
            Low(Mapping.HillCorner2Slope), Low(Mapping.HillCorner1Slope), High(Mapping.HillCorner0Slope),
            Low(Mapping.HillCorner3Slope));
        Lit.Triangle(k.Index1, k.Index2, k.Index3);
        Lit.Triangle(k.Index0, k.Index1, k.Index3);
    }

    private void LitQuad(CornerIndices c) => Lit.Quad(c.Index0, c.Index1, c.Index2, c.Index3);
}

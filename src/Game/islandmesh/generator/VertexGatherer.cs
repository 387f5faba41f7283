using MeshGeneration.Tiling;
using Pellora.Helpers.MeshGeneration;
using Pellora.Helpers.MeshGeneration.NormalUV;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

/// <summary>
/// Holds every position and vertex of a generation, and where the current tile lies. Emitters speak in the tile's own
/// frame; the gatherer turns and places what they give it. In the count pass it hands out indices and stores nothing.
/// </summary>
internal sealed partial class VertexGatherer(SuperTileGenerator.Placement placement, int columns, int rows)
{
    public readonly GatherTable<PositionEntry> PositionTable = new();
    public readonly GatherTable<VertexEntry> VertexTable = new();
    public readonly int TileAltitudeGraduations =
        RoundToGraduations(placement.PerimeterDepth * TileGraduations / placement.TileWidth);

    public VertexBuffer LitVertices, DistanceFadeVertices;
    public int PerimeterElementIndex, TileOrientation, TileVariant;
    public int TileX, TileZ, TileXGraduations, TileZGraduations, TileZSizeGraduations = TileGraduations;

    private readonly PerimeterFeatureTable _perimeterTable = new(columns, rows);
    private bool _counting = true;

    private Int3 TileOrigin => new(TileXGraduations, 0, TileZGraduations);

    public void AllocateTables()
    {
        _perimeterTable.Allocate();
        PositionTable.Allocate();
        VertexTable.Allocate();
        _counting = false;
    }

    /// <summary>Positions and their records stay; the output pass writes the same vertices over the recorded ones.</summary>
    public void AllocateOutput()
    {
        LitVertices.AllocateAndRewind();
        DistanceFadeVertices.AllocateAndRewind();
        VertexTable.PerimeterNext = 0;
    }

    /// <summary>The vertex of a perimeter feature, shared with any tile that asks for the same one.</summary>
    public int FindVertex(Location location, Info info)
    {
        var grid = (Location)(((int)location + 2 * TileOrientation) & 7);
        int slot = PerimeterElementIndex + _perimeterTable.GetSlotOffset(grid);
        if (_counting)
        {
            _perimeterTable.Count(slot);
            PositionTable.PerimeterNext++;
            VertexTable.PerimeterNext++;
            return 0;
        }

        // Both neighbours name an edge's features as the one for which it is Edge0 or Edge1.
        if (grid is Location.Edge2 or Location.Edge3)
            info.FlipPart();

        int position = _perimeterTable.Find(slot, info);
        if (position < 0)
        {
            position = PositionTable.PerimeterNext++;
            _perimeterTable.Add(slot, info, position);
            PositionTable.Entries[position] = Place(GetPerimeterGraduations(grid, info));
        }

        info.RotateMapping((int)grid / 2);
        return FindVertexAt(position, grid, info);
    }

    /// <summary>The vertex's index in the mesh's buffer, adding it on first use.</summary>
    public int ResolveVertex(TargetMesh mesh, int vertex)
    {
        if (_counting)
            return 0;

        ref VertexEntry entry = ref VertexTable.Entries[vertex];
        if (entry.Mesh == mesh)
            return entry.OutputIndex;

        ref VertexBuffer buffer = ref mesh == TargetMesh.Lit ? ref LitVertices : ref DistanceFadeVertices;
        int output = buffer.Add(GetPositionValue(entry.PositionIndex), entry.NormalValue, entry.MappingValue);

        // A vertex remembers one mesh only: the other gets a fresh copy each time it asks.
        if (entry.Mesh == TargetMesh.Unspecified)
            (entry.Mesh, entry.OutputIndex) = (mesh, output);
        return output;
    }

    public void ResolveTriangle(TargetMesh mesh, ref int a, ref int b, ref int c) =>
        (a, b, c) = (ResolveVertex(mesh, a), ResolveVertex(mesh, b), ResolveVertex(mesh, c));

    public void ResolveTrianglesForQuad(TargetMesh mesh, ref int a, ref int b, ref int c, ref int d)
    {
        ResolveTriangle(mesh, ref a, ref b, ref c);
        d = ResolveVertex(mesh, d);
    }

    public void GetFan(TargetMesh mesh, ref TriangleBuffer buffer, int centre, int start, int stop) =>
        AppendFan(mesh, ref buffer, centre, start, stop, reverse: false);

    public void GetReverseFan(TargetMesh mesh, ref TriangleBuffer buffer, int centre, int start, int stop) =>
        AppendFan(mesh, ref buffer, centre, start, stop, reverse: true);

    public void GetStrip(TargetMesh mesh, ref TriangleBuffer buffer, int start0, int stop0, int start1)
    {
        for (int k = 1; start0 + k < stop0; k++)
        {
            int a = start0 + k - 1, b = start1 + k - 1, c = start1 + k, d = start0 + k;
            ResolveTrianglesForQuad(mesh, ref a, ref b, ref c, ref d);
            buffer.AddJoinedPair(a, b, c, d);
        }
    }

    public void DebugFlushVertex(TargetMesh mesh, int vertex) => ResolveVertex(mesh, vertex);

    public void LogVertexAttributes(int a, int b, int c) => LogVertices("=== TRIANGLE VERTICES ===", [a, b, c]);

    public void LogVertexAttributesForQuad(int a, int b, int c, int d) => LogVertices("== JOINED PAIR VERTICES ==", [a, b, c, d]);

    /// <summary>Kerbs, pavements and rails look the same on every ground colour, so they are shared across colours.</summary>
    private static int MaskVariant(Info info, int variant) => Unsigned(info.Part) switch
    {
        Part.MainRoadKerb or Part.RailKerb or Part.RailEmbankment or Part.RailOuterSide or Part.RailInnerSide => 0,
        Part.MainRoadVerge or Part.RailVerge
            when info.Mapping is Mapping.Alternate or >= Mapping.TunnelEdge0Wall and <= Mapping.TunnelEdge3Wall => 0,
        _ => variant & TileVariants.ColourMask,
    };

    private Int3 GetPerimeterGraduations(Location grid, Info info)
    {
        bool sea = info.Elevation == Elevation.SeaLevel;
        var (across, y, along) = GetPerimeterPositionGraduations(sea ? info with { Elevation = Elevation.Default } : info);
        (int x, int z) = grid switch
        {
            Location.Corner0 or Location.Edge0 => (across, along),
            Location.Corner1 => (across, along + TileGraduations),
            Location.Edge1 => (along, TileGraduations - across),
            Location.Corner2 => (across + TileGraduations, along + TileGraduations),
            Location.Edge2 or Location.Corner3 => (across + TileGraduations, along),
            _ => (along, -across),
        };
        return new Int3(x, sea ? y - TileAltitudeGraduations : y, z * TileZSizeGraduations / TileGraduations);
    }

    private int FindVertexAt(int position, Location grid, Info info)
    {
        int variant = MaskVariant(info, TileVariant);
        if (grid == Location.Edge1)
            variant |= (TileGraduations - TileZSizeGraduations) * 3 / TileGraduations << TileVariants.DepthShift;

        VertexEntry[] entries = VertexTable.Entries;
        ref int link = ref PositionTable.Entries[position].HeadVertexIndex;
        while (link >= 0 && (entries[link].Mapping != info.Mapping || entries[link].Variant != variant))
            link = ref entries[link].NextCoincident;

        // A match at the very next index is the recorded vertex coming round again in the output pass.
        if (link >= 0 && link != VertexTable.PerimeterNext)
            return link;

        GetPerimeterNormalAndMapping(info, variant, out Vector3 normal, out Vector2 mapping);
        if (grid is Location.Edge1 or Location.Edge3 && Unsigned(info.Part) is Part.RailOuterSide or Part.RailInnerSide)
            normal = RotateNormal(1, normal); // Rail sides are given for a rail along x; this one runs along z.

        int index = link = VertexTable.PerimeterNext++;
        entries[index] =
            new VertexEntry(position, Vector3.Transform(normal, placement.LocalOrientation), mapping, variant, info.Mapping);
        return index;
    }

    private PositionEntry Place(Int3 fromTileOrigin)
    {
        Int3 g = fromTileOrigin + TileOrigin;
        Vector3 scaled = new Vector3(g.X, g.Y, g.Z) * (placement.TileWidth * PerGraduation);
        return new PositionEntry(g, placement.LocalPosition + Vector3.Transform(scaled, placement.LocalOrientation));
    }

    private void AppendFan(TargetMesh mesh, ref TriangleBuffer buffer, int centre, int start, int stop, bool reverse)
    {
        if (start >= stop)
            return;

        int hub = ResolveVertex(mesh, centre), previous = ResolveVertex(mesh, start);
        for (int i = start + 1; i < stop; i++)
        {
            int next = ResolveVertex(mesh, i);
            buffer.Add(reverse ? previous : hub, reverse ? hub : previous, next);
            previous = next;
        }
    }

    private void LogVertices(string header, ReadOnlySpan<int> vertices)
    {
        if (_counting)
            return;

        Log.Info(header);
        foreach (int i in vertices)
        {
            VertexEntry v = VertexTable.Entries[i];
            Log.Info($"{i:000} {v.PositionIndex:000} P {GetPositionValue(v.PositionIndex)} N {v.NormalValue} M {v.MappingValue}");
        }
        Log.Info(new string('=', 25));
    }
}

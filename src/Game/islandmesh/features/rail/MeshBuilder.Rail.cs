/*
 * Builds rail cross-sections, sleepers and the straight rail tile. GetEmbankment and GetRails look
 * up the vertices on a tile edge, and GetRailEnds pairs the near and far edges. The tile variant's
 * mapping decides how much becomes geometry: nothing beyond the embankment, rails, or a track with
 * sleepers. For the track, AddRailTrack makes the sleepers' vertices and those that divide their
 * long faces round the rails, deriving most ranges from earlier ones.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Railways on their embankment, painted or with built rails and sleepers.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// In graduations, a sleeper covers 242 across the track and 40 along it. Its two long faces
    /// have eight division vertices each, hence 16.
    /// </summary>
    private const int SleeperSemiLength = 121, SleeperSemiWidth = 20, DivisionVerticesPerSleeper = 16;

    public RailEdgeIndices GetRailEdgeIndices(
        Location location, bool addRails, Mapping embankmentC1Mapping, Mapping embankment1Mapping)
    {
        RailEdgeIndices e = GetEmbankment(location, Elevation.Default, Part.RailVerge, embankmentC1Mapping, embankment1Mapping);
        if (addRails)
            GetRails(location, Elevation.Default, Elevation.Rail, ref e);
        return e;
    }

    public RailTrackIndices AddRailTrack(
        int orientation, int heightGraduations, Vector2 embankmentMapping, Vector2 sleeperMapping) =>
        AddRailTrack(0, Rail.Sleepers, orientation, heightGraduations, embankmentMapping, sleeperMapping);

    public RailTrackIndices AddRailTrack(
        int startSleeper, int stopSleeper, int orientation, int heightGraduations, Vector2 embankmentMapping,
        Vector2 sleeperMapping)
    {
        // Sleepers sit in the middle of equal shares of the tile: number 0 is half a share from
        // the near edge, number 1 one and a half. Multiplying before the integer division keeps
        // the error below one graduation.
        static int Centre(int sleeper) => (TileGraduations * sleeper + TileMidGraduations) / Rail.Sleepers;

        int y = heightGraduations + Embankment.HeightGraduations;
        // A range covers consecutive vertices, so it has to be closed before vertices of another
        // kind are added.
        IndexRange footprints = _vg.BeginIndexRange();
        for (int s = startSleeper; s < stopSleeper; s++)
        {
            AddRectangle(
                new GraduatedPositionCalculator(CornerHeightGraduations.Level(y), Orientation: orientation),
                SleeperSemiLength, Centre(s) - SleeperSemiWidth, Centre(s) + SleeperSemiWidth, embankmentMapping);
        }
        footprints = _vg.EndIndexRange(footprints);

        IndexRange bottom = AddBoxSideVertices(footprints, orientation, sleeperMapping);
        IndexRange top0 = AddOffsetVertices(bottom, Int3.Up(Rail.SleeperTopGraduations - Embankment.HeightGraduations));
        // Each top corner occurs twice in top0, once for either adjoining face; step 2 takes one
        // of the two for the upper face.
        IndexRange top1 = AddRemappedVertices(top0, Up, step: 2);

        var division = new RailDivision(Rail.SleeperTopGraduations);
        // The near face is added before the far one, so of a sleeper's 16 entries 0 to 7 are near
        // and 8 to 15 far. The entry lists below depend on this order.
        IndexRange cuts = _vg.BeginIndexRange();
        for (int s = startSleeper; s < stopSleeper; s++)
        {
            division.AddVerticesAroundSleepers(_vg, orientation, heightGraduations, Centre(s) - SleeperSemiWidth);
            division.AddVerticesAroundSleepers(_vg, orientation, heightGraduations, Centre(s) + SleeperSemiWidth);
        }
        cuts = _vg.EndIndexRange(cuts);

        IndexRange railBottom = AddSleeperFaceVertices(cuts, [8, 11, 12, 15, 7, 4, 3, 0], orientation, sleeperMapping);
        IndexRange railDiv0 = AddSleeperFaceVertices(cuts, [9, 10, 13, 14, 6, 5, 2, 1], orientation, sleeperMapping);
        return new RailTrackIndices(footprints, bottom, top0, top1, cuts, railBottom, railDiv0, AddRemappedVertices(railDiv0, Up));
    }

    /// <summary>Copies of four division entries on each sleeper's far face, then four on its near face.</summary>
    private IndexRange AddSleeperFaceVertices(IndexRange cuts, ReadOnlySpan<int> entries, int orientation, Vector2 mapping)
    {
        // Entries count from the sleeper's own first vertex: entry 8 of the third sleeper is
        // number 40 in cuts. The first four copies get the forward normal and the last four the
        // backward one, so a list has to name far entries before near ones.
        IndexRange range = _vg.BeginIndexRange();
        for (int first = cuts.Start; first < cuts.Stop; first += DivisionVerticesPerSleeper)
        {
            for (int i = 0; i < entries.Length; i++)
                _vg.Colocate(first + entries[i], RotateNormal(orientation, i < 4 ? Forward : Back), mapping);
        }
        return _vg.EndIndexRange(range);
    }

    private RailEdgeIndices GetEmbankment(Location location, Elevation elevation, Part verge, Mapping topC, Mapping top)
    {
        int At(Part part, Mapping mapping) => FindVertex(location, part, elevation, mapping);

        // Kerb and embankment positions appear twice, because the slope and the surface beside it
        // have separate mappings. The caller chooses the mapping of the embankment's top, which
        // depends on what is painted there, and the verge part, which differs on a bridge.
        return new RailEdgeIndices
        {
            VergeC0 = At(Mirrored(verge), Mapping.Default),
            VergeC1 = At(Mirrored(verge), Mapping.Alternate),
            KerbC0 = At(Part.RailKerbC, Mapping.Default),
            KerbC1 = At(Part.RailKerbC, Mapping.EmbankmentEdge1Slope),
            EmbankmentC0 = At(Part.RailEmbankmentC, Mapping.EmbankmentEdge1Slope),
            EmbankmentC1 = At(Part.RailEmbankmentC, topC),
            Embankment1 = At(Part.RailEmbankment, top),
            Embankment0 = At(Part.RailEmbankment, Mapping.EmbankmentEdge3Slope),
            Kerb1 = At(Part.RailKerb, Mapping.EmbankmentEdge3Slope),
            Kerb0 = At(Part.RailKerb, Mapping.Default),
            Verge1 = At(verge, Mapping.Alternate),
            Verge0 = At(verge, Mapping.Default),
        };
    }

    // At a rail's top the default vertex belongs to its side and the alternate one to its head.
    private void GetRails(Location location, Elevation foot, Elevation head, ref RailEdgeIndices e)
    {
        // Only the rail fields are written here; the embankment fields already in e are kept.
        e.RailOuterBottomC = FindVertex(location, Part.RailOuterSideC, foot);
        e.RailOuterTopC0 = FindVertex(location, Part.RailOuterSideC, head);
        e.RailOuterTopC1 = FindVertex(location, Part.RailOuterSideC, head, Mapping.Alternate);
        e.RailInnerTopC0 = FindVertex(location, Part.RailInnerSideC, head, Mapping.Alternate);
        e.RailInnerTopC1 = FindVertex(location, Part.RailInnerSideC, head);
        e.RailInnerBottomC = FindVertex(location, Part.RailInnerSideC, foot);
        e.RailInnerBottom = FindVertex(location, Part.RailInnerSide, foot);
        e.RailInnerTop1 = FindVertex(location, Part.RailInnerSide, head);
        e.RailInnerTop0 = FindVertex(location, Part.RailInnerSide, head, Mapping.Alternate);
        e.RailOuterTop1 = FindVertex(location, Part.RailOuterSide, head, Mapping.Alternate);
        e.RailOuterTop0 = FindVertex(location, Part.RailOuterSide, head);
        e.RailOuterBottom = FindVertex(location, Part.RailOuterSide, foot);
    }

    /// <summary>
    /// RailsOmitted means that the paint lacks rails, which is why callers pass it on as addRails.
    /// </summary>
    private RailEmbankmentMapping RailDetail => GetRailEmbankmentMapping(TileVariant);

    private (RailEdgeIndices Edge3, RailEdgeIndices Edge1) GetRailEnds()
    {
        RailEmbankmentMapping detail = RailDetail;
        RailEdgeIndices r1 = GetRailEdgeIndices(Location.Edge1, detail.RailsOmitted, detail.Edge1C, detail.Edge1);
        return (GetRailEdgeIndices(Location.Edge3, detail.RailsOmitted, detail.Edge3C, detail.Edge3), r1);
    }

    private void EmitStraightRail()
    {
        CornerIndices c = GetGroundCorners();
        var (r3, r1) = GetRailEnds();
        Lit.RailSide(c, r3, r1, first: true);
        if (RailDetail.SleepersOmitted)
        {
            Lit.RailTrack(r3, r1, AddRailTrack(0, 0, GetVertexMapping(r1.Embankment0), GetRailSleeperMapping()));
        }
        else
        {
            // With sleepers left to the paint, the top is a plain surface, and rails are built on
            // it only if the paint lacks them.
            Lit.EmbankmentTop(r3, r1);
            if (RailDetail.RailsOmitted)
                Lit.Rails(r3, r1);
        }
        Lit.RailSide(c, r3, r1, first: false);
    }
}

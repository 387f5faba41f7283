/*
 * Builds the crossing from two cross-sections, one on either side of the road.
 * AddRailMainRoadEdgeIndices derives a section from the tile's rail and road ends; orientation 0
 * gives the far side, and orientation 2 with the ends swapped gives the near side.
 * EmitLevelCrossing then joins the sections to the tile's edges and to each other, and
 * EmitTracksBesideRoad fills in the track before and after the road.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// The level crossing: the rail runs from the near side to the far one, and the road ramps over it from left to right.
internal sealed partial class MeshBuilder
{
    // The sleepers between these two would lie under the road.
    private const int SleepersBeforeRoad = 7, FirstSleeperAfterRoad = 17;

    /// <summary>
    /// The rail's cross-section, and the road's, where they meet on the side of the road toward <paramref name="rail1"/>.
    /// </summary>
    public (RailEdgeIndices Indices, RailMainRoadEdgeIndices Crossing) AddRailMainRoadEdgeIndices(
        int orientation, bool addRails, in MainRoadEdgeIndices road0, in RailEdgeIndices rail1, in MainRoadEdgeIndices road2,
        in RailEdgeIndices rail3, Vector2 ramp0Mapping, Vector2 crossingCMapping, Vector2 crossingMapping)
    {
        // The section is shifted from the end behind it, rail3; rail1, ahead, only supplies
        // mappings to blend towards.
        RailEdgeIndices e = AddRailAtRoad(orientation, addRails, rail3, rail1);

        Vector3 Ramp(Vector3 lean) => RotateNormal(orientation, Rail.MainRoadRamp.GetNormal(lean));

        // Gives the carriageway's mapping at the foot of the ramp. The third is fixed and does not
        // follow approach below, so a change of the rail's kerb distance affects both.
        Vector2 ThirdOfTheWay(int from, int to) => Mix(GetVertexMapping(from), GetVertexMapping(to), 0.33333334f);

        Vector3 rampC = Ramp(UnitDiagonal.ForwardRight), ramp = Ramp(UnitDiagonal.BackLeft), flank = Ramp(Forward);
        // The embankment points already stand at embankment height, so only the difference up to
        // the road's level is added.
        Int3 rise = Int3.Up(Rail.MainRoadGraduations - Embankment.HeightGraduations);
        const int approach = TileMidGraduations - Rail.KerbGraduations;

        // C points lie toward road2 and plain ones toward road0. The copies further down are made
        // from these vertices, so these have to come first.
        var x = new RailMainRoadEdgeIndices
        {
            CarriagewayC0 = _vg.Offset(road2.KerbC0, RotateGraduationsOffset(orientation, new Int3(-approach, 0, 0))),
            RampC0 = _vg.Offset(e.EmbankmentC0, rise, rampC, ramp0Mapping),
            EmbankmentC2 = _vg.Colocate(e.EmbankmentC0, flank, crossingCMapping),
            Embankment2 = _vg.Colocate(e.Embankment0, flank, crossingMapping),
            Ramp0 = _vg.Offset(e.Embankment0, rise, ramp, ramp0Mapping),
            Carriageway0 = _vg.Offset(road0.Kerb0, RotateGraduationsOffset(orientation, new Int3(approach, 0, 0))),
        };
        // One position needs a vertex per surface, as normals and mappings differ. At the
        // carriageway points 0 is for the pavement, 1 the flat road, 2 the ramp and 3 the flank
        // facing along the rail; at the top of the ramp 0 is for the slope, 1 the flank and 2 the
        // level surface.
        x.CarriagewayC1 = _vg.Colocate(x.CarriagewayC0, Up, ThirdOfTheWay(road2.KerbC1, road0.Kerb1));
        x.CarriagewayC2 = _vg.Colocate(x.CarriagewayC0, rampC, ramp0Mapping);
        x.CarriagewayC3 = _vg.Colocate(x.CarriagewayC0, flank, crossingCMapping);
        x.KerbC2 = _vg.Colocate(e.KerbC0, flank, crossingCMapping);
        x.RampC1 = _vg.Colocate(x.RampC0, flank, crossingCMapping);
        x.RampC2 = _vg.Colocate(x.RampC0, Up, crossingCMapping);
        x.Ramp2 = _vg.Colocate(x.Ramp0, Up, crossingMapping);
        x.Ramp1 = _vg.Colocate(x.Ramp0, flank, crossingMapping);
        x.Kerb2 = _vg.Colocate(e.Kerb0, flank, crossingMapping);
        x.Carriageway3 = _vg.Colocate(x.Carriageway0, flank, crossingMapping);
        x.Carriageway2 = _vg.Colocate(x.Carriageway0, ramp, ramp0Mapping);
        x.Carriageway1 = _vg.Colocate(x.Carriageway0, Up, ThirdOfTheWay(road0.Kerb1, road2.KerbC1));
        // Without built rails the vertices that divide the road's surface round them stay unset,
        // and EmitLevelCrossing draws one plain quad there instead.
        if (addRails)
        {
            new RailDivision(Rail.MainRoadGraduations)
                .AddVerticesAroundCrossing(_vg, orientation, 0, FarKerb, crossingCMapping, crossingMapping, ref x);
        }
        return (e, x);
    }

    private RailEdgeIndices AddRailAtRoad(int orientation, bool addRails, in RailEdgeIndices from, in RailEdgeIndices to)
    {
        // The verges stop at the road's verge line, while kerbs, embankment and rails run on to
        // FarKerb.
        Int3 toVerge = RotateGraduationsOffset(orientation, new Int3(0, 0, TileMidGraduations + Road.VergeGraduations));
        Int3 toKerb = RotateGraduationsOffset(orientation, new Int3(0, 0, FarKerb));

        int AtVerge(int vertex) => _vg.Offset(vertex, toVerge);

        int AtKerb(int vertex) => _vg.Offset(vertex, toKerb);

        // Opposite ends swap C and plain names, so a line along the rail leads from EmbankmentC0
        // to Embankment0. The mapping is blended by the same share of the tile as the shift,
        // FarKerb out of TileGraduations, which keeps the paint in step with the position.
        int Along(int start, int end) =>
            _vg.Offset(
                start, toKerb, mapping: Mix(GetVertexMapping(start), GetVertexMapping(end), (float)FarKerb / TileGraduations));

        // Without rails the source fields were not filled in, so nothing may be shifted from them.
        int RailAtKerb(int vertex) => addRails ? AtKerb(vertex) : 0;

        return new RailEdgeIndices
        {
            VergeC0 = AtVerge(from.VergeC0),
            VergeC1 = AtVerge(from.VergeC1),
            KerbC0 = AtKerb(from.KerbC0),
            KerbC1 = AtKerb(from.KerbC1),
            EmbankmentC0 = Along(from.EmbankmentC0, to.Embankment0),
            EmbankmentC1 = Along(from.EmbankmentC1, to.Embankment1),
            Embankment1 = Along(from.Embankment1, to.EmbankmentC1),
            Embankment0 = Along(from.Embankment0, to.EmbankmentC0),
            Kerb1 = AtKerb(from.Kerb1),
            Kerb0 = AtKerb(from.Kerb0),
            Verge1 = AtVerge(from.Verge1),
            Verge0 = AtVerge(from.Verge0),
            RailOuterBottomC = RailAtKerb(from.RailOuterBottomC),
            RailOuterTopC0 = RailAtKerb(from.RailOuterTopC0),
            RailOuterTopC1 = RailAtKerb(from.RailOuterTopC1),
            RailInnerTopC0 = RailAtKerb(from.RailInnerTopC0),
            RailInnerTopC1 = RailAtKerb(from.RailInnerTopC1),
            RailInnerBottomC = RailAtKerb(from.RailInnerBottomC),
            RailInnerBottom = RailAtKerb(from.RailInnerBottom),
            RailInnerTop1 = RailAtKerb(from.RailInnerTop1),
            RailInnerTop0 = RailAtKerb(from.RailInnerTop0),
            RailOuterTop1 = RailAtKerb(from.RailOuterTop1),
            RailOuterTop0 = RailAtKerb(from.RailOuterTop0),
            RailOuterBottom = RailAtKerb(from.RailOuterBottom),
        };
    }

    // g and y2 lie on the road's near side, f and y0 on its far side. Quads go from left to right.
    private void EmitLevelCrossing()
    {
        // GetRailEnds goes by the same flag, so the ends have rail vertices whenever the sections
        // copy them.
        bool addRails = RailDetail.RailsOmitted;
        RailMainRoadMapping paint = GetRailMainRoadMapping(TileVariant);
        CornerIndices c = GetGroundCorners();
        var (r3, r1) = GetRailEnds();
        MainRoadEdgeIndices m0 = GetRoadEnd(Location.Edge0), m2 = GetRoadStart(Location.Edge2);
        // Seen after the half turn, m2 is the road's left end and r3 the rail end ahead, hence the
        // swapped arguments.
        var (g, y2) = AddRailMainRoadEdgeIndices(2, addRails, m2, r3, m0, r1, paint.Ramp, paint.Edge1C, paint.Edge1);
        var (f, y0) = AddRailMainRoadEdgeIndices(0, addRails, m0, r1, m2, r3, paint.Ramp, paint.Edge3C, paint.Edge3);

        // In the left half the near section shows its C names and the far one its plain names; in
        // the right half, after the tracks and the road's surface, it is the other way round.
        Lit.Quad(r3.Verge0, c.Index0, m0.VergeC0, g.VergeC0);
        Lit.Quad(m0.VergeC1, m0.KerbC0, y2.CarriagewayC0, g.VergeC1);
        // Closes the pavement corner between the road's kerb point and the rail's.
        Lit.Triangle(y2.CarriagewayC0, g.KerbC0, g.VergeC1);
        Lit.Quad(r3.Kerb0, r3.Verge1, g.VergeC1, g.KerbC0);
        Lit.Quad(r3.Embankment0, r3.Kerb1, g.KerbC1, g.EmbankmentC0);
        Lit.Quad(y2.CarriagewayC3, y2.RampC1, y2.EmbankmentC2, y2.KerbC2);
        Lit.Quad(m0.Kerb1, y0.Carriageway1, y2.CarriagewayC1, m0.KerbC1);
        Lit.Quad(y0.Carriageway2, y0.Ramp0, y2.RampC0, y2.CarriagewayC2);
        Lit.Quad(y0.Ramp1, y0.Carriageway3, y0.Kerb2, y0.Embankment2);
        Lit.Quad(f.Verge0, m0.Verge0, c.Index1, r1.VergeC0);
        Lit.Quad(m0.Kerb0, m0.Verge1, f.Verge1, y0.Carriageway0);
        Lit.Triangle(y0.Carriageway0, f.Verge1, f.Kerb0);
        Lit.Quad(f.Kerb0, f.Verge1, r1.VergeC1, r1.KerbC0);
        Lit.Quad(f.Embankment0, f.Kerb1, r1.KerbC1, r1.EmbankmentC0);

        EmitTracksBesideRoad(r3, g, f, r1);
        // Closes the height difference between embankment and road on the near side; its
        // counterpart after the road's surface does so on the far side.
        Lit.Quad(y2.RampC1, y2.Ramp1, y2.Embankment2, y2.EmbankmentC2);
        if (addRails)
            Lit.RailMainRoadCrossing(f, g, y0, y2);
        else
            Lit.Quad(y0.Ramp2, y0.RampC2, y2.Ramp2, y2.RampC2);
        Lit.Quad(y0.RampC1, y0.Ramp1, y0.Embankment2, y0.EmbankmentC2);

        Lit.Quad(r3.KerbC1, r3.EmbankmentC0, g.Embankment0, g.Kerb1);
        Lit.Quad(r3.VergeC1, r3.KerbC0, g.Kerb0, g.Verge1);
        Lit.Quad(y2.Carriageway0, m2.Kerb0, m2.Verge1, g.Verge1);
        Lit.Triangle(g.Kerb0, y2.Carriageway0, g.Verge1);
        Lit.Quad(c.Index3, r3.VergeC0, g.Verge0, m2.Verge0);
        Lit.Quad(y2.Ramp1, y2.Carriageway3, y2.Kerb2, y2.Embankment2);
        Lit.Quad(y0.RampC0, y0.CarriagewayC2, y2.Carriageway2, y2.Ramp0);
        Lit.Quad(y0.CarriagewayC1, m2.KerbC1, m2.Kerb1, y2.Carriageway1);
        Lit.Quad(y0.CarriagewayC3, y0.RampC1, y0.EmbankmentC2, y0.KerbC2);
        Lit.Quad(f.KerbC1, f.EmbankmentC0, r1.Embankment0, r1.Kerb1);
        Lit.Quad(f.VergeC1, f.KerbC0, r1.Kerb0, r1.Verge1);
        Lit.Quad(y0.CarriagewayC0, f.VergeC1, m2.VergeC1, m2.KerbC0);
        Lit.Triangle(f.KerbC0, f.VergeC1, y0.CarriagewayC0);
        Lit.Quad(m2.VergeC0, f.VergeC0, r1.Verge0, c.Index2);
    }

    /// <summary>
    /// beforeRoad has the naming of a far end and afterRoad that of a near end, so each stretch can
    /// be drawn like a whole tile's track.
    /// </summary>
    private void EmitTracksBesideRoad(
        in RailEdgeIndices start, in RailEdgeIndices beforeRoad, in RailEdgeIndices afterRoad, in RailEdgeIndices end)
    {
        if (RailDetail.SleepersOmitted)
        {
            Vector2 earth = GetVertexMapping(end.Embankment0), sleeper = GetRailSleeperMapping();
            // The stop is exclusive: sleepers 0 to 6 lie before the road and 17 onwards after it,
            // which leaves out 7 to 16. Positions depend on Rail.Sleepers, so a new count means
            // choosing both limits again.
            Lit.RailTrack(start, beforeRoad, AddRailTrack(0, SleepersBeforeRoad, 0, 0, earth, sleeper));
            Lit.RailTrack(afterRoad, end, AddRailTrack(FirstSleeperAfterRoad, Rail.Sleepers, 0, 0, earth, sleeper));
            return;
        }

        Lit.EmbankmentTop(start, beforeRoad);
        Lit.EmbankmentTop(afterRoad, end);
        if (RailDetail.RailsOmitted)
        {
            Lit.Rails(start, beforeRoad);
            Lit.Rails(afterRoad, end);
        }
    }
}

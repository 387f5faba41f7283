namespace Puddlejumper.Assets;

/// <summary>A plane's paint.</summary>
internal readonly record struct Livery(Colour Body, Colour Belly, Colour Wing, Colour Trim)
{
    public static Livery Of(uint body, uint belly, uint wing, uint trim) =>
        new(Colour.Hex(body), Colour.Hex(belly), Colour.Hex(wing), Colour.Hex(trim));
}

/// <summary>Assembles a toy plane from hulls, wings, engines and gear. The same parts make its wreck.</summary>
internal sealed class PlaneBuilder(string name, Livery paint)
{
    private const int Sides = 12;

    private static readonly Colour Glass = Colour.Hex(0x8FE3FF);
    private static readonly Colour Dark = Colour.Hex(0x2F3550);
    private static readonly Colour Metal = Colour.Hex(0xD5DCE8);

    // Chord fractions from the leading edge, and thickness fractions, around a chunky aerofoil.
    private static readonly Vector2[] Aerofoil =
        [new(0f, 0f), new(0.1f, 0.5f), new(0.4f, 0.6f), new(1f, 0.05f), new(1f, -0.1f), new(0.15f, -0.4f)];

    // Span fractions with the chord left there: the last two round the tip off.
    private static readonly Vector2[] WingStations =
        [new(0f, 1f), new(0.62f, 1f), new(0.7f, 1f), new(0.77f, 1f), new(0.88f, 0.95f), new(0.96f, 0.74f), new(1f, 0.36f)];

    private readonly List<List<Action<ModelBuilder>>> pieces = [];
    private readonly List<Vector3> hubs = [];
    private Vector3 wingTip;
    private (float Radius, int Blades) propeller = (0.6f, 2);

    /// <summary>A round body through (z, y, radius) stations from nose to tail, its first band in the trim colour.</summary>
    public PlaneBuilder Hull(float width, params Vector3[] stations) => Piece(model => DrawHull(model, 0f, width, stations));

    /// <summary>A pair of slim hulls either side of the centre line.</summary>
    public PlaneBuilder Booms(float x, params Vector3[] stations) => Pair(model => DrawHull(model, x, 1f, stations));

    /// <param name="root">The leading edge on the centre line.</param>
    /// <param name="sweep">How far the tip's leading edge lies behind the root's.</param>
    /// <param name="rise">How far the tip lies above the root.</param>
    public PlaneBuilder Wings(Vector3 root, float span, float chord, float tipChord, float sweep = 0.1f, float rise = 0.15f)
    {
        if (span > wingTip.X)
            wingTip = root + new Vector3(span, rise, -sweep - tipChord * 0.6f);
        return Pair(model => DrawWing(model, root, span, chord, tipChord, sweep, rise, paint.Wing));
    }

    public PlaneBuilder Tailplane(Vector3 root, float span, float chord, float sweep = 0.15f, float rise = 0.03f) =>
        Piece(model => model.Mirror(() => DrawWing(model, root, span, chord, chord * 0.7f, sweep, rise, paint.Wing)));

    /// <summary>One fin on the centre line, or a pair when the root is off it or they lean.</summary>
    public PlaneBuilder Fin(Vector3 root, float height, float chord, float sweep = 0.35f, float lean = 0f)
    {
        void Draw(ModelBuilder model)
        {
            using (model.At(root, new Vector3(0f, 0f, 90f - lean)))
                DrawWing(model, Vector3.Zero, height, chord, chord * 0.65f, sweep, 0f, paint.Body);
        }

        return root.X == 0f && lean == 0f ? Piece(Draw) : Pair(Draw);
    }

    public PlaneBuilder Canopy(Vector3 centre, Vector3 radii) => Detail(model => model.Sphere(centre, radii, Glass, Sides, 6));

    /// <summary>An open cockpit with a pilot in cap and goggles.</summary>
    public PlaneBuilder Pilot(Vector3 head) => Detail(model =>
    {
        model.Sphere(head - new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.1f, 0.36f), Dark, 10, 4);
        model.Sphere(head, 0.2f, Colour.Hex(0xFFC9A0), 10, 6);
        model.Sphere(head + new Vector3(0f, 0.05f, -0.04f), 0.21f, Colour.Hex(0x8A5330), 10, 6);
        model.Mirror(() => model.Sphere(head + new Vector3(0.08f, 0.06f, 0.16f), 0.075f, Glass, 6, 4));
        model.Beam(head + new Vector3(0f, -0.12f, -0.1f), head + new Vector3(0.12f, 0.02f, -0.62f), 0.08f, Colour.White, taper: 0.5f);
    });

    /// <summary>A row of portholes down both sides, from the first one backward.</summary>
    public PlaneBuilder Portholes(Vector3 first, int count, float spacing = 0.32f) => Detail(model => model.Mirror(() =>
    {
        for (int i = 0; i < count; i++)
            model.Sphere(first - new Vector3(0f, 0f, i * spacing), new Vector3(0.05f, 0.1f, 0.1f), Glass, 6, 4);
    }));

    public PlaneBuilder Struts(params (Vector3 From, Vector3 To)[] struts) => Detail(model => model.Mirror(() =>
    {
        foreach (var (from, to) in struts)
            model.Beam(from, to, 0.045f, Metal);
    }));

    /// <summary>A propeller on the centre line, or a pair when the hub is off it.</summary>
    public PlaneBuilder Propeller(Vector3 hub, float radius, int blades = 2)
    {
        propeller = (radius, blades);
        hubs.Add(hub);
        if (hub.X != 0f)
            hubs.Add(hub with { X = -hub.X });
        return this;
    }

    /// <summary>A pair of engine pods with a propeller each.</summary>
    public PlaneBuilder Engines(Vector3 hub, float radius, float bladeRadius) => Propeller(hub, bladeRadius, 3).Detail(model => model.Mirror(() =>
    {
        using (model.AlongZ(hub))
            model.Lathe([new(0f, -1.15f), new(radius * 0.8f, -0.75f), new(radius, -0.25f), new(radius * 0.8f, -0.04f)], (band, _) =>
                band == 2 ? paint.Trim : paint.Body, 10);
    }));

    /// <summary>A jet pod with a glowing nozzle; a pair when it is off the centre line.</summary>
    public PlaneBuilder Jets(Vector3 nozzle, float radius, float length) => Detail(model => model.Mirror(() =>
    {
        Colour[] bands = [Colour.Hex(0xFFE45C), Colour.Hex(0xFF8A2B), Dark, paint.Belly, paint.Trim, Dark];
        Vector2[] profile = [new(0f, -0.3f), new(radius * 0.45f, -0.12f), new(radius * 0.7f, 0f), new(radius * 0.9f, 0.14f),
            new(radius, length * 0.8f), new(radius * 0.9f, length), new(0f, length * 0.9f)];
        using (model.AlongZ(nozzle))
            model.Lathe(profile, (band, _) => bands[band], 10);
    }));

    /// <summary>Two main wheels on legs that reach up to <paramref name="legTop"/>, and a small one at <paramref name="thirdZ"/>.</summary>
    public PlaneBuilder Wheels(float x, Vector3 legTop, float thirdZ)
    {
        // The plane stands level, so a tail wheel that reached the ground would hang on a stilt.
        float thirdY = thirdZ < 0f ? 0f : PlaneModel.Ground + 0.13f;
        Detail(model => DrawWheel(model, new Vector3(0f, thirdY, thirdZ), new Vector3(0f, 0.3f, thirdZ), 0.13f));
        return Pair(model => DrawWheel(model, new Vector3(x, PlaneModel.Ground + 0.22f, legTop.Z), legTop, 0.22f));
    }

    public PlaneBuilder Floats(float x, float frontZ, float length, float top, float radius = 0.2f, float bottom = PlaneModel.Ground) => Pair(model =>
    {
        using (model.AlongZ(new Vector3(x, bottom + radius, frontZ)))
            model.Lathe([new(0f, -length), new(radius * 0.8f, -length * 0.75f), new(radius, -length * 0.25f),
                new(radius * 0.7f, -length * 0.07f), new(0f, 0f)], (band, _) => band >= 2 ? paint.Trim : paint.Belly, 8);
        foreach (float share in new[] { 0.3f, 0.6f })
            model.Beam(new Vector3(x, bottom + radius, frontZ - length * share),
                new Vector3(x > 1f ? x : x * 0.4f, top, frontZ - length * share), 0.045f, Metal);
    });

    /// <summary>Anything else; in a crash it stays with the first hull.</summary>
    public PlaneBuilder Detail(Action<ModelBuilder> draw)
    {
        pieces[0].Add(draw);
        return this;
    }

    public PlaneModel Build() => new(
        Draw(name, pieces.SelectMany(piece => piece)), DrawPropeller(), [.. hubs], wingTip, [.. pieces.Select(ToWreckPiece)]);

    private static Mesh Draw(string meshName, IEnumerable<Action<ModelBuilder>> parts, Vector3 offset = default)
    {
        var model = new ModelBuilder { Smooth = true };
        using (model.At(offset))
            foreach (var part in parts)
                part(model);
        return model.ToMesh(meshName);
    }

    private WreckPiece ToWreckPiece(List<Action<ModelBuilder>> parts)
    {
        var bounds = Draw(name, parts).Bounds;
        return new WreckPiece(Draw($"{name} wreck", parts, -bounds.Centre), bounds.Centre, bounds.Size);
    }

    private PlaneBuilder Piece(Action<ModelBuilder> draw)
    {
        pieces.Add([draw]);
        return this;
    }

    private PlaneBuilder Pair(Action<ModelBuilder> draw) => Piece(draw).Piece(model =>
    {
        using (model.At(Vector3.Zero, Vector3.Zero, new Vector3(-1f, 1f, 1f)))
            draw(model);
    });

    private void DrawHull(ModelBuilder model, float x, float width, Vector3[] stations) => model.Loft(
        [.. stations.Select(s => Outline.Ellipse(s.Z * width, s.Z, Sides).AtZ(s.X, new Vector3(x, s.Y, 0f)))],
        (band, side) => band == 0 || side is 2 or 8 ? paint.Trim : side is > 2 and < 8 ? paint.Belly : paint.Body);

    private void DrawWing(ModelBuilder model, Vector3 root, float span, float chord, float tipChord, float sweep, float rise, Colour colour)
    {
        Vector3[] Ring(Vector2 station)
        {
            float full = Maths.Lerp(chord, tipChord, station.X), length = full * station.Y;
            float thickness = MathF.Min(0.2f, full * 0.2f) * station.Y;
            var front = root + new Vector3(span, rise, -sweep) * station.X - new Vector3(0f, 0f, (full - length) * 0.5f);
            return Array.ConvertAll(Aerofoil, point => front + new Vector3(0f, point.Y * thickness, -point.X * length));
        }

        model.Loft([.. WingStations.Select(Ring)], (band, _) => band == 1 || band >= 3 ? paint.Trim : colour);
    }

    private static void DrawWheel(ModelBuilder model, Vector3 axle, Vector3 legTop, float radius)
    {
        model.Beam(axle, legTop, 0.05f, Metal);
        float half = radius * 0.45f;
        using (model.AlongX(axle))
            model.Lathe([new(0f, -half), new(radius * 0.5f, -half), new(radius, -half * 0.6f), new(radius, half * 0.6f),
                new(radius * 0.5f, half), new(0f, half)], (band, _) => band is 0 or 4 ? Metal : Dark, 10);
    }

    private Mesh DrawPropeller()
    {
        var (radius, blades) = propeller;
        var model = new ModelBuilder { Smooth = true };
        using (model.AlongZ())
            model.Lathe([new(radius * 0.22f, -0.05f), new(radius * 0.18f, 0.1f), new(0f, 0.24f)], paint.Trim, 8);
        for (int i = 0; i < blades; i++)
        {
            using (model.At(Vector3.Zero, new Vector3(0f, 0f, 30f + 360f * i / blades)))
                model.Sphere(new Vector3(0f, radius * 0.52f, 0.03f), new Vector3(radius * 0.15f, radius * 0.5f, 0.03f), Dark, 6, 4);
        }
        return model.ToMesh($"{name} propeller");
    }
}

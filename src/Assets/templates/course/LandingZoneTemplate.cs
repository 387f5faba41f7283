/*
 * Reads the bands from a tuning file, checks them and returns a template that lays them end to end
 * along z. Load does the checking at once but leaves the meshes until a zone is first built. Build
 * then creates the zone component first, because the loop that follows adds each band's size,
 * multiplier, animator and sign to its list. Paint and Sign draw the two meshes of a band, both
 * with the help of Lettering.
 */
namespace Puddlejumper.Assets;

/// <summary>The landing zone: coloured bands with their signs, the guide stripe, the arrow and the loose props beyond it.</summary>
internal static class LandingZoneTemplate
{
    private const string File = "tuning/landing-zone.json";
    private const float Width = 14.5f;
    private const float PaintHeight = 0.07f;

    private static readonly Colour Ink = Colour.Hex(0x27305A);

    private static Mesh Arrow => field ??= Props.Draw("Arrow", model =>
    {
        Vector2[] arrow =
            [new(1.6f, 0f), new(0.2f, -1f), new(0.2f, -0.4f), new(-1.2f, -0.4f), new(-1.2f, 0.4f), new(0.2f, 0.4f), new(0.2f, 1f)];
        model.ExtrudeY(arrow, 0f, 0.35f, Colour.Hex(0xF5413D));
    });

    public static Template Load()
    {
        var bands = TuningLimits.Checked(DataFiles.Load(File, SceneFiles.Shared.LandingZone), File);
        // Size divides the runway and scales the lettering, so zero or less is refused, and so is
        // an empty list.
        DataFiles.Check(bands.Length > 0 && bands.All(band => band.Size > 0f), File, "size", "every band needs one above 0");
        // These are the digits that Lettering can draw; it would show any other number as a 5.
        DataFiles.Check(bands.All(band => band.Multiplier is 2 or 3 or 5), File, "multiplier", "must be 2, 3 or 5");
        // Drawn on the first build and then reused, one pair per band in the same order, which
        // lets Build index both arrays with i.
        var meshes = new Lazy<(Mesh Paint, Mesh Sign)[]>(() => Array.ConvertAll(bands, band => (Paint(band), Sign(band))));
        return new Template("Landing zone", root => Build(root, bands, meshes.Value));
    }

    private static void Build(SceneObject root, Band[] bands, (Mesh Paint, Mesh Sign)[] meshes)
    {
        // Centres the row on the root. Sizes 10, 20 and 10 give a half of 20, so the bands are
        // centred at z -15, 0 and 15.
        float half = bands.Sum(band => band.Size) / 2f;
        var body = root.AddChild("Bands");
        var zone = root.Add(new cPerfectLandingZone
        {
            m_ZoneEffect = body,
            m_ZonePosition = new Vector3(0f, PaintHeight, 0f),
            m_MinPositionMarker = body.AddChild("Near end", new Vector3(0f, 0f, -half)),
            m_MaxPositionMarker = body.AddChild("Far end", new Vector3(0f, 0f, half)),
            m_Arrow = root.AddMesh(Arrow),
            m_LandingStripe = GuideStripe.AddTo(root),
            m_RunwayPhysicsExplodeTriggers = [.. RunwayProps.AddAll(root)],
        });
        zone.m_Arrow.Active = false;

        float z = -half;
        // The step adds the size of the band just placed and only then moves i on.
        for (int i = 0; i < bands.Length; z += bands[i++].Size)
        {
            var paint = body.AddMesh(meshes[i].Paint, Props.Bright, new Vector3(0f, 0f, z + bands[i].Size / 2f));
            var sign = paint.AddMesh(meshes[i].Sign, Props.Bright, new Vector3(-Width / 2f - 1.6f, 0f, 0f));
            // Glow recolours this material, so it must not be Props.Bright, which other objects
            // share.
            var material = paint.Require<MeshRenderer>().OwnMaterial;
            void Glow(float level) => material.Colour = Colour.White.Shade(level);
            var off = new Clip().Key(Glow, (0f, 0.97f)).Scale(sign, (0f, 1f));
            // Flashes to 1.6 and settles at 1.2, still above the 0.97 of the off state, while the
            // sign grows to 1.4 times its size.
            var on = new Clip().Key(Glow, (0f, 1.6f), (0.3f, 1.2f)).Scale(sign, (0f, 1f), (0.25f, 1.4f, Ease.OutBack));
            zone.m_LandingZones.Add(new cPerfectLandingZone.LandingZone
            {
                Size = bands[i].Size,
                Multiplier = bands[i].Multiplier,
                ZoneAnimator = paint.Add(new Animator { Controller = AnimatorController.Switch("On", off, on) }),
                m_MultiplierHolder = sign,
            });
        }
    }

    private static Mesh Paint(Band band) => Props.Draw("Band", model =>
    {
        // Centres are a full size apart, so painting 0.25 less leaves a gap between neighbours.
        model.Patch(Vector3.Zero, Width, band.Size - 0.25f, band.Colour);

        // Stretched along the runway, like road lettering, to read at a low angle.
        var scale = new Vector3(1.7f, 1f, band.Size * 0.26f);
        // A darker copy, shifted aside and 0.02 below the white one, serves as its shadow.
        using (model.At(new Vector3(0.14f, 0.02f, -0.3f), default, scale))
            Lettering.Multiplier(model, band.Multiplier, Colour.Lerp(band.Colour, Ink, 0.5f));
        using (model.At(new Vector3(0f, 0.04f, 0f), default, scale))
            Lettering.Multiplier(model, band.Multiplier, Colour.White);
    });

    private static Mesh Sign(Band band) => Props.Draw("Sign", model =>
    {
        model.Cylinder(Vector3.Zero, 0.1f, 1.6f, Colour.White, 5);
        // Tips the flat lettering upright. The small steps in y inside this block become depth,
        // keeping the digits in front of the disc and the disc in front of its white rim.
        using (model.At(new Vector3(0f, 2.6f, 0f), new Vector3(-90f, -20f, 0f)))
        {
            model.Cylinder(new Vector3(0f, -0.2f, 0f), 1.35f, 0.2f, Colour.White, 16);
            model.Disc(new Vector3(0f, 0.03f, 0f), 1.18f, band.Colour, 16);
            using (model.At(new Vector3(0f, 0.06f, 0f), default, 0.52f))
                Lettering.Multiplier(model, band.Multiplier, Ink);
        }
    });

    internal sealed record Band([field: Limit(eQuantity.Finite)] float Size, [field: Limit(eQuantity.Finite)] int Multiplier, Colour Colour);
}

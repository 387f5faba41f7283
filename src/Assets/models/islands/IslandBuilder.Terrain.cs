/*
 * Builds an island's terrain as closed rings of points, listed from top to bottom and skinned by
 * Facets. Land, Upland and SkyLand all go through Plateau, which draws the cliffs and top, adds
 * the collider and records a terrace, then returns the foot ring. GroundAt reads those terraces,
 * so lower land must be built before whatever rests on it. Jitter comes from the one seeded random
 * stream, so adding, dropping or reordering a draw changes everything built after it.
 */
namespace Puddlejumper.Assets;

internal sealed partial class IslandBuilder
{
    private const float BeachTop = Sea.Level + 1.1f;
    private const float ShallowsWidth = 15;

    /// <summary>The shallows shader reads red as the distance from the waterline.</summary>
    private static readonly Colour Inshore = new(0, 0, 0), Offshore = new(1, 0, 0);

    /// <summary>
    /// Level outlines that GroundAt searches. Plateau and Deck add to it but Peak does not, so the
    /// ground under a mountain still reads as the land it stands on.
    /// </summary>
    private readonly List<Terrace> terraces = [];

    /// <summary>The height of the highest level ground at (x, z), or the sea's.</summary>
    public float GroundAt(float x, float z)
    {
        float height = Sea.Level;
        foreach (Terrace terrace in terraces)
        {
            // The cheap height test comes first and skips the outline test for land that could not
            // win. Where terraces overlap the highest counts, whatever order they were added in.
            if (terrace.Height > height && terrace.Contains(new(x, z)))
                height = terrace.Height;
        }

        return height;
    }

    /// <summary>Flat-topped land rising from the sea, with cliffs, a beach and shallows. Squareness 2 is an ellipse.</summary>
    public void Land(float x, float z, float width, float length, float top, float beach = 6,
        float squareness = 2.4f, bool isGround = false)
    {
        Coast coast = Coast.Rounded(new(x, z), width, length, squareness, this);
        Vector3[] foot = Plateau(coast, top, BeachTop, isGround);
        // This equals the mean flare of Plateau's foot ring, whose jitter adds at most 0.6, so the
        // extra 1 in Sands keeps the waterline outside the foot.
        float flare = Flare(top - BeachTop), phase = Between(0, MathF.Tau);
        int coves = Math.Clamp(coast.Count / 7, 1, 3);
        // The sine makes the beach 0.2 to 1.1 times its nominal width: 1.2 to 6.6 for a beach of
        // 6. A whole number of coves lets the last point join the first without a step.
        float Sands(int i) => flare + 1 + beach * (0.65f + 0.45f * MathF.Sin(phase + i * MathF.Tau * coves / coast.Count));
        Vector3[] waterline = coast.Ring(Sea.Level, Sands);
        for (int i = 0; i < coast.Count; i++)
        {
            int next = (i + 1) % coast.Count;
            Colour sand = theme.Sand.Shade(Between(0.98f, 1.01f));
            Model.Quad(foot[next], foot[i], waterline[i], waterline[next], sand, sand.Shade(0.95f));
        }

        AddSolid([.. foot, .. waterline], isGround);
        Shallows(coast, Sands);
    }

    /// <summary>A higher step of land on top of other land.</summary>
    public void Upland(float x, float z, float width, float length, float top, float squareness = 2.3f) =>
        Plateau(Coast.Rounded(new(x, z), width, length, squareness, this), top, GroundAt(x, z) - 0.5f, isGround: false);

    /// <summary>Land hanging in the air on a cone of rock.</summary>
    public void SkyLand(float x, float z, float width, float length, float top, float depth)
    {
        Coast coast = Coast.Rounded(new(x, z), width, length, 2.2f, this);
        Vector3[] rim = Plateau(coast, top, top - 3, isGround: false);
        Vector3 tip = new(x, top - depth, z);
        // The waist lies 40% of the way to the tip, then sags by a random amount. The last ring
        // repeats the tip once per rim point because Facets needs rings of equal length. The
        // 3-high plateau has one stratum in the first cliff shade, so band + 1 starts the cone on
        // the next.
        Vector3[] waist = Array.ConvertAll(rim, point => Vector3.Lerp(point, tip, 0.4f) - Vector3.UnitY * Between(0.5f, 2.5f));
        Solid(() => Facets([rim, waist, Array.ConvertAll(rim, _ => tip)], (band, _) => theme.Cliff.Cycle(band + 1)));
    }

    /// <summary>A faceted mountain, green at the foot and capped when high. Returns its rings, from the top down.</summary>
    public Vector3[][] Peak(float x, float z, float width, float length, float top, float tip = 0)
    {
        const int Sides = 11, Bands = 5;
        // Sinks the foot below the ground found at the centre, so no gap shows beneath it.
        float bottom = GroundAt(x, z) - 0.6f;
        var rings = new Vector3[Bands + 1][];
        for (int band = 0; band <= Bands; band++)
        {
            float down = (float)band / Bands, spread = float.Lerp(tip, 1, MathF.Pow(down, 1.08f));
            // The top and bottom rings stay regular, but their jitter is still drawn and
            // multiplied by 0.
            float rough = band is 0 or Bands ? 0 : 1;
            rings[band] = new Vector3[Sides];
            for (int side = 0; side < Sides; side++)
            {
                (float sin, float cos) = float.SinCosPi((2f * side + band) / Sides);
                float radius = spread * (1 + rough * Between(-0.16f, 0.16f)) / 2;
                // Rings are 0.2 of the height apart and move by at most 0.05, so neighbours cannot
                // cross. Adding band to the angle turns each ring half a side from the last, which
                // staggers the facets.
                float y = float.Lerp(top, bottom, down + rough * Between(-0.05f, 0.05f));
                rings[band][side] = new(x + sin * width * radius, y, z + cos * length * radius);
            }
        }

        bool capped = tip == 0 && top >= 24;
        // Chance blurs the colour borders: on a capped peak band 0 is all summit, and band 1 only
        // where chance is below 0.45. The Ground arm must precede Verge, which would also match
        // it.
        Facets(rings, (band, chance) => (band + chance) switch
        {
            < 1.45f when capped => theme.Summit,
            > 4.2f => theme.Ground,
            > 3.5f => theme.Verge,
            _ => theme.Rock.Cycle(band),
        });
        // Two hulls sharing ring 2 follow the rough slope more closely than one and leave no gap.
        // Distinct reduces the top ring to one point when tip is 0.
        AddSolid([.. rings[0].Distinct(), .. rings[1], .. rings[2]]);
        AddSolid([.. rings[2], .. rings[3], .. rings[4], .. rings[5]]);
        // Three crossed rectangles roughly fill the ellipse, leaving the corners of its bounding
        // box free for scattered things.
        Reserve(x, z, width * 0.72f, length * 0.72f);
        Reserve(x, z, width * 0.95f, length * 0.35f);
        Reserve(x, z, width * 0.35f, length * 0.95f);
        return rings;
    }

    /// <summary>Skins rings that run from top to bottom with single triangles, each a slightly different shade.</summary>
    public void Facets(Vector3[][] rings, Func<int, float, Colour> paint)
    {
        // Rings need equal lengths and the same direction round, since points are paired by index.
        // The two triangles of a quad draw chance from 0 to 0.6 and from 0.4 to 1, so they tend to
        // differ in colour.
        for (int band = 0; band < rings.Length - 1; band++)
        {
            Vector3[] upper = rings[band], lower = rings[band + 1];
            for (int i = 0; i < upper.Length; i++)
            {
                int next = (i + 1) % upper.Length;
                Model.Triangle(upper[next], upper[i], lower[i], paint(band, Between(0, 0.6f)).Shade(Between(0.96f, 1.03f)));
                Model.Triangle(upper[next], lower[i], lower[next], paint(band, Between(0.4f, 1)).Shade(Between(0.96f, 1.03f)));
            }
        }
    }

    /// <summary>Surf and pale water round something that stands or floats in the sea.</summary>
    public void Surf(float x, float z, float width, float length, float reach = 6, float squareness = 2) =>
        Shallows(Coast.Rounded(new(x, z), width, length, squareness, null), _ => 0, reach);

    /// <summary>A streak of churned water that spreads and fades behind (x, z).</summary>
    public void Wake(float x, float z, float width, float length)
    {
        using var _ = shallows.At(x, Sea.Level + 0.2f, z);
        Vector3 stern = default, side = new(width / 2, 0, 0), tail = new(0, 0, -length), spread = new(width, 0, -length * 0.7f);
        shallows.Mirror(() =>
        {
            // Only the stern is Inshore, so the streak fades towards its other corners. It is
            // widest at 0.7 of its length, then narrows to the tail.
            shallows.Triangle(stern, side, spread, Inshore, Offshore, Offshore);
            shallows.Triangle(stern, spread, tail, Inshore, Offshore, Offshore);
        });
    }

    private static float Flare(float height) => 0.8f + height * 0.12f;

    /// <summary>
    /// The rim must be level, as its first point gives the height for the whole terrace.
    /// </summary>
    private void AddTerrace(Vector3[] rim) =>
        terraces.Add(new(Array.ConvertAll(rim, point => new Vector2(point.X, point.Z)), rim[0].Y));

    private Vector3[] Plateau(Coast coast, float top, float bottom, bool isGround)
    {
        float height = top - bottom, lip = MathF.Min(1.1f, height * 0.3f);
        // One stratum for each 5 units of height or part of it: a 12-high cliff gets 3, and so 5
        // rings with the rim and lip.
        int strata = Math.Clamp((int)MathF.Ceiling(height / 5), 1, 5);
        var rings = new Vector3[strata + 2][];
        rings[0] = coast.Ring(top, _ => 0);
        rings[1] = coast.Ring(top - lip, _ => 0.8f);
        for (int step = 1; step <= strata; step++)
        {
            // The lowest ring gets no vertical jitter, so it meets the beach or the ground at
            // exactly the bottom height.
            float down = (float)step / strata, rough = step < strata ? 1 : 0;
            rings[step + 1] = coast.Ring(float.Lerp(top - lip, bottom, down), _ => Flare(height * down) + Between(-0.7f, 0.6f));
            for (int i = 0; i < coast.Count; i++)
                rings[step + 1][i].Y += rough * Between(-0.9f, 0.9f);
        }

        Facets(rings, (band, _) => band == 0 ? theme.Verge : theme.Cliff.Cycle(band - 1));
        Meadow(coast, rings[0]);
        AddSolid([.. rings[0], .. rings[1], .. rings[^1]], isGround);
        AddTerrace(rings[0]);
        return rings[^1];
    }

    /// <summary>Fills a plateau's top with a patchwork of facets.</summary>
    private void Meadow(Coast coast, Vector3[] rim)
    {
        Vector3[] Inner(float share) => Array.ConvertAll(rim, point => coast.TowardsSpine(point, share));
        Colour light = Colour.Lerp(theme.Ground, theme.Sand, 0.08f), dark = Colour.Lerp(theme.Ground, theme.Verge, 0.16f);
        // Running from the spine out to the rim keeps the winding that Facets gives to rings
        // listed from the top down.
        Vector3[][] rings = coast.Count > 12 ? [Inner(1), Inner(0.45f), rim] : [Inner(1), rim];
        Facets(rings, (_, chance) => Colour.Lerp(light, dark, chance));
    }

    private void Shallows(Coast coast, Func<int, float> waterline, float reach = ShallowsWidth)
    {
        const float Height = Sea.Level + 0.12f, Tuck = 1.5f;
        // The inner edge is tucked under the beach, so no bare strip shows at the waterline.
        Vector3[] inner = coast.Ring(Height, i => waterline(i) - Tuck), outer = coast.Ring(Height, i => waterline(i) + reach);
        for (int i = 0; i < coast.Count; i++)
        {
            int next = (i + 1) % coast.Count;
            shallows.Quad(inner[next], inner[i], outer[i], outer[next], Inshore, Offshore);
        }
    }

    private sealed record Terrace(Vector2[] Corners, float Height)
    {
        /// <summary>
        /// Bounds are worked out once, at construction; a copy made using "with" and new Corners
        /// would keep the old ones.
        /// </summary>
        private readonly Vector2 min = Corners.Aggregate(Vector2.Min), max = Corners.Aggregate(Vector2.Max);

        public bool Contains(Vector2 point)
        {
            if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y)
                return false;
            bool inside = false;
            Vector2 a = Corners[^1];
            foreach (Vector2 b in Corners)
            {
                // Counts the edges crossed by a ray towards +x; an odd number means inside, for
                // concave outlines too. The first test also rules out level edges, so the division
                // is never by zero.
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
                a = b;
            }

            return inside;
        }
    }
}

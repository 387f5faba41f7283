namespace Puddlejumper.Assets;

public sealed partial class ModelBuilder
{
    public void Box(Vector3 centre, Vector3 size, Colour colour) =>
        Loft([Outline.Rectangle(size.X, size.Z).AtY(-size.Y / 2, centre), Outline.Rectangle(size.X, size.Z).AtY(size.Y / 2, centre)],
            colour);

    /// <summary>
    /// A box standing on <paramref name="foot"/>, without an underside; its top is <paramref name="taper"/> times as wide.
    /// </summary>
    public void Block(Vector3 foot, Vector3 size, Colour colour, float taper = 1) =>
        Loft([Outline.Rectangle(size.X, size.Z).AtY(0, foot), Outline.Rectangle(size.X * taper, size.Z * taper).AtY(size.Y, foot)],
            colour, capStart: false);

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
    public void BevelledBox(Vector3 centre, Vector3 size, float bevel, Colour colour)
    {
        Vector2[] waist = Outline.Chamfered(size.X, size.Z, bevel);
        Vector2[] end = Outline.Chamfered(size.X - 2 * bevel, size.Z - 2 * bevel, 0);
        float half = size.Y / 2;
        Loft([end.AtY(-half, centre), waist.AtY(bevel - half, centre), waist.AtY(half - bevel, centre), end.AtY(half, centre)],
            colour);
    }

    /// <summary>Turns a profile of (radius, y) points about the y axis; ends that are off the axis are capped.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Colour colour, int sides = 12) => Lathe(profile, (_, _) => colour, sides);

    /// <summary>A lathe painted by band and side, for stripes.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Func<int, int, Colour> paint, int sides = 12, bool caps = true)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Outline.Ellipse(profile[i].X, profile[i].X, sides).AtY(profile[i].Y);
        Loft(rings, paint, caps, caps);
    }

    public void Cylinder(Vector3 foot, float radius, float height, Colour colour, int sides = 10, float taper = 1)
    {
        using (At(foot))
            Lathe([new(radius, 0), new(radius * taper, height)], colour, sides);
    }

    public void Cone(Vector3 foot, float radius, float height, Colour colour, int sides = 8) =>
        Cylinder(foot, radius, height, colour, sides, taper: 0);

    public void Sphere(Vector3 centre, float radius, Colour colour, int sides = 8, int bands = 5) =>
        Sphere(centre, new Vector3(radius), colour, sides, bands);

    public void Sphere(Vector3 centre, Vector3 radii, Colour colour, int sides = 8, int bands = 5)
    {
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = new(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        using (At(centre, Vector3.Zero, radii))
            Lathe(profile, colour, sides);
    }

    /// <summary>A ring lying flat round the y axis; stand it up with <see cref="AlongZ"/>.</summary>
    public void Torus(float radius, float tubeRadius, Colour colour, int sides = 16, int tubeSides = 6) =>
        Torus(radius, tubeRadius, _ => colour, sides, tubeSides);

    /// <summary>A ring painted segment by segment.</summary>
    public void Torus(float radius, float tubeRadius, Func<int, Colour> paint, int sides = 16, int tubeSides = 6)
    {
        Vector2[] tube = [.. Outline.Ellipse(tubeRadius, tubeRadius, tubeSides).Select(point => point + new Vector2(radius, 0))];
        Lathe([.. tube, tube[0]], (_, side) => paint(side), sides, caps: false);
    }

    /// <summary>Pulls an (x, z) outline up along y, as for a wing.</summary>
    public void ExtrudeY(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtY(from), outline.AtY(to)], colour);

    /// <summary>Pulls an (x, y) outline along z, as for a star facing the player.</summary>
    public void ExtrudeZ(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtZ(from), outline.AtZ(to)], colour);

    /// <summary>Pulls a (z, y) side view along x, as for a fin or a car's body.</summary>
    public void ExtrudeX(Vector2[] outline, float from, float to, Colour colour) =>
        Loft([outline.AtX(from), outline.AtX(to)], colour);

    /// <summary>A rod between two points, for struts, ropes and branches.</summary>
    public void Beam(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 4, float taper = 1, bool caps = true)
    {
        Vector3 axis = Vector3.Normalize(to - from);
        Vector3 across = Vector3.Normalize(Vector3.Cross(MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, axis));
        Vector3 up = Vector3.Cross(axis, across);
        Vector2[] section = Outline.Ellipse(radius, radius, sides);
        Vector3[] Ring(Vector3 centre, float scale) => Array.ConvertAll(section, p => centre + (across * p.X + up * p.Y) * scale);
        Loft([Ring(from, 1), Ring(to, taper)], colour, caps, caps);
    }

    /// <summary>A level rectangle facing up, for paint on the ground.</summary>
    public void Patch(Vector3 centre, float width, float length, Colour colour)
    {
        Vector3[] corners = Outline.Rectangle(width, length).AtY(0, centre);
        Quad(corners[0], corners[1], corners[2], corners[3], colour);
    }

    /// <summary>A level disc facing up.</summary>
    public void Disc(Vector3 centre, float radius, Colour colour, int sides = 12) =>
        Polygon(Outline.Ellipse(radius, radius, sides).AtY(0, centre), colour);
}

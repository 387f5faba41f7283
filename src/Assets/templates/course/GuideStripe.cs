namespace Puddlejumper.Assets;

/// <summary>Chevrons that flow along the runway towards the landing zone, where a beginner should touch down.</summary>
internal static class GuideStripe
{
    private const float HalfWidth = 6, HalfLength = 5.4f;

    /// <summary>How far the sides of a chevron trail behind its point.</summary>
    private const float Sweep = 2.8f;

    /// <summary>The texture holds two bars, a white one and a green one, in this length.</summary>
    private const float Period = 7.2f;

    private static readonly Material Paint =
        new("Guide stripe", Shader.Unlit) { Blend = Blend.Alpha, DoubleSided = true, Texture = Bars() };
    private static readonly Mesh Shape = Chevron();

    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject stripe = parent.AddMesh(Shape, Paint);
        stripe.Add(new AnimateMaterialUVs { uvAnimationRate = new Vector2(0, -1.1f) });
        return stripe;
    }

    private static Texture Bars()
    {
        const int Rows = 128;
        var texture = new Texture("Guide stripe", 1, Rows) { WrapV = TextureWrap.Repeat, Mipmaps = true };
        for (int row = 0; row < Rows; row++)
        {
            bool inBar = row % (Rows / 2) is >= Rows / 8 and < 3 * Rows / 8;
            texture[0, row] = Colour.Hex(row < Rows / 2 ? 0xFFFFFFu : 0x97FF60u, inBar ? 1 : 0);
        }
        return texture;
    }

    /// <summary>A swept strip, which bends the straight bars into chevrons and fades them in and out at its ends.</summary>
    private static Mesh Chevron()
    {
        (float Z, float Alpha)[] rows = [(-HalfLength - 1.5f, 0), (-HalfLength + 1, 1), (HalfLength - 1, 1), (HalfLength + 1.5f, 0)];
        var corners = rows.SelectMany(row => new[] { -1, 0, 1 }, (row, side) => (row.Z, row.Alpha, Side: side)).ToList();
        int[] cells = [0, 1, 3, 4, 6, 7];
        return new Mesh("Guide stripe")
        {
            Positions = [.. corners.Select(corner => new Vector3(corner.Side * HalfWidth, 0, corner.Z - Math.Abs(corner.Side) * Sweep))],
            Uvs = [.. corners.Select(corner => new Vector2(0, corner.Z / Period))],
            Colours = [.. corners.Select(corner => (PackedColour)Colour.White.WithAlpha(corner.Alpha))],
            Indices = [.. cells.SelectMany(cell => new[] { cell, cell + 3, cell + 4, cell, cell + 4, cell + 1 })],
        };
    }
}

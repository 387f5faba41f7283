/*
 * Draws each poster's hoarding once, on first request, and hands out the same mesh from then on.
 * MeshOf looks in the cache and calls Draw on a miss; Draw builds legs and a white board, then
 * pastes flat shapes on its front, the -z side.
 */
namespace Puddlejumper.Assets;

/// <summary>
/// Roadside and rooftop hoardings, facing the oncoming plane. The posters have no words, so they suit every language.
/// </summary>
internal static class Billboards
{
    public const float Width = 15;

    private const float Height = 7.5f, Legs = 4;

    /// <summary>
    /// A plain dictionary that MeshOf fills as it goes, so calls must not overlap on several
    /// threads.
    /// </summary>
    private static readonly Dictionary<Poster, Mesh> Meshes = [];

    public enum Poster { Holiday, Stars, IceCream }

    /// <summary>The name's prefix is how an island finds its billboards.</summary>
    public static Mesh MeshOf(Poster poster) =>
        Meshes.TryGetValue(poster, out Mesh? mesh) ? mesh : Meshes[poster] = Draw(poster).ToMesh($"billboard_{poster}");

    private static ModelBuilder Draw(Poster poster)
    {
        var model = new ModelBuilder();
        // The legs stand behind the board and run 1 unit up past its lower edge, so no gap shows
        // between them.
        model.Mirror(() => model.Block(new(Width * 0.3f, 0, 0.6f), new(0.8f, Legs + 1, 0.8f), Paints.Navy));
        using var _ = model.At(0, Legs + Height / 2, 0);
        model.Box(default, new(Width, Height, 0.6f), Paints.White);

        // Each shape lies a little in front of the one before.
        float depth = -0.3f;
        // Call order is paint order: the first shape lies at -0.34, just off the board's face at
        // -0.3, and the next at -0.38. At equal depth they would flicker.
        void Paste(Vector2[] outline, float x, float y, Colour colour) =>
            model.Polygon(outline.AtZ(depth -= 0.04f, new(x, y, 0)), colour.AsLamp());

        // Leaves a white border half a unit wide.
        Vector2[] sheet = Outline.Rectangle(Width - 1, Height - 1);
        switch (poster)
        {
            case Poster.Holiday:
                Paste(sheet, 0, 0, Paints.Orange);
                Paste(Outline.Ellipse(2.6f, 2.6f, 14), -3.2f, -0.2f, Paints.Yellow);
                // Pasted after the sun, whose lower part it hides, to make a horizon at -1.25.
                Paste(Outline.Rectangle(Width - 1, 2), 0, -2.25f, Paints.Blue);
                Paste([new(-1.6f, 0), new(0.2f, 3.8f), new(1.4f, 0)], 3.6f, -1, Paints.White);
                Paste([new(-2, 0), new(2, 0), new(1.3f, -0.8f), new(-1.3f, -0.8f)], 3.6f, -1.2f, Paints.Red);
                break;
            case Poster.Stars:
                Paste(sheet, 0, 0, Paints.Blue);
                Paste(Outline.Star(2.8f, 1.3f), 0, -0.1f, Paints.Yellow);
                Paste(Outline.Star(1.8f, 0.85f), -4.6f, -0.7f, Paints.White);
                Paste(Outline.Star(1.8f, 0.85f), 4.6f, -0.7f, Paints.White);
                break;
            default:
                Paste(sheet, 0, 0, Paints.Brights[5]);
                foreach ((float x, Colour scoop) in new[] { (-4.2f, Paints.White), (0, Paints.Pool), (4.2f, Paints.Yellow) })
                {
                    Paste([new(-1.3f, 0), new(1.3f, 0), new(0, -3.2f)], x, 0.4f, Paints.Timber);
                    // The scoop reaches down to -0.2 and so covers the cone's top edge at 0.4.
                    Paste(Outline.Ellipse(1.55f, 1.4f, 10), x, 1.2f, scoop);
                }
                break;
        }
        return model;
    }
}

namespace Puddlejumper.Playtest;

/// <summary>A picture of known colours at known places, which shows at a glance whether a graphics driver draws the game right.</summary>
internal static class TestCardStop
{
    private static readonly Colour Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f), Blue = new(0f, 0f, 1f);

    [TourStop("test-card", Studio = true)]
    private static void TestCard(Tour tour)
    {
        Camera.Main!.Background = Colour.Black;
        (Lighting.AmbientSky, Lighting.AmbientGround) = (Colour.Black, Colour.Black);
        Lighting.Sun!.Colour = Green;
        Lighting.Sun.Object.Euler = new Vector3(0f, 60f, 0f);
        Lighting.Fog = new Fog(Blue, 50f, 60f);

        // Top row: plain, turned away, mirrored.
        Tile(0, 0, Paint(Red));
        Tile(1, 0, Paint(Red)).Object.Euler = new Vector3(0f, 180f, 0f);
        Tile(2, 0, Paint(Green)).Object.LocalScale *= new Vector3(-1f, 1f, 1f);

        // Second row: lit at a slant, lost in fog, its colour overridden.
        Tile(0, 1, new Material("Lit", Shader.Lit));
        Tile(1, 1, Paint(Red), distance: 100f);
        (Tile(2, 1, Paint(Red)).Overrides = new ShaderValues()).Set(Material.ColourName, Blue);

        // Third row: two blended layers made near one first, light added to a surface, and a mesh too large for 16-bit indices.
        Tile(0, 2, Paint(Red.WithAlpha(0.5f), Blend.Alpha), distance: 9f);
        Tile(0, 2, Paint(Blue, Blend.Alpha));
        Tile(1, 2, Paint(Green, Blend.Additive), distance: 9f);
        Tile(1, 2, Paint(Red));
        Tile(2, 2, Paint(Green)).Mesh = Square(firstVertex: 70_000);

        // Fourth row: a texture that repeats across and is clamped upwards, and a slanted edge.
        var textured = Paint(Colour.White);
        textured.Texture = Quarters();
        textured.Values.Set("_MainTex_ST", new Vector4(2f, 2f, 0f, 0f));
        Tile(0, 3, textured);
        Tile(2, 3, Paint(Colour.White)).Object.Euler = new Vector3(0f, 0f, 20f);

        DrawList.AddPainter(new ClippedBar());
        tour.Shoot();
    }

    private static Material Paint(Colour colour, Blend blend = Blend.Opaque) =>
        new("Paint", Shader.Unlit) { Colour = colour, Blend = blend };

    // Whatever its distance, a tile's middle falls on a grid of 3 by 5 cells over the screen.
    private static MeshRenderer Tile(int column, int row, Material material, float distance = 10f)
    {
        float height = 2f * distance * MathF.Tan(Camera.Main!.FieldOfView * 0.5f * Maths.DegreesToRadians);
        float width = height * Screen.Width / Screen.Height;
        var tile = SceneObject.Create("Tile");
        tile.Position = new Vector3((column - 1) * width / 3f, (2 - row) * height / 5f, distance);
        tile.LocalScale = new Vector3(width / 8f);
        return tile.Add(new MeshRenderer(Square(), material));
    }

    private static Mesh Square(int firstVertex = 0) => new("Square")
    {
        Positions = [.. new Vector3[firstVertex], new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, firstVertex + 4)],
        Uvs = [.. new Vector2[firstVertex], new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = Array.ConvertAll([0, 1, 2, 0, 2, 3], (int index) => firstVertex + index),
    };

    private static Texture Quarters()
    {
        var texture = new Texture("Quarters", 2, 2) { Smooth = false, WrapU = TextureWrap.Repeat };
        (texture[0, 0], texture[1, 0], texture[0, 1], texture[1, 1]) = (Red, Green, Blue, Colour.White);
        return texture;
    }

    // Bottom row: a half-clear bar across the screen, of which only the left half is let through.
    private sealed class ClippedBar : IPainter
    {
        public int PaintOrder => 0;

        public void Paint(DrawList list)
        {
            list.Clip = Screen.Area with { Width = Screen.Width / 2f };
            list.AddRect(Screen.Area with { Height = Screen.Height / 5f }, Colour.White.WithAlpha(0.5f));
            list.Clip = null;
        }
    }
}

/*
 * Paints a sky with rays, clouds and a plane over three bands of moving waves. Build goes from
 * back to front, and AddWaves makes one band that loops sideways for as long as it plays.
 */
namespace Puddlejumper.Assets;

/// <summary>The painted sky and sea that stand in for the game while it loads or changes scene.</summary>
internal static class SkyScene
{
    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-380, 700, 420), (400, 800, 300), (430, -60, 380), (-400, -170, 280), (120, 1080, 340)];

    /// <summary>Fills the node and returns the plane in the middle of it.</summary>
    public static Node Build(Node screen)
    {
        screen.Block(Palette.Haze);
        screen.Image(Sprites.Fade, 0, 0).Stretch(0, 420, 0, 0).Tint(Palette.Sky);
        screen.Icon(Sprites.Rays, 1300).At(0, 40).Tint(Colour.White.WithAlpha(0.5f)).Spinning(40);
        foreach ((float x, float y, float width) in Clouds)
            screen.Image(Sprites.Cloud, width, width / 2).At(x, y).Bobbing(8, width / 100);

        // The bands get lower towards the front, 590, 520 and 190, so the earlier ones stay
        // visible above the later. The middle one runs the other way.
        AddWaves(screen, 590, Colour.Hex(0x7BE6EA), 5);
        AddWaves(screen, 520, Palette.Sea, -3.6f);
        AddWaves(screen, 190, Colour.Hex(0x16AECF), 2.8f);

        // The group stays still while the icon inside it bobs, so a caller can move the returned
        // node without disturbing the bobbing.
        Node plane = screen.Group("Plane", 460, 460).At(0, 40);
        plane.Icon(Icons.Plane, 460).Bobbing(18, 1.6f);
        return plane;
    }

    public static void AddWaves(Node screen, float level, Colour colour, float secondsPerWave)
    {
        const float Length = 240;
        const int Count = 14;
        Node sea = screen.Group("Waves", Count * Length, level).Pivot(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        sea.Block(colour).Stretch(0, 0, 0, 60);
        for (int i = 0; i < Count; i++)
            sea.Image(Sprites.Wave, Length, 64).Tint(colour).Pivot(Anchor.TopLeft).At(Anchor.TopLeft, i * Length, 0);
        // The sign sets the direction and the size sets the time: -3.6 moves the band 240 units
        // left in 3.6 s. That is exactly one wave, so the jump back to 0 does not show.
        float travel = MathF.CopySign(Length, secondsPerWave);
        sea.Looping(new Clip().Key(x => sea.Rect.AnchoredPosition.X = x, (0, 0), (MathF.Abs(secondsPerWave), travel, Ease.Linear)));
    }
}

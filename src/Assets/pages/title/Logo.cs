/*
 * Draws the game's name as two rows of separate letters over a painted puddle, with an optional
 * plane. Add keys a hop for each letter of the second word into one clip, which the whole logo
 * loops.
 */
namespace Puddlejumper.Assets;

/// <summary>The game's name, whose second half hops over a puddle letter by letter.</summary>
internal static class Logo
{
    private const float LetterSize = 176;
    private const float LoopSeconds = 3.2f;

    private static readonly Sprite Puddle = new(400, 60, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        // Each oval is painted over the last and is smaller, from 198.4 by 29 down to 174.4 by 14,
        // so the first remains as a dark rim.
        foreach ((float inset, uint rgb) in new[] { (1f, Palette.InkRgb), (7f, 0x22C7D6u), (16f, 0x7FE6FFu) })
        {
            // The palette values hold no alpha, so full opacity is added here.
            paint.Color = new SkiaSharp.SKColor(0xFF000000 | rgb);
            canvas.DrawOval(200, 30, 200 - 1.6f * inset, 30 - inset, paint);
        }
    });

    public static Node Add(Node parent, bool withPlane = true)
    {
        Node logo = parent.Group("Logo", 760, 340).Turn(4);
        logo.Image(Puddle, 740, 111).At(20, -160);
        AddWord(logo, "Puddle", Colour.White, -60, 84);
        if (withPlane)
            logo.Icon(Icons.Plane, 170).At(340, 120).Bobbing(10, LoopSeconds / 2);

        var hops = new Clip(LoopSeconds);
        foreach ((int index, Node letter) in AddWord(logo, "jumper", Palette.Gold, 30, -56).Index())
        {
            // Hops overlap: each lasts 0.4 s and the next begins 0.09 s later. The sixth lands at
            // 1.45 s, and the rest of the 3.2 s loop is still.
            float start = 0.6f + 0.09f * index;
            hops.MoveY(letter, (start, 0), (start + 0.2f, 34, Ease.Out), (start + 0.4f, 0, Ease.In));
        }

        return logo.Looping(hops);
    }

    private static List<Node<Label>> AddWord(Node logo, string word, Colour colour, float x, float y)
    {
        // Each letter's box includes its outline, which neighbours share.
        Node row = logo.Row(900, LetterSize, spacing: -0.15f * LetterSize).At(x, y);
        // One label per letter, in reading order, so that each can be moved alone and its index
        // sets its turn.
        return [.. word.Select(letter => row.Text($"{letter}", LetterSize).Tint(colour))];
    }
}

/*
 * Draws one frame of a host dialog into a draw list, from back to front: dimmed screen, panel,
 * emblem or advert, texts, countdown and buttons. Paint stores the list and the card's rectangle
 * in fields that the other methods draw with, so they work only within a call to Paint. Text and
 * buttons are placed by DialogLayout, the rest by At, which measures from the card.
 */
using System.Globalization;

namespace Puddlejumper.Desktop;

/// <summary>
/// Paints the host's modal dialog in the game's own style. Places on the card are in pixels of a 540 by 960 screen,
/// across from its middle and down from its top.
/// </summary>
internal sealed class DialogPainter
{
    private const float ArrivalSeconds = 0.2f, ArrivalDrop = 36f;

    // The interface's sprites are drawn for a canvas of twice this size.
    private const float SpriteScale = 0.5f;

    private readonly SpriteBrush brush = new();
    private DrawList list = null!;
    private Rect card;

    private static float Unit => DialogLayout.Unit;

    public void Paint(DrawList target, HostDialog dialog)
    {
        var layout = new DialogLayout(dialog);
        // The card starts 36 units low and slows as it settles: after 0.1 seconds toCome is 0.5
        // and the drop 9 units, and from 0.2 seconds on it is 0.
        float toCome = 1f - Maths.Clamp01(dialog.Elapsed / ArrivalSeconds);
        float drop = ArrivalDrop * Unit * toCome * toCome;
        (list, card) = (target, Lowered(layout.Card, drop));

        list.Clip = null;
        list.AddRect(Screen.Area, Palette.Dim);
        // Y grows upwards, so moving Y down by 12 and adding 12 to the height lengthens the panel
        // at its foot and leaves its top in place.
        Draw(Sprites.Panel, card with { Y = card.Y - 12f * Unit, Height = card.Height + 12f * Unit });
        if (dialog.Kind == DialogKind.Advert)
            PaintAdvert(dialog.Elapsed);
        else
            PaintEmblem(dialog.Kind);
        TextPainter.Paint(list, dialog.Title, Lowered(layout.Title, drop), DialogLayout.TitleStyle, Palette.Ink);
        TextPainter.Paint(list, dialog.Words, Lowered(layout.Message, drop), DialogLayout.MessageStyle, Palette.SoftInk);
        // A dialog without a duration gets no countdown, which also keeps PaintCountdown from
        // dividing by zero.
        if (dialog.Duration > 0f)
            PaintCountdown(dialog);
        for (int i = 0; i < dialog.Buttons.Count; i++)
            PaintButton(dialog, i, Lowered(layout.Button(i), drop), layout.ButtonTextSize);
    }

    private static Rect Lowered(Rect rect, float pixels) => rect with { Y = rect.Y - pixels };

    private static TextStyle Outlined(float size) =>
        new() { Size = size * Unit, Outline = 0.11f, Drop = 0.06f, OutlineColour = Palette.Ink };

    /// <summary>
    /// Green marks the first button that does not cancel: button 0, or 1 if 0 cancels. With three
    /// buttons and cancel at 0, the tones are slate, green, blue. A lone cancel button is blue,
    /// except on an advert.
    /// </summary>
    private static Tone ToneOf(HostDialog dialog, int button)
    {
        if (button == dialog.CancelButton)
            return dialog.Buttons.Count == 1 && dialog.Kind != DialogKind.Advert ? Tone.Blue : Tone.Slate;
        return button == (dialog.CancelButton == 0 ? 1 : 0) ? Tone.Green : Tone.Blue;
    }

    /// <summary>
    /// Takes the middle of the area, counted down from the card's top, and returns a rectangle
    /// whose Y counts up. With a unit of 1 and the card's top at 800, a height of 324 centred 192
    /// down spans Y 446 to 770.
    /// </summary>
    private Rect At(float across, float down, float width, float height) => new(
        card.Centre.X + (across - width / 2f) * Unit, card.Max.Y - (down + height / 2f) * Unit, width * Unit, height * Unit);

    private void Draw(Sprite sprite, Rect area, Colour? colour = null, float sweep = 1f) =>
        brush.Paint(list, sprite, area, colour ?? Colour.White, SpriteScale * Unit, sweep);

    private void DrawBadge(float across, float down, float size, Colour colour)
    {
        Draw(Sprites.Disc, At(across, down, size, size), Palette.Ink);
        Draw(Sprites.Disc, At(across, down, size - 9f, size - 9f), colour);
    }

    private void PaintEmblem(DialogKind kind)
    {
        if (kind == DialogKind.Review)
        {
            // Drawn from the outside in, so that each star overlaps its outer neighbour. Sizes are
            // 64, 76 and 88 towards the middle, and the places down are 12, 0 and -4, which makes
            // an arch.
            foreach (int place in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
            {
                float size = 88f - 12f * Math.Abs(place);
                Draw(Icons.Star, At(place * 68f, 4f * place * place - 4f, size, size));
            }
            return;
        }

        var (icon, tone) = kind switch
        {
            DialogKind.Purchase => (Icons.Shop, Tone.Green),
            DialogKind.Share => (Icons.Share, Tone.Purple),
            _ => (Icons.Plane, Tone.Blue),
        };
        DrawBadge(0f, 0f, 104f, tone.Light);
        Draw(icon, At(0f, 0f, 72f, 72f));
    }

    // There is nothing to advertise, so a plane flies through the clouds for as long as an advert would play.
    private void PaintAdvert(float seconds)
    {
        const float Middle = 192f, Width = 400f, Height = 324f;
        Draw(Sprites.RoundedBox, At(0f, Middle, Width + 8f, Height + 8f), Palette.Ink);
        Draw(Sprites.RoundedBox, At(0f, Middle, Width, Height), Palette.Sky);

        // Clouds enter and leave across the edge of the picture, so drawing is clipped to it; the
        // clip is lifted at the end, or the dialog's texts and buttons would be cut too.
        list.Clip = At(0f, Middle, Width, Height);
        Draw(Sprites.Glow, At(0f, Middle, Width, Height), Palette.Haze.WithAlpha(0.8f));
        ReadOnlySpan<(float Start, float Down, float Size)> clouds =
            [(90f, 104f, 96f), (400f, 160f, 70f), (300f, 290f, 150f), (20f, 250f, 110f)];
        foreach (var (start, down, size) in clouds)
        {
            const float Lap = Width + 160f;
            // A cloud moves left by its own size each second, so large ones pass faster, and wraps
            // from -280 to 280 across. Even the widest, 150, then reaches in only to 205, beyond
            // the picture's edge at 200, so the jump is not seen.
            Draw(Sprites.Cloud, At(Lap / 2f - (start + seconds * size) % Lap, down, size, size / 2f));
        }
        Draw(Icons.Plane, At(0f, Middle + 10f * MathF.Sin(seconds * 2.4f), 176f, 176f));
        list.Clip = null;
    }

    private void PaintCountdown(HostDialog dialog)
    {
        const float Across = 196f, Down = 30f;
        // Held at zero once the time is up. With a duration of 5 and 1.2 elapsed, 3.8 is left: the
        // gold ring sweeps 0.76 of the circle and the figure, rounded up, is 4.
        float left = MathF.Max(dialog.Duration - dialog.Elapsed, 0f);
        DrawBadge(Across, Down, 84f, Palette.Ink);
        Draw(Sprites.Ring, At(Across, Down, 72f, 72f), Palette.SoftInk);
        Draw(Sprites.Ring, At(Across, Down, 72f, 72f), Palette.Gold, left / dialog.Duration);

        // Eleven characters hold any int, sign included.
        Span<char> figures = stackalloc char[11];
        ((int)MathF.Ceiling(left)).TryFormat(figures, out int length, provider: CultureInfo.InvariantCulture);
        TextPainter.Paint(list, figures[..length], At(Across, Down, 44f, 44f), new TextStyle { Size = 34f * Unit }, Colour.White);
    }

    private void PaintButton(HostDialog dialog, int index, Rect area, float textSize)
    {
        // A held button shrinks by 6 at each side, 5 at the top and 1 at the bottom, so it looks
        // pressed down; its text shrinks with it.
        if (HostDialogs.HeldButton == index)
            area = Inset(area, 6f, 5f, 1f);
        Draw(ToneOf(dialog, index).Pill, area);
        TextPainter.Paint(list, dialog.Buttons[index], Inset(area, 24f, 4f, 11f), Outlined(textSize), Colour.White);

        static Rect Inset(Rect rect, float sides, float top, float bottom) =>
            Rect.Between(rect.Min + new Vector2(sides, bottom) * Unit, rect.Max - new Vector2(sides, top) * Unit);
    }
}

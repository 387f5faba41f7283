namespace Puddlejumper.Platform;

/// <summary>A slim strip along the foot of the screen, inside the edge band in which the game ignores touches.</summary>
internal sealed class SimulatedBanner : IPainter
{
    private static readonly Colour Strip = Colour.Hex(0x17305C, 0.92f);
    private static readonly Colour Ink = Colour.Hex(0x9FC4F0);

    public static Rect Area => new(0f, 0f, Canvas.LayoutArea.X, MathF.Floor(Canvas.LayoutArea.Y / 32));

    /// <summary>Over every page, under the host's dialogs.</summary>
    public int PaintOrder => 10_000;

    public void Paint(DrawList list)
    {
        list.AddRect(Area, Strip);
        TextPainter.Paint(list, "Simulated advert", Area, new TextStyle { Size = Area.Height * 0.48f }, Ink);
    }
}

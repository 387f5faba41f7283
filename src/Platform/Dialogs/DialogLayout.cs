namespace Puddlejumper.Platform;

/// <summary>Where a dialog's parts lie on the screen, for both drawing and clicking.</summary>
public readonly struct DialogLayout(HostDialog dialog)
{
    /// <summary>Screen pixels for each pixel of a 540 by 960 screen.</summary>
    public static float Unit => MathF.Min(Screen.Width / 540f, Screen.Height / 960f);

    public Rect Card
    {
        get
        {
            var size = new Vector2(460f, (dialog.Kind == DialogKind.Advert ? 560f : 270f) + 70f * dialog.Buttons.Count) * Unit;
            return Rect.Between((Screen.Size - size) * 0.5f, (Screen.Size + size) * 0.5f);
        }
    }

    /// <summary>The buttons are stacked at the foot of the card, the first on top.</summary>
    public Rect Button(int index) =>
        new(Card.X + 40f * Unit, Card.Y + (28f + 70f * (dialog.Buttons.Count - 1 - index)) * Unit, Card.Width - 80f * Unit, 58f * Unit);

    public int? ButtonAt(Vector2 point)
    {
        for (int i = 0; i < dialog.Buttons.Count; i++)
            if (Button(i).Contains(point))
                return i;
        return null;
    }
}

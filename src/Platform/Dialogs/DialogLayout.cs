namespace Puddlejumper.Platform;

/// <summary>
/// Where a dialog's parts lie on the screen, for drawing, clicking and measuring. Lengths are in pixels of a 540 by 960
/// screen; the card grows downwards for a message that would not otherwise fit it at its full size. An advert's close
/// control sits in the screen's top right corner, as full-screen adverts have it, where no page of the game puts an offer
/// for a second tap to meet once the advert has gone.
/// </summary>
public readonly struct DialogLayout(HostDialog dialog)
{
    public const float CardWidth = 460f, WordsWidth = 392f, TitleHeight = 56f, MessageSize = 22f;

    // The least room above and below a message, and the tallest that a card may grow.
    private const float Breathing = 22f, TallestCard = 900f;
    private const float ButtonPitch = 70f, ButtonHeight = 58f, ButtonFoot = 28f, ButtonGap = 10f;
    private const float CornerHeight = 46f, CornerMargin = 12f, CornerPadding = 28f, CornerGap = 10f;

    /// <summary>Screen pixels for each pixel of a 540 by 960 screen.</summary>
    public static float Unit => MathF.Min(Screen.Width / 540f, Screen.Height / 960f);

    public static TextStyle TitleStyle => new() { Size = 32f * Unit, Wrap = true, LineHeight = 1.1f };

    public static TextStyle MessageStyle => new() { Size = MessageSize * Unit, Wrap = true, LineHeight = 1.25f };

    /// <summary>The size of the words on a button, smaller in an advert's corner.</summary>
    public float ButtonTextSize => InCorner ? 22f : 26f;

    /// <summary>How far below the card's top the title begins: an advert's picture stands above it.</summary>
    public float WordsTop => dialog.Kind == DialogKind.Advert ? 366f : 56f;

    public Rect Card
    {
        get
        {
            var size = new Vector2(CardWidth, CardHeight) * Unit;
            return Rect.Between((Screen.Size - size) * 0.5f, (Screen.Size + size) * 0.5f);
        }
    }

    public Rect Title => At(WordsTop + TitleHeight / 2f, TitleHeight);

    /// <summary>The message is centred in the room between the title and the buttons.</summary>
    public Rect Message => At((MessageTop + MessageBottom(CardHeight)) / 2f, MessageBottom(CardHeight) - MessageTop);

    /// <summary>The buttons are stacked at the foot of the card, the first on top; an advert's run leftwards from the corner.</summary>
    public Rect Button(int index)
    {
        if (!InCorner)
            return new Rect(Card.X + 40f * Unit, Card.Y + (ButtonFoot + ButtonPitch * (dialog.Buttons.Count - 1 - index)) * Unit,
                Card.Width - 80f * Unit, ButtonHeight * Unit);
        float right = Screen.Width - CornerMargin * Unit;
        for (int i = 0; i < index; i++)
            right -= (CornerWidth(i) + CornerGap) * Unit;
        float width = CornerWidth(index) * Unit;
        return new Rect(right - width, Screen.Height - (CornerMargin + CornerHeight) * Unit, width, CornerHeight * Unit);
    }

    public int? ButtonAt(Vector2 point)
    {
        for (int i = 0; i < dialog.Buttons.Count; i++)
            if (Button(i).Contains(point))
                return i;
        return null;
    }

    private bool InCorner => dialog.Kind == DialogKind.Advert;

    private int FootButtons => InCorner ? 0 : dialog.Buttons.Count;

    private float MessageTop => WordsTop + TitleHeight;

    private float CardHeight
    {
        get
        {
            float usual = (dialog.Kind == DialogKind.Advert ? 500f : 270f) + ButtonPitch * FootButtons;
            float room = MessageBottom(usual) - MessageTop;
            float needed = WordsHeight + 2f * Breathing;
            return Math.Clamp(usual + needed - room, usual, MathF.Max(usual, TallestCard));
        }
    }

    private float WordsHeight => dialog.WordsHeight ??= dialog.Words.Length == 0
        ? 0f
        : TextPainter.Measure(dialog.Words, MessageStyle with { Size = MessageSize }, WordsWidth).Y;

    private float MessageBottom(float cardHeight) => FootButtons == 0
        ? cardHeight - Breathing
        : cardHeight - (ButtonFoot + ButtonPitch * (FootButtons - 1) + ButtonHeight) - ButtonGap;

    private float CornerWidth(int index) =>
        TextPainter.Measure(dialog.Buttons[index], new TextStyle { Size = ButtonTextSize }).X + 2f * CornerPadding;

    // A place across from the card's middle and down from its top.
    private Rect At(float down, float height) => new(
        Card.Centre.X - WordsWidth / 2f * Unit, Card.Max.Y - (down + height / 2f) * Unit, WordsWidth * Unit, height * Unit);
}

namespace Puddlejumper.Assets;

/// <summary>One of the interface's colours, with the buttons and banners that come in it.</summary>
public sealed class Tone
{
    /// <summary>Go ahead: play, continue, buy.</summary>
    public static readonly Tone Green = new(0x9AEE4F, 0x45C93C, 0x24963A);

    /// <summary>Everyday actions.</summary>
    public static readonly Tone Blue = new(0x63D6FF, 0x289CF5, 0x1B6FCF);

    /// <summary>Coins and bonuses.</summary>
    public static readonly Tone Yellow = new(0xFFE85C, 0xFFB81F, 0xE0820F);

    public static readonly Tone Orange = new(0xFFB648, 0xFF8526, 0xD65818);

    /// <summary>Close, quit, danger.</summary>
    public static readonly Tone Red = new(0xFF8A78, 0xF4474F, 0xBE2845);

    /// <summary>Rewarded videos and diamonds.</summary>
    public static readonly Tone Purple = new(0xD596FF, 0xA35BF5, 0x7439CC);

    /// <summary>Out of reach or switched off.</summary>
    public static readonly Tone Slate = new(0xBFCDE3, 0x93A6C6, 0x687CA3);

    public static readonly Tone White = new(0xFFFFFF, 0xE9F2FC, 0xAEC3E0);

    private Tone(uint light, uint main, uint dark)
    {
        (Light, Main, Dark) = (Colour.Hex(light), Colour.Hex(main), Colour.Hex(dark));
        Pill = Sprites.PillOf(light, main, dark);
        Tile = Sprites.TileOf(light, main, dark);
        Ribbon = Sprites.RibbonOf(light, main, dark);
        BarFill = Sprites.BarFillOf(light, main);
    }

    public Colour Light { get; }
    public Colour Main { get; }
    public Colour Dark { get; }

    /// <summary>A button with round ends; a circle when it is as wide as it is high.</summary>
    public Sprite Pill { get; }

    /// <summary>A button or card with rounded corners, of any size.</summary>
    public Sprite Tile { get; }

    public Sprite Ribbon { get; }
    public Sprite BarFill { get; }
}

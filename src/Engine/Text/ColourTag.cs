namespace Puddlejumper.Engine;

/// <summary>Reads the tags that colour part of a text: a name or "#RRGGBB[AA]" after "color=", and the closing tag.</summary>
internal static class ColourTag
{
    public const string Closing = "</color>";
    private const string Opening = "<color=";

    private static readonly (string Name, uint Rgb)[] Names =
    [
        ("white", 0xFFFFFF), ("black", 0x000000), ("red", 0xFF4B4B), ("green", 0x6BF04A), ("blue", 0x3C8CFF),
        ("yellow", 0xFFE84A), ("orange", 0xFF9A2E), ("purple", 0xB066FF),
    ];

    /// <summary>Reads an opening tag at the start of the text. Anything else is ordinary text.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out Colour colour, out int length)
    {
        colour = default;
        length = text.StartsWith(Opening) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;

        ReadOnlySpan<char> value = text[Opening.Length..(length - 1)].Trim('"');
        foreach ((string name, uint rgb) in Names)
        {
            colour = Colour.Hex(rgb);
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return Colour.TryParse(value, out colour);
    }
}

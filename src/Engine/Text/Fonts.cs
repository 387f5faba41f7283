using System.Text;
using SkiaSharp;

namespace Puddlejumper.Engine;

/// <summary>Finds each character in the installed fonts: the rounded face first, then whatever has it.</summary>
public static class Fonts
{
    /// <summary>Families in order of preference, each with the weight, in ems, that is added around its strokes.</summary>
    private static readonly (string Family, float Thickening)[] RoundedFaces =
    [
        ("Quicksand", 0.02f), ("Arial Rounded MT Bold", 0.004f), ("Nunito", 0.01f), ("Varela Round", 0.02f),
        ("Segoe UI", 0.004f), ("DejaVu Sans", 0f),
    ];

    private static readonly Dictionary<string, string[]> RegionalFamilies = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic"],
        ["ko"] = ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"],
        ["zh-CN"] = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"],
        ["zh-TW"] = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"],
    };

    private const float FallbackThickening = 0.004f;

    private static readonly Dictionary<string, FontFace?> Faces = [];
    private static readonly Dictionary<(int CodePoint, string Language), Glyph?> Glyphs = [];
    private static FontFace? rounded;

    /// <summary>The language code that picks between the regional forms of Chinese characters.</summary>
    public static string Language { get; set; } = "en";

    private static FontFace Rounded => rounded ??=
        RoundedFaces.Select(face => Open(face.Family, face.Thickening)).FirstOrDefault(face => face != null)
        ?? new FontFace(SKTypeface.Default, 0);

    /// <summary>Whether every character of the text can be drawn with the fonts of this machine.</summary>
    public static bool CanShow(string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && rune.Value != LineBreaking.ZeroWidthSpace && Find(rune.Value, Language) == null)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Makes the pictures of the text's characters now, so that a text first shown in the middle of play is set without the
    /// work and memory of drawing its letters.
    /// </summary>
    public static void Prepare(string text) =>
        Glyph.RasteriseAll(text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune)).Select(rune => Get(rune.Value, Language)));

    /// <summary>The character's glyph, or the face's empty box when no font has it.</summary>
    internal static Glyph Get(int codePoint, string language) => Find(codePoint, language) ?? Rounded.MissingGlyph;

    private static Glyph? Find(int codePoint, string language)
    {
        if (!Glyphs.TryGetValue((codePoint, language), out Glyph? glyph))
            Glyphs[(codePoint, language)] = glyph = Search(codePoint, language);
        return glyph;
    }

    private static Glyph? Search(int codePoint, string language)
    {
        if (Rounded.Find(codePoint) is { } own)
            return own;

        string[] preferred = RegionalFamilies.GetValueOrDefault(language, []);
        foreach (string family in preferred.Concat(RegionalFamilies.Values.SelectMany(families => families)))
        {
            if (Open(family, FallbackThickening)?.Find(codePoint) is { } regional)
                return regional;
        }

        SKTypeface? any = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint);
        return any == null ? null : Open(any.FamilyName, 0)?.Find(codePoint);
    }

    private static FontFace? Open(string family, float thickening)
    {
        if (!Faces.TryGetValue(family, out FontFace? face))
        {
            // The font manager may answer with a substitute, which is not what was asked for.
            SKTypeface? typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            Faces[family] = face = typeface?.FamilyName == family ? new FontFace(typeface, thickening) : null;
        }
        return face;
    }

    [LoadHook]
    private static void Reset() => Language = "en";
}

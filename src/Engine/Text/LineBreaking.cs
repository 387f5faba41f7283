namespace Puddlejumper.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, at a zero-width space, and between almost any two characters of Chinese
/// and Japanese. The exceptions follow the standard line-breaking classes, with small kana and the prolonged sound mark
/// treated strictly, as Japanese books set them: nothing that closes, ends a sentence or only follows may start a line, and
/// nothing that opens may end one. Korean keeps its words whole and breaks at its spaces.
/// </summary>
internal static class LineBreaking
{
    /// <summary>Marks where a line may break inside a word, and takes no room.</summary>
    public const int ZeroWidthSpace = 0x200B;

    // Closing punctuation: brackets, commas and full stops, in their Latin, ideographic, full-width and half-width forms.
    private const string Closing = ",.:;)]}、。，．）］｝〉》」』】〕〗〙〛〞〟｠｡｣､﹐﹑﹒﹔﹕﹚﹜﹞";

    // Exclamation and interrogation, which end what they follow.
    private const string Ending = "!?！？‼⁇⁈⁉﹖﹗";

    // Non-starters: iteration marks, the wave dashes, the middle dots, the sound marks and the full-width colons.
    private const string Following = "々〻〜～〳〴〵ゝゞヽヾ゛゜・･゠：；ﾞﾟ";

    // Small kana and the prolonged sound mark, which belong to the syllable before them.
    private const string Small = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯーｰ";

    // Ellipses, which stay with the word before them, and the signs that follow a number, even across a space.
    private const string Inseparable = "…‥%％‰°℃";

    // Opening brackets, in every form, and the inverted marks that open a Spanish sentence.
    private const string Opening = "([{（［｛〈《「『【〔〖〘〚〝｟｢¡¿﹙﹛﹝";

    // Quotation marks open in one language and close in another, so a line neither starts nor ends at one.
    private const string Quotes = "\"'«»‹›‘’‚‛“”„‟";

    public static bool IsAllowedBetween(int before, int after)
    {
        // Nothing starts a line that closes or ends what is before it, spaces and all; nothing that opens ends one.
        if (after == ' ' || IsIn(Closing, after) || IsIn(Ending, after) || IsIn(Inseparable, after) || IsIn(Opening, before))
            return false;
        if (before is ' ' or '-' or 0x2010 or 0x2013)
            return true;
        if (IsIn(Following, after) || IsIn(Small, after) || IsIn(Quotes, after) || IsIn(Quotes, before))
            return false;
        return IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>
    /// Inside a word of Japanese: within a run of katakana, or between a kanji or a katakana and the hiragana after it, which
    /// end its word or attach to it, as in 飛んで or ゲートを. A line ends there only when no other place where it may end
    /// fills half of it.
    /// </summary>
    public static bool SplitsWord(int before, int after) =>
        (IsKatakana(before) && IsKatakana(after)) || ((IsKanji(before) || IsKatakana(before)) && after is >= 0x3041 and <= 0x309F);

    private static bool IsKanji(int codePoint) =>
        codePoint is 0x3005 or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    // The middle dot is left out: it stands between two katakana words.
    private static bool IsKatakana(int codePoint) =>
        codePoint is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsIn(string set, int codePoint) => codePoint < 0x10000 && set.Contains((char)codePoint);

    // Ideographs, kana, the ideographic symbols and the full-width forms: a line may break on either side of each.
    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x30FF) or (>= 0x31C0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);
}

namespace Puddlejumper.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, at a zero-width space, and almost anywhere in Chinese and Japanese.
/// </summary>
internal static class LineBreaking
{
    /// <summary>Marks where a line may break inside a word, and takes no room.</summary>
    public const int ZeroWidthSpace = 0x200B;

    private const string NeverFirst = " 、。，．！？：；）」』】〉》ー～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【〈《(";

    public static bool IsAllowedBetween(int before, int after)
    {
        if (NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        return before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}

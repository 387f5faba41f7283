/*
 * Extends string builders and strings with clearing, cutting to a length and replacing by
 * position.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

/// <summary>Small helpers for texts.</summary>
public static class ExtensionMethods
{
    public static void Clear(this StringBuilder? builder) => builder?.Length = 0;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLength) =>
        text == null || text.Length <= maxLength ? text : text[..maxLength];

    /// <summary>
    /// With "abcdef", index 1, length 2 and "X", the result is "aXdef".
    /// </summary>
    public static string Replace(this string text, int index, int length, string replacement) =>
        text[..index] + replacement + text[(index + length)..];
}

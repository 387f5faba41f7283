/*
 * Checks how text is broken into lines, shrunk, balanced, coloured and drawn from glyphs. Most
 * tests set a text in a TextLayout with a box and then read its size, line count or letters;
 * LinesOf rebuilds the lines from the letters' pen heights. Expected widths come from
 * TextPainter.Measure instead of fixed numbers, so those tests do not depend on a font's exact
 * metrics. The East Asian tests run the rules both on single pairs of characters and on the game's
 * own texts.
 */
namespace Puddlejumper.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The size of 40 is what the shrinking test compares against. Tests that need a language copy
    /// this style.
    /// </summary>
    private static readonly TextStyle Wrapping = new() { Size = 40, Wrap = true };

    /// <summary>
    /// Each row gives a text, a box, and the lines and shrinking expected. A box 40 high has no
    /// room for two lines, so the fourth row shrinks to one. The long German word shrinks too, but
    /// the zero-width space in the last row offers a break and keeps the full size.
    /// </summary>
    [Theory]
    [InlineData("Hold to fly", 400, 200, 1, false)]
    [InlineData("Hold\nto fly", 400, 200, 2, false)]
    [InlineData("Hold to fly", 150, 200, 2, false)]
    [InlineData("Hold to fly", 150, 40, 1, true)]
    [InlineData("Treibstoffanzeige", 200, 200, 1, true)]
    [InlineData("長押しで飛ぶ", 130, 200, 2, false)]
    [InlineData("Treibstoff\u200Banzeige", 240, 200, 2, false)]
    public void TextWrapsBetweenWordsAndShrinksRatherThanSplitOne(string text, int width, int height, int lines, bool shrunk)
    {
        var layout = new TextLayout();
        layout.Set(text, Wrapping, new Vector2(width, height));

        // The 0.1 allows for rounding.
        Assert.True(layout.Fits && layout.Size.X <= width + 0.1f && layout.Size.Y <= height + 0.1f);
        Assert.Equal((lines, shrunk), (layout.LineCount, layout.FontSize < 40));
    }

    /// <summary>The widths above, and those of the screens that the pages are laid out on.</summary>
    private static readonly int[] Widths = [130, 150, 200, 240, 400, 540, 600];

    /// <summary>
    /// Each code also names the data file that the test loads.
    /// </summary>
    public static TheoryData<string> EastAsian => ["ja", "ko", "zh-CN", "zh-TW"];

    // No line starts with small kana, the prolonged sound mark or what closes or ends a sentence, and none ends with what opens.
    [Theory]
    [MemberData(nameof(EastAsian))]
    public void EveryTextOfEachEastAsianLanguageBreaksOnlyWhereTheRulesAllow(string language)
    {
        const string NeverFirst = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿーｰ"
            + "、。，．,.:;）)］]｝}〉》」』】〕〗〙！？!?：；…‥々〻〜～ゝゞヽヾ・%％";
        const string NeverLast = "（(［[｛{〈《「『【〔〖〘";
        var style = Wrapping with { Language = language };
        var layout = new TextLayout();
        List<string> faults = [];
        int breaks = 0;
        foreach (string text in DataFiles.Load<Dictionary<string, string>>($"text/{language}.json").Values)
        {
            foreach (int width in Widths)
            {
                // The great height leaves width as the only limit, so lines break instead of the
                // text shrinking to fit the height.
                layout.Set(text, style, new Vector2(width, 10_000));
                List<string> lines = LinesOf(layout);
                for (int line = 1; line < lines.Count; line++)
                {
                    // This line was ended by the text itself, so the layout did not choose the
                    // break.
                    if (lines[line - 1].EndsWith('\n'))
                        continue;
                    breaks++;
                    // Trailing spaces stay on the line they end, so they are removed to find its
                    // last visible character.
                    string end = lines[line - 1].TrimEnd(), start = lines[line];
                    // The length is checked because a line of spaces alone is empty after
                    // trimming.
                    if (NeverFirst.Contains(start[0]) || (end.Length > 0 && NeverLast.Contains(end[^1])))
                        faults.Add($"{end} | {start} at {width}");
                }
            }
        }

        // Guards against passing because nothing was broken.
        Assert.True(breaks > 50, $"Only {breaks} lines were broken");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The number is the index of the character before the forbidden break: in "あと10％" the 3 stands
    /// for the gap between 0 and ％.
    /// </summary>
    [Theory]
    [InlineData("ジェット", 0)]
    [InlineData("くゎ", 0)]
    [InlineData("ドーナツ", 0)]
    [InlineData("人々", 0)]
    [InlineData("〔飛", 0)]
    [InlineData("［飛", 0)]
    [InlineData("飛〕", 0)]
    [InlineData("飛べ‼", 1)]
    [InlineData("あと10％", 3)]
    [InlineData("待って〜", 2)]
    public void NoLineBreaksBeforeWhatFollowsNorAfterWhatOpens(string text, int before)
    {
        int after = before + 1;
        Assert.False(LineBreaking.IsAllowedBetween(text[before], text[after]), $"{text[..after]} | {text[after..]}");
    }

    // A hint once broke 飛んで between its kanji and its kana, and a description ゲート between its katakana.
    [Theory]
    [InlineData("海面すれすれを飛んで水をくもう", 400, "海面すれすれを|飛んで水をくもう")]
    [InlineData("燃料を残して車のすき間に降りよう", 400, "燃料を残して車の|すき間に降りよう")]
    [InlineData("満タン！火の上を飛ぼう", 300, "満タン！火の|上を飛ぼう")]
    [InlineData("ビルの間のゲートをくぐろう", 400, "ビルの間の|ゲートをくぐろう")]
    public void AJapaneseWordIsKeptWholeWhereALineCanEndBetweenWords(string text, int width, string expected)
    {
        var layout = new TextLayout();
        layout.Set(text, Wrapping with { Language = "ja" }, new Vector2(width, 1000));
        // The bar marks the line breaks in the expected text.
        Assert.Equal(expected, string.Join('|', LinesOf(layout)));
    }

    /// <summary>
    /// Letters of one line share a pen height, and GroupBy keeps the groups in order of first
    /// appearance, so lines come out from first to last. Code points are converted whole, as some
    /// need two chars.
    /// </summary>
    private static List<string> LinesOf(TextLayout layout) => [.. layout.Letters.ToArray().GroupBy(letter => letter.Pen.Y)
        .Select(line => string.Concat(line.Select(letter => char.ConvertFromUtf32(letter.CodePoint))))];

    [Fact]
    public void CentredLinesAreBalanced()
    {
        var layout = new TextLayout();
        // The box has room for three words, so filling each line in turn would give three and one.
        // Balancing gives two and two, whose size is expected below.
        layout.Set("fly fly fly fly", Wrapping, new Vector2(TextPainter.Measure("fly fly fly ", Wrapping).X + 5, 200));

        Assert.Equal(TextPainter.Measure("fly fly\nfly fly", Wrapping), layout.Size);
    }

    [Fact]
    public void EachParagraphIsBalancedOnItsOwnAndAZeroWidthSpaceTakesNoRoom()
    {
        // Wider than four short words, as the next check confirms, so the box could take four on a
        // line.
        const string Wide = "flying high up";
        float width = TextPainter.Measure(Wide, Wrapping).X;
        Assert.InRange(TextPainter.Measure("fly fly fly fly", Wrapping).X, 0, width);

        var layout = new TextLayout();
        // The five words must split three and two. Balanced against the wide paragraph as well,
        // they could stay at four and one without making the text wider.
        layout.Set("fly fly fly fly fly\n" + Wide, Wrapping, new Vector2(width + 5, 400));

        // Trimming removes the space or line break that a line keeps at its end. The cast to char
        // is enough for these ASCII letters.
        IEnumerable<string> lines = layout.Letters.ToArray().GroupBy(letter => letter.Pen.Y)
            .Select(line => string.Concat(line.Select(letter => (char)letter.CodePoint)).Trim());
        Assert.Equal(["fly fly fly", "fly fly", Wide], lines);
        Assert.Equal(TextPainter.Measure("flying", Wrapping), TextPainter.Measure("fly\u200Bing", Wrapping));
    }

    /// <summary>
    /// The expected string has one letter for each glyph drawn, r for red and w for white. The
    /// second row closes one tag too many, which changes nothing, and in the third x is no colour,
    /// so the tag's nine characters are drawn as text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>bc", "wrr")]
    [InlineData("<color=#FF0000>a<color=white>b</color>c</color></color>d", "rwrw")]
    [InlineData("<color=x>", "wwwwwwwww")]
    public void ColourTagsNestAndMayBeLeftOpen(string text, string expected)
    {
        var list = new DrawList();
        TextPainter.Paint(list, text, new Rect(0, 0, 900, 100), Wrapping, Colour.White);

        // Each glyph is a quad of four vertices, and the first one's colour stands for it. Red has
        // no green in it, while white does.
        Assert.Equal(expected, string.Concat(list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Colour.G == 0 ? 'r' : 'w')));
    }

    [Fact]
    public void OtherFontsStandInForMissingGlyphs()
    {
        Assert.True(Fonts.CanShow("Größe 日本語 한국어 简体"));
        // One character without a glyph is enough for a no, even beside one that can be shown.
        Assert.False(Fonts.CanShow("a\U0010FFFD"));
    }

    [Fact]
    public void AGlyphsFieldIsInsideOnItsStrokeAndOutsideInItsHole()
    {
        (Texture texture, Rect uv) = Fonts.Get('O', "en").Picture!.Region;
        // The region is in fractions of the texture, so it is scaled to texels; y is the row
        // through the letter's middle.
        int y = (int)(uv.Centre.Y * texture.Height), left = (int)(uv.X * texture.Width);
        string row = string.Concat(Enumerable.Range(left, (int)(uv.Width * texture.Width))
            .Select(x => texture[x, y].A > 127 ? '#' : '.'));

        // From left to right: margin, left stroke, hole, right stroke, margin, with a least width
        // for each.
        Assert.Matches(@"^\.{9,}#{5,}\.{9,}#{5,}\.{9,}$", row);
    }
}

using System.Runtime.InteropServices;
using System.Text;

namespace Puddlejumper.Engine;

/// <summary>A text set in a box. It keeps its buffers, so setting another text of a like length allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>How far the baseline lies below the middle of its line, in ems; this centres capitals and figures.</summary>
    private const float BaselineDepth = 0.35f;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.001f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Colour> openColours = [];

    // The width, in pixels, to which balancing has narrowed each paragraph so far.
    private readonly List<float> narrowed = [];
    private bool splitAWord;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes, its outline aside.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>False when even the smallest size overflows the box or splits a word.</summary>
    public bool Fits { get; private set; }

    public int LineCount => lines.Count;

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Sets the text in a box whose bottom left corner is the origin.</summary>
    public void Set(ReadOnlySpan<char> text, in TextStyle style, Vector2 box)
    {
        Read(text, style.Language ?? Fonts.Language);
        narrowed.Clear();
        float smallest = style.Size * style.MinScale;
        FontSize = style.Size;
        while (!(Fits = TryFit(style, box)) && FontSize > smallest)
            FontSize = MathF.Max(FontSize * ShrinkStep, smallest);
        if (Fits && style is { Wrap: true, Align: TextAlign.Centre })
            Balance(style, box);
        Place(style, box);
    }

    /// <summary>
    /// Narrows each paragraph's lines for as long as that adds none, so that no word is left alone on its last. Each is narrowed
    /// on its own, or a long one would squeeze a short one.
    /// </summary>
    private void Balance(in TextStyle style, Vector2 box)
    {
        int count = lines.Count;
        if (count < 2)
            return;
        for (int paragraph = 0; paragraph <= lines[^1].Paragraph; paragraph++)
        {
            narrowed.Add(box.X);
            float width;
            do
                narrowed[paragraph] = (width = WidestLineOf(paragraph)) - FontSize / 4;
            while (TryFit(style, box) && lines.Count == count);
            narrowed[paragraph] = width;
            TryFit(style, box);
        }
    }

    private float WidestLineOf(int paragraph)
    {
        float widest = 0;
        foreach (Line line in lines)
        {
            if (line.Paragraph == paragraph)
                widest = MathF.Max(widest, line.Width * FontSize);
        }
        return widest;
    }

    private void Read(ReadOnlySpan<char> text, string language)
    {
        letters.Clear();
        openColours.Clear();
        int previous = '\n';
        while (!text.IsEmpty)
        {
            if (ColourTag.TryRead(text, out Colour colour, out int length))
            {
                openColours.Add(colour);
            }
            else if (text.StartsWith(ColourTag.Closing))
            {
                length = ColourTag.Closing.Length;
                if (openColours.Count > 0)
                    openColours.RemoveAt(openColours.Count - 1);
            }
            else if (text[0] == LineBreaking.ZeroWidthSpace)
            {
                length = 1;
                previous = ' ';
            }
            else
            {
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                letters.Add(new Letter
                {
                    CodePoint = rune.Value,
                    Glyph = Fonts.Get(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value, language),
                    Colour = openColours.Count > 0 ? openColours[^1] : null,
                    MayStartLine = LineBreaking.IsAllowedBetween(previous, rune.Value),
                    SplitsWord = LineBreaking.SplitsWord(previous, rune.Value),
                });
                previous = rune.Value;
            }
            text = text[length..];
        }
    }

    private bool TryFit(in TextStyle style, Vector2 box)
    {
        lines.Clear();
        splitAWord = false;
        float room = style.Wrap ? box.X / FontSize + Tolerance : float.MaxValue;
        float widest = 0;
        for (int start = 0, paragraph = 0; start < letters.Count;)
        {
            float narrowest = paragraph < narrowed.Count ? narrowed[paragraph] / FontSize + Tolerance : room;
            start = AddLine(start, MathF.Min(room, narrowest), paragraph);
            widest = MathF.Max(widest, lines[^1].Width);
            if (letters[start - 1].CodePoint == '\n')
                paragraph++;
        }

        Size = new Vector2(widest, 1 + Math.Max(lines.Count - 1, 0) * style.LineHeight) * FontSize;
        return !splitAWord && Size.X <= box.X + Tolerance * FontSize && Size.Y <= box.Y + Tolerance * FontSize;
    }

    /// <summary>Takes as many letters as fit the room and returns where the next line starts.</summary>
    private int AddLine(int start, float room, int paragraph)
    {
        float pen = 0, inked = 0;
        Line? atLastBreak = null, atLastWhole = null;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
                return End(new Line(start, i + 1, inked, paragraph));
            if (letters[i].MayStartLine && i > start)
            {
                atLastBreak = new Line(start, i, inked, paragraph);
                if (!letters[i].SplitsWord)
                    atLastWhole = atLastBreak;
            }

            pen += letters[i].Glyph.Advance;
            if (letters[i].CodePoint == ' ')
                continue;
            if (pen > room && i > start)
            {
                splitAWord |= atLastBreak == null;
                Line? end = atLastWhole is { Width: var filled } && filled >= room / 2 ? atLastWhole : atLastBreak;
                return End(end ?? new Line(start, i, inked, paragraph));
            }
            inked = pen;
        }
        return End(new Line(start, letters.Count, inked, paragraph));
    }

    private int End(Line line)
    {
        lines.Add(line);
        return line.End;
    }

    private void Place(in TextStyle style, Vector2 box)
    {
        float top = box.Y - (box.Y - Size.Y) * (int)style.VerticalAlign / 2;
        float baseline = top - (0.5f + BaselineDepth) * FontSize;
        foreach (Line line in lines)
        {
            float pen = (box.X - line.Width * FontSize) * (int)style.Align / 2;
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                letter.Pen = new Vector2(pen, baseline);
                pen += letter.Glyph.Advance * FontSize;
            }
            baseline -= style.LineHeight * FontSize;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, int Paragraph);

    internal struct Letter
    {
        public int CodePoint;
        public Glyph Glyph;
        public Colour? Colour;
        public bool MayStartLine;
        public bool SplitsWord;
        public Vector2 Pen;
    }
}

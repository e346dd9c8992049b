using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>A text broken into lines, centred on the origin.</summary>
sealed partial class TextLayout
{
    // Both as parts of the font size. The font's own metrics leave room for scripts that the game never shows.
    const float LineHeight = 1.15f, CapitalHeight = 0.62f;

    readonly List<Glyph[]> lines = [];
    readonly TextStyle style;

    public TextLayout(string text, TextStyle style)
    {
        this.style = style;
        float size = style.Size;
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
            Wrap(Read(paragraph, ref size));
        Size = new(lines.Max(WidthOf), lines.Sum(line => SizeOf(line) * LineHeight));
    }

    public Vector2 Size { get; }

    public float LargestFontSize => lines.Max(SizeOf);

    /// <summary>The letters as one shape. Capitals and digits sit in the exact middle of their line.</summary>
    public SKPath Outline()
    {
        using var letters = new SKPathBuilder();
        float top = -Size.Y / 2;
        foreach (var line in lines)
        {
            float x = -Size.X / 2 + (Size.X - WidthOf(line)) * (int)style.Align / 2;
            float baseline = top + SizeOf(line) * (LineHeight + CapitalHeight) / 2;
            foreach (var glyph in line)
            {
                using var outline = glyph.Outline(x, baseline);
                letters.AddPath(outline);
                x += glyph.Advance;
            }

            top += SizeOf(line) * LineHeight;
        }

        return letters.Detach();
    }

    Glyph[] Read(string paragraph, ref float size)
    {
        List<Glyph> glyphs = [];
        // Splitting keeps the tags, at the odd places.
        foreach (var (place, piece) in (style.Rich ? SizeTag().Split(paragraph) : [paragraph]).Index())
        {
            if (place % 2 == 1)
                size = piece == "</size>" ? style.Size : int.Parse(piece["<size=".Length..^1], CultureInfo.InvariantCulture);
            else
                foreach (var rune in piece.EnumerateRunes().Where(Glyph.IsSeen)) glyphs.Add(Glyph.Of(rune, size));
        }

        return [.. glyphs];
    }

    /// <summary>Breaks at the last space that fits, and inside a word only when it is wider than a whole line.</summary>
    void Wrap(Glyph[] glyphs)
    {
        int start = 0, space = -1;
        float width = 0;
        for (int i = 0; i < glyphs.Length && style.WrapWidth > 0; i++)
        {
            width += glyphs[i].Advance;
            if (glyphs[i].IsSpace) space = i;
            if (width <= style.WrapWidth || i == start) continue;
            lines.Add(glyphs[start..(space > start ? space : i)]);
            start = space > start ? space + 1 : i;
            (i, width, space) = (start - 1, 0, -1);
        }

        if (start < glyphs.Length || start == 0) lines.Add(glyphs[start..]);
    }

    static float WidthOf(Glyph[] line) => line.Sum(glyph => glyph.Advance);

    float SizeOf(Glyph[] line) => line.Length == 0 ? style.Size : line.Max(glyph => glyph.Size);

    [GeneratedRegex("(<size=[0-9]{1,3}>|</size>)")]
    private static partial Regex SizeTag();
}

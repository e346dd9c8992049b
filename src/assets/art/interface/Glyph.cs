using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>One character of a text at one font size.</summary>
/// <param name="Advance">The width it takes up in its line, in art pixels.</param>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Size, float Advance, bool IsSpace)
{
    /// <summary>Widths are measured once at this size and scaled.</summary>
    const float MeasuringSize = 100;

    /// <summary>Outlines eat into the gaps between words.</summary>
    const float SpaceWidening = 1.4f;

    static readonly ConcurrentDictionary<Rune, Glyph> Measured = new();

    /// <summary>Control and formatting characters leave no mark and take no room.</summary>
    public static bool IsSeen(Rune rune) =>
        Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>A character that no font has comes out as a question mark.</summary>
    public static Glyph Of(Rune rune, float size)
    {
        var glyph = Measured.GetOrAdd(rune, Measure);
        return glyph with { Size = size, Advance = glyph.Advance * size / MeasuringSize };
    }

    public SKPath Outline(float x, float baseline)
    {
        using var font = FontOf(Face, Size);
        var outline = font.GetGlyphPath(Id) ?? new SKPath();
        outline.Transform(SKMatrix.CreateTranslation(x, baseline));
        return outline;
    }

    static Glyph Measure(Rune rune)
    {
        bool isSpace = Rune.IsWhiteSpace(rune);
        var face = isSpace ? null : Fonts.For(rune.Value);
        using var font = FontOf(face ?? Fonts.Game, MeasuringSize);
        ushort id = font.GetGlyph(isSpace ? ' ' : face is null ? '?' : rune.Value);
        return new(face ?? Fonts.Game, id, MeasuringSize, font.MeasureText([id]) * (isSpace ? SpaceWidening : 1), isSpace);
    }

    static SKFont FontOf(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
}

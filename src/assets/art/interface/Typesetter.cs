namespace Skarrow.Assets;

/// <summary>Sets texts in the game's font. Setting only measures; the letters are painted when somebody shows them.</summary>
public sealed class Typesetter : ITypesetter
{
    /// <summary>Between this many and twice as many of the latest texts are remembered.</summary>
    public const int Remembered = 512;

    const float Density = 1.35f;

    /// <summary>The longest side of a text's texture, in pixels; a longer text is painted coarser.</summary>
    const float LargestTexture = 4096;

    /// <summary>Room round the lines for the outline, the drop, accents and tails, as a part of the font size.</summary>
    const float Overhang = 0.3f;

    readonly Lock gate = new();
    Dictionary<(string, TextStyle), TextBlock> recent = [], older = [];

    public TextBlock Set(string text, TextStyle style)
    {
        lock (gate)
        {
            if (recent.TryGetValue((text, style), out var block)) return block;
            block = older.GetValueOrDefault((text, style)) ?? Compose(text, style);
            if (recent.Count >= Remembered) (older, recent) = (recent, []);
            return recent[(text, style)] = block;
        }
    }

    static TextBlock Compose(string text, TextStyle style)
    {
        var layout = new TextLayout(text, style);
        var frame = Rect.Around(Vector2.Zero, layout.Size).Grown(2 + layout.LargestFontSize * Overhang);
        float density = Math.Min(Density, LargestTexture / Math.Max(frame.Width, frame.Height));
        return new(Art.Unshared(text, Paint, density, frame), layout.Size);

        void Paint(Pen pen)
        {
            using var letters = layout.Outline();
            pen.Letters(letters, style.Size, Palette.White, style.Outlined);
        }
    }
}

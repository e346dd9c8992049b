using SkiaSharp;

namespace Skarrow.Assets;

public sealed partial class Pen
{
    /// <summary>Lettering that is part of a picture, on the baseline <paramref name="y"/>. Screens use labels instead.</summary>
    public void Text(string text, float x, float y, float size, Brush brush, bool outlined = true, TextAlign align = TextAlign.Centre)
    {
        using var font = new SKFont(Fonts.Game, size);
        using var letters = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) * (int)align / 2, y));
        Letters(letters, size, brush, outlined);
    }

    /// <summary>Letter shapes with the outline and drop that suit their size.</summary>
    internal void Letters(SKPath letters, float size, Brush brush, bool outlined)
    {
        if (outlined)
        {
            float stroke = 2 * Math.Max(2, size * 0.11f);
            At(0, size * 0.08f, _ => Mark(letters, Palette.Ink, stroke));
            Mark(letters, Palette.Ink, stroke);
        }

        Mark(letters, brush, strokeWidth: 0);
    }
}

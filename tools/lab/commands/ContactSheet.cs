/*
 * Lays pictures with captions out in rows of equal cells on a page of fixed width, and writes it
 * as a PNG. One entry point gathers sprites by a filter and paints them; the other takes finished
 * pictures from any caller and does the layout, drawing captions through the same scaling step as
 * the pictures.
 */
using SkiaSharp;

namespace Skarrow.Lab;

/// <summary>Lays captioned pictures out in a grid and saves it as a PNG. It needs no display.</summary>
static class ContactSheet
{
    const int PageWidth = 1600, CaptionHeight = 26, Padding = 6;

    /// <summary>A sheet of the sprites whose class or own name contains <paramref name="filter"/>.</summary>
    public static void OfSprites(string path, string filter, int columns)
    {
        // The filter is case-sensitive, and may span the end of the class name and the start of
        // the sprite's, as the two are joined by a space.
        var sprites = SpriteIndex.All()
            .Where(entry => $"{entry.Holder} {entry.Sprite.Name}".Contains(filter))
            .Select(entry => entry.Sprite);
        // A sprite that is listed under several holders is painted once.
        Save(path, [.. sprites.Distinct().Select(sprite => (sprite.Name, sprite.Paint()))], columns);
    }

    public static void Save(string path, IReadOnlyList<(string Caption, Pixels Picture)> cells, int columns, float cellAspect = 1)
    {
        // The aspect is that of the cell without its caption: 8 columns give a width of 200, and
        // at aspect 1 a height of 200 + 26.
        int width = PageWidth / columns, height = (int)(width / cellAspect) + CaptionHeight;
        // Rows are rounded up, so 9 cells in 8 columns take 2. With no cells one blank row
        // remains, as a bitmap needs some height.
        using var page = new SKBitmap(PageWidth, Math.Max(1, (cells.Count + columns - 1) / columns) * height);
        using var canvas = new SKCanvas(page);
        canvas.Clear(new SKColor(0xB9, 0xA6, 0xD8));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            // Whole-number division gives the row: in 8 columns, cell 9 lies in column 1 of row 1,
            // at 200, 226.
            float x = index % columns * width, y = index / columns * height;
            Draw(canvas, picture, SKRect.Create(x + Padding, y + Padding, width - 2 * Padding, height - CaptionHeight - Padding));
            if (caption.Length == 0) continue;
            var label = Art.Unshared(
                caption, pen => pen.Text(caption, 0, 0, 15, Palette.Ink, outlined: false), frame: new(-width / 2, -16, width, 22));
            Draw(canvas, label.Paint(), SKRect.Create(x, y + height - CaptionHeight, width, 22));
        }

        using var file = File.Create(path);
        page.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static void Draw(SKCanvas canvas, Pixels picture, SKRect box)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Rgba);
        canvas.DrawImage(image, box.AspectFit(format.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}

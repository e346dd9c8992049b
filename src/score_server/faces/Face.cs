/*
 * Turns a seed into a PNG by painting SVG shapes from FaceParts in layers, back to front. Png
 * seeds a Random and hands it to Paint, which takes every choice from it; Solid, Fill and Line
 * then bring each layer down to Draw. No state outlives a call, so a seed keeps its face only
 * while the order of the random draws and the order and length of the FaceParts arrays stay the
 * same.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using static Skarrow.ScoreServer.FaceParts;

namespace Skarrow.ScoreServer;

/// <summary>Paints friendly profile pictures. One seed always gives the same face.</summary>
public static class Face
{
    /// <summary>The side of a picture, in pixels.</summary>
    public const int Size = 180;

    const float DrawnSize = 120;
    /// <summary>
    /// Compared with the last random draw in Paint, so a change here adds or removes glasses and
    /// leaves the rest of each face alone.
    /// </summary>
    const float GlassesChance = 0.22f;

    /// <summary>The seed of the face that the rankings show for a player.</summary>
    public static int SeedOf(string userId) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(userId))) & int.MaxValue;

    public static byte[] Png(int seed)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(Size / DrawnSize);
        Paint(canvas, new Random(seed));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void Paint(SKCanvas canvas, Random random)
    {
        var (skin, hair, cloth) = (random.Pick(Skins), random.Pick(HairColours), random.Pick(Cloths));
        var (hairdo, eyes, mouth) = (random.Pick(Hairdos), random.Pick(Eyes), random.Pick(Mouths));

        canvas.Clear(random.Pick(Backdrops));
        canvas.Fill(Halo, Glow);
        // Tilts by -6 to 6 whole degrees about (60, 96). The backdrop and halo are already painted
        // and stay level; everything after this line tilts together.
        canvas.RotateDegrees(random.Next(-6, 7), DrawnSize / 2, DrawnSize * 0.8f);
        canvas.Solid(hairdo.Back, hair);
        canvas.Solid(Shoulders, cloth);
        canvas.Solid(Neck, skin);
        canvas.Solid(Ears, skin);
        canvas.Solid(random.Pick(Heads), skin);
        canvas.Fill(Cheeks, Blush);
        canvas.Fill(eyes.Pupils, Ink);
        canvas.Fill(eyes.Glints, Cream);
        canvas.Line(eyes.Lines + Nose);
        if (mouth.Inside is { } inside) canvas.Fill(mouth.Lips, inside);
        canvas.Line(mouth.Lips);
        if (random.NextSingle() < GlassesChance) canvas.Line(Glasses);
        canvas.Solid(hairdo.Front, hair);
        canvas.Solid(hairdo.Hat, cloth);
    }

    /// <summary>An outlined shape, lit from the upper left.</summary>
    static void Solid(this SKCanvas canvas, string shape, uint colour)
    {
        if (shape == "") return;
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Fill(shape, colour);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // The whole shape is shaded, then its plain colour is laid over it 3 units up and to the
        // left, which leaves a shaded rim at the lower right. The clip keeps the shifted copy from
        // spilling past the outline.
        canvas.Fill(shape, Shade);
        canvas.Translate(-3, -3);
        canvas.Fill(shape, colour);
        canvas.Restore();
        // Drawn after the restore, or the clip would cut off the outer half of the stroke and the
        // shift would misplace it.
        canvas.Line(shape, width: 2.4f);
    }

    static void Fill(this SKCanvas canvas, string shape, uint colour) => canvas.Draw(shape, new SKPaint { Color = colour });

    static void Line(this SKCanvas canvas, string shape, float width = 2) => canvas.Draw(shape, new SKPaint
    {
        Color = Ink,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>Uses up the paint.</summary>
    static void Draw(this SKCanvas canvas, string shape, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}

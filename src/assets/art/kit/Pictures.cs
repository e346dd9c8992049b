using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarrow.Assets;

/// <summary>Pictures as files: the avatars that are downloaded and stored.</summary>
public static class Pictures
{
    /// <summary>A small file can claim a huge picture, so the size is checked before any pixel is made.</summary>
    public const int LongestSide = 1024;

    /// <summary>The picture in a file, with its pivot at the centre; none if the file is no picture or too large a one.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide and var width, Height: > 0 and <= LongestSide and var height }) return null;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        var pixels = new Pixels(width, height, bitmap.Bytes);
        return new(name, () => Rect.Around(Vector2.Zero, new(width, height)), () => pixels);
    }

    public static byte[] ToPng(Sprite sprite)
    {
        var pixels = sprite.Paint();
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(pixels.Rgba, 0, bitmap.GetPixels(), pixels.Rgba.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Skarrow.Desktop;

/// <summary>Carries pixels to Raylib and back.</summary>
static unsafe class RaylibImages
{
    /// <summary>An image that borrows the picture's pinned bytes.</summary>
    public static Image Over(Pixels picture, byte* rgba) =>
        new() { Data = rgba, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>What was drawn on a target, whose rows the driver keeps from the bottom up.</summary>
    public static Pixels Read(RenderTexture2D target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var picture = new Pixels(image.Width, image.Height, new Span<byte>(image.Data, 4 * image.Width * image.Height).ToArray());
        Raylib.UnloadImage(image);
        return picture;
    }
}

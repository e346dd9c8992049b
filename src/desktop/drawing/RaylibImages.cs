using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Skarrow.Desktop;

/// <summary>Carries pixels to Raylib and back.</summary>
static unsafe class RaylibImages
{
    /// <summary>In hundredths of a level. It leans towards the sharper of the two nearest mipmaps.</summary>
    const int MipmapBias = -30;

    /// <summary>So large a picture is scenery, which is never shown much reduced. Without mipmaps a software driver draws it faster.</summary>
    const int HugePixels = 1_000_000;

    /// <summary>An image that borrows the picture's pinned bytes.</summary>
    public static Image Over(Pixels picture, byte* rgba) =>
        new() { Data = rgba, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public static Texture2D Upload(Pixels picture, bool tiles)
    {
        Texture2D texture;
        fixed (byte* rgba = picture.Rgba) texture = Raylib.LoadTextureFromImage(Over(picture, rgba));
        if (picture.Width * picture.Height < HugePixels) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, tiles ? TextureWrap.Repeat : TextureWrap.Clamp);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBias);
        return texture;
    }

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

using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Keeps the textures of the sprites shown lately, and drops the longest unseen when they take too much room.</summary>
sealed class TextureCache : IDisposable
{
    const long MostBytes = 160 << 20;

    /// <summary>A trim goes well below the bound, so that it is not needed again at the next new text.</summary>
    const long BytesAfterTrim = MostBytes * 7 / 8;

    /// <summary>In hundredths of a level. It leans towards the sharper of the two nearest mipmaps.</summary>
    const int MipmapBias = -30;

    readonly Dictionary<Sprite, Entry> entries = [];
    readonly HashSet<Sprite> missing = [];
    long bytes, frame;

    /// <summary>The texture of a sprite that the last <see cref="Prepare"/> was given.</summary>
    public uint this[Sprite sprite] => entries[sprite].Texture.Id;

    /// <summary>Makes sure that every quad has its texture. New sprites are painted side by side, on all cores.</summary>
    public void Prepare(List<Quad> quads)
    {
        frame++;
        foreach (var quad in quads)
        {
            if (entries.TryGetValue(quad.Sprite, out var entry)) entry.LastShown = frame;
            else missing.Add(quad.Sprite);
        }

        if (missing.Count == 0) return;
        PaintMissing();
        if (bytes > MostBytes) Trim();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    void PaintMissing()
    {
        Sprite[] sprites = [.. missing];
        missing.Clear();
        var pictures = new Pixels[sprites.Length];
        var app = App.Current;
        Parallel.For(0, sprites.Length, i => pictures[i] = PaintOrReport(sprites[i], app));
        foreach (var (sprite, picture) in sprites.Zip(pictures))
        {
            var entry = entries[sprite] = new(Upload(picture, sprite.Tiles)) { LastShown = frame };
            bytes += entry.Bytes;
        }
    }

    static Pixels PaintOrReport(Sprite sprite, App app)
    {
        try
        {
            return sprite.Paint();
        }
        catch (Exception fault)
        {
            app.Write(LogLevel.Error, $"The sprite '{sprite}' could not be painted: {fault}");
            return new(1, 1, new byte[4]);
        }
    }

    static unsafe Texture2D Upload(Pixels picture, bool tiles)
    {
        Texture2D texture;
        fixed (byte* rgba = picture.Rgba) texture = Raylib.LoadTextureFromImage(RaylibImages.Over(picture, rgba));
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, tiles ? TextureWrap.Repeat : TextureWrap.Clamp);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBias);
        return texture;
    }

    void Trim()
    {
        foreach (var (sprite, entry) in entries.OrderBy(pair => pair.Value.LastShown))
        {
            if (bytes <= BytesAfterTrim || entry.LastShown == frame) return;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(sprite);
            bytes -= entry.Bytes;
        }
    }

    sealed record Entry(Texture2D Texture)
    {
        /// <summary>What a driver spends on any texture, however small.</summary>
        const int Overhead = 16 << 10;

        public long LastShown { get; set; }

        /// <summary>Mipmaps add a third.</summary>
        public long Bytes => Overhead + 4L * Texture.Width * Texture.Height * 4 / 3;
    }
}

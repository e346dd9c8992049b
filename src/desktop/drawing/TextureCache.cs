using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Keeps the textures of the sprites shown lately, and drops the longest unseen when they take too much room.</summary>
sealed class TextureCache : IDisposable
{
    const long MostBytes = 96 << 20;

    /// <summary>A trim goes well below the bound, so that it is not needed again at the next new text.</summary>
    const long BytesAfterTrim = MostBytes * 7 / 8;

    readonly Dictionary<Sprite, Entry> entries = [];
    readonly HashSet<Sprite> missing = [];
    Painting? ahead;
    long bytes, frame;

    /// <summary>The texture of a sprite that the last <see cref="Prepare"/> was given.</summary>
    public uint this[Sprite sprite] => entries[sprite].Texture.Id;

    /// <summary>Makes sure that every quad has its texture, and works ahead on what is nearly in view.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        foreach (var quad in list.Quads)
            if (!Keep(quad.Sprite)) missing.Add(quad.Sprite);

        if (missing.Count > 0) PaintMissing();
        PaintAhead(list.Nearby);
        if (bytes > MostBytes) Trim();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }

    /// <summary>Notes that the sprite is wanted in this frame. False if it has no texture.</summary>
    bool Keep(Sprite sprite)
    {
        var entry = entries.GetValueOrDefault(sprite);
        entry?.LastWanted = frame;
        return entry is not null;
    }

    /// <summary>The frame has to wait for these, so they are painted side by side, on all cores.</summary>
    void PaintMissing()
    {
        Sprite[] sprites = [.. missing];
        missing.Clear();
        var pictures = new Pixels[sprites.Length];
        var app = App.Current;
        Parallel.For(0, sprites.Length, i => pictures[i] =
            sprites[i] == ahead?.Sprite ? ahead.Picture.Result : PaintOrReport(sprites[i], app));
        foreach (var (sprite, picture) in sprites.Zip(pictures)) Add(sprite, picture);
    }

    /// <summary>One sprite at a time, in the background.</summary>
    void PaintAhead(List<Sprite> nearby)
    {
        if (ahead is { Picture.IsCompleted: true })
        {
            if (!Keep(ahead.Sprite)) Add(ahead.Sprite, ahead.Picture.Result);
            ahead = null;
        }

        foreach (var sprite in nearby)
            if (!Keep(sprite)) ahead ??= Painting.Begin(sprite, App.Current);
    }

    void Add(Sprite sprite, Pixels picture)
    {
        var entry = entries[sprite] = new(RaylibImages.Upload(picture, sprite.Tiles)) { LastWanted = frame };
        bytes += entry.Bytes;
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

    void Trim()
    {
        foreach (var (sprite, entry) in entries.OrderBy(pair => pair.Value.LastWanted))
        {
            if (bytes <= BytesAfterTrim || entry.LastWanted == frame) return;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(sprite);
            bytes -= entry.Bytes;
        }
    }

    sealed record Painting(Sprite Sprite, Task<Pixels> Picture)
    {
        public static Painting Begin(Sprite sprite, App app) => new(sprite, Task.Run(() => PaintOrReport(sprite, app)));
    }

    sealed record Entry(Texture2D Texture)
    {
        /// <summary>What a driver spends on any texture, however small.</summary>
        const int Overhead = 16 << 10;

        public long LastWanted { get; set; }

        /// <summary>Mipmaps add a third.</summary>
        public long Bytes => Overhead + 4L * Texture.Width * Texture.Height * 4 / 3;
    }
}

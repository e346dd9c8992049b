namespace Skarrow.Platform;

/// <summary>
/// A text. On a widget it is aligned inside the widget and shrinks rather than spill out of it;
/// on any other object, in the world too, it is aligned on the object's position.
/// </summary>
public sealed class Label : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>In art pixels, which on a canvas are canvas units.</summary>
    public float FontSize { get; set; } = 36;

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Outlined { get; set; } = true;

    /// <summary>Breaks its lines at its widget's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Starts at its widget's top edge instead of being centred in its height.</summary>
    public bool FromTop { get; set; }

    /// <summary>Obeys the size tag. Never for text from outside the game.</summary>
    public bool Rich { get; set; }

    /// <summary>The room that the text takes up on its widget.</summary>
    public Vector2 ShownSize => Block.Size * ShrinkToFit(Block.Size);

    /// <summary>The size that the text is drawn at once it has shrunk to fit its widget.</summary>
    public float ShownFontSize => FontSize * ShrinkToFit(Block.Size);

    Vector2 Room => (Node as Widget)?.Size ?? Vector2.Zero;

    TextBlock Block => App.Current.Typesetter.Set(Text, new(FontSize, Outlined, Align, Wraps ? MathF.Round(Room.X) : 0, Rich));

    protected internal override void Draw(Surface surface)
    {
        if (Text.Length == 0) return;
        var block = Block;
        var size = block.Size * surface.ArtScale;
        float shrink = ShrinkToFit(size);
        var spare = (Room - size * shrink) / 2;
        var centre = new Vector2(spare.X * ((int)Align - 1), FromTop ? spare.Y : 0);
        surface.Sprite(block.Sprite, new(centre, 0, new(shrink)), Color, Additive);
    }

    float ShrinkToFit(Vector2 size)
    {
        var room = Room;
        return Math.Min(room.X > 0 ? Math.Min(1, room.X / size.X) : 1, room.Y > 0 && Wraps ? room.Y / size.Y : 1);
    }
}

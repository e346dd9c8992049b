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

    protected internal override void Draw(Surface surface)
    {
        if (Text.Length == 0) return;
        var room = (Node as Widget)?.Size ?? Vector2.Zero;
        var block = App.Current.Typesetter.Set(Text, new(FontSize, Outlined, Align, Wraps ? MathF.Round(room.X) : 0, Rich));
        var size = block.Size * surface.ArtScale;

        float shrink = 1;
        if (room.X > 0) shrink = Math.Min(shrink, room.X / size.X);
        if (room.Y > 0 && Wraps) shrink = Math.Min(shrink, room.Y / size.Y);

        var spare = (room - size * shrink) / 2;
        var centre = new Vector2(spare.X * ((int)Align - 1), FromTop ? spare.Y : 0);
        surface.Sprite(block.Sprite, new(centre, 0, new(shrink)), Color, Additive);
    }
}

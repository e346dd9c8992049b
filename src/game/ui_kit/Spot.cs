namespace Skarrow.Game;

/// <summary>Where a control goes: its centre, counted from an anchor of its parent with y up, and its size, all in canvas units.</summary>
public readonly record struct Spot(Anchor Anchor, float X, float Y, float Width, float Height)
{
    /// <summary>All of the parent. Not for controls with a plate, which is painted to a fixed size.</summary>
    public static readonly Spot Whole = new(Anchor.Fill, 0, 0, 0, 0);

    /// <summary>From the parent's centre.</summary>
    public Spot(float x, float y, float width, float height) : this(Anchor.Centre, x, y, width, height) { }

    /// <summary>A square, from the parent's centre.</summary>
    public Spot(float x, float y, float side) : this(Anchor.Centre, x, y, side, side) { }

    /// <summary>A square.</summary>
    public Spot(Anchor anchor, float x, float y, float side) : this(anchor, x, y, side, side) { }

    /// <summary>One of several such spots side by side, the whole row being centred on this one.</summary>
    public Spot InRow(int index, int count, float gap) => this with { X = X + (index - (count - 1) / 2f) * (Width + gap) };

    /// <summary>One of several such spots in rows from the top down, the first row being centred on this one.</summary>
    public Spot InGrid(int index, int columns, float gap) =>
        InRow(index % columns, columns, gap) with { Y = Y - index / columns * (Height + gap) };
}

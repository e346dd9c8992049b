using System.Collections.Concurrent;

namespace Skarrow.Assets;

/// <summary>Paints weapons a second time as icons: turned 45 degrees and fitted into a square round the pivot.</summary>
public static class WeaponIcons
{
    /// <summary>The side of every icon, in art pixels.</summary>
    public const float Size = 104;

    const float Turn = 45, Margin = 2, LargestScale = 1.35f;

    static readonly ConcurrentDictionary<Sprite, Action<Pen>> Painters = new();

    /// <summary>The icon of a sprite of <see cref="WeaponArt"/>.</summary>
    public static Sprite Of(Sprite weapon, string name) =>
        Art.Unshared(name, pen => PaintFitted(pen, Painters[weapon]), density: 3, frame: Rect.Around(Vector2.Zero, new(Size)));

    internal static Sprite Remember(Sprite weapon, Action<Pen> painter)
    {
        Painters[weapon] = painter;
        return weapon;
    }

    static void PaintFitted(Pen pen, Action<Pen> painter)
    {
        var turned = Art.Measure(probe => probe.At(0, 0, painter, Turn));
        float scale = Math.Min(LargestScale, (Size - 2 * Margin) / Math.Max(turned.Width, turned.Height));
        pen.At(-turned.Centre.X * scale, -turned.Centre.Y * scale, painter, Turn, scale);
    }
}

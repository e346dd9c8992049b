using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>
/// The seven painters that dress one fighter, facing right. Each paints about its own joint:
/// the head about the centre of its radius-27 skull, chest and hips about the waist (neck -37, shoulders -28, hip joints +13),
/// the upper arm from the shoulder (24 long), the forearm from the elbow (fist at 26),
/// the thigh from the hip (31 long) and the shin from the knee (sole at 39).
/// </summary>
abstract partial class Costume(string id)
{
    protected static readonly string Skull = Circle(0, 0, 27);

    public string Id => id;

    protected abstract Sleeves Arms { get; }

    protected abstract Trousers Legs { get; }

    public abstract void Head(Pen pen);

    public abstract void Hips(Pen pen);

    /// <summary>The chest, over a round neck and waist that keep the body whole however far it bends.</summary>
    public virtual void Torso(Pen pen)
    {
        pen.Outlined(Circle(0, -37, 7) + Circle(0, 0, 10), Arms.Upper.Darker());
        Chest(pen);
    }

    /// <summary>Hair that hangs behind the head as a piece of its own.</summary>
    public virtual void Hair(Pen pen) { }

    protected abstract void Chest(Pen pen);

    /// <summary>Whatever is worn on top of the upper arm.</summary>
    protected virtual void Shoulder(Pen pen) { }

    protected static void Belt(Pen pen, Color strap, Color buckle, float halfWidth = 16)
    {
        pen.Solid(Box(-halfWidth, -3, 2 * halfWidth, 8, 3), strap, depth: 2, ink: 1.8f);
        pen.Solid(CutBox(-2, -5, 12, 12, 3), buckle, p => p.Fill(Box(2, -1, 4, 4, 1), Ink.WithAlpha(0.6f)), depth: 1.5f, ink: 1.6f);
    }

    /// <summary>A cloth belt with a knot and two loose ends.</summary>
    protected static void Sash(Pen pen, Color color, float halfWidth = 16)
    {
        Trinket(pen, "M5 2L-1 21L6 18L8 8L13 20L18 15L10 1Z", color);
        pen.Solid(Box(-halfWidth, -4, 2 * halfWidth, 9, 4), color, depth: 2, ink: 1.8f);
        Trinket(pen, Circle(7, 1, 4.5f), color);
    }

    protected static void Shorts(Pen pen, Color cloth, Color hem) =>
        pen.Solid("M-14 -2H14L20 22H3L0 16L-3 22H-20Z", cloth, p => p.Line("M-20 21H20", hem, 5));

    /// <summary>A domed shoulder guard with a coloured rim.</summary>
    protected static void Pauldron(Pen pen, Color plate, Color rim) =>
        pen.Solid("M-14 9Q-16 -12 0 -12Q16 -12 14 9Z", plate, p => p.Line("M-15 8H15", rim, 6), depth: 3);

    /// <summary>A small part, with the thinner outline and shading that suit its size.</summary>
    protected static void Trinket(Pen pen, string shape, Brush brush, Action<Pen>? pattern = null) =>
        pen.Solid(shape, brush, pattern, depth: 2, ink: 1.7f);

    /// <summary>A thin fold, stitch or joint line.</summary>
    protected static void Seam(Pen pen, string shape) => pen.Line(shape, Ink.WithAlpha(0.55f), 1.3f);

    /// <summary>The same thing painted several times round a point: petals, feathers, spikes.</summary>
    protected static void Fan(Pen pen, float x, float y, float from, float to, int count, Action<Pen> paint)
    {
        for (int i = 0; i < count; i++) pen.At(x, y, paint, turn: float.Lerp(from, to, i / (count - 1f)));
    }

    protected static void Blossom(Pen pen, float x, float y, Color petals, float scale = 1) => pen.At(x, y, scale: scale, paint: flower =>
    {
        Fan(flower, 0, 0, 0, 288, 5, petal => Trinket(petal, Oval(0, -9, 5.5f, 8), petals));
        flower.Outlined(Circle(0, 0, 4), Yellow, 1.4f);
    });
}

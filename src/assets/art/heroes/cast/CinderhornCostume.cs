/*
 * Draws a bearded smith with ram's horns, a striped helmet and a barred furnace in his chest. Head
 * starts with the far horn and ends with the near one, so the skull sits between them, and both
 * come from the single Horn method. Beard, eyes and nose go on before the helmet, whose lower edge
 * overlaps the brow. The string passed to Costume does not resemble the class name, so look for
 * both when tracing this character.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A ram-horned smith with a furnace in his belly.</summary>
sealed class CinderhornCostume() : Costume("char_venom")
{
    static readonly Color Soot = "#4B3350", Tan = "#C9764E";

    protected override Sleeves Arms => new(Tan, Tan, Soot, Yellow, Girth: 9);

    protected override Trousers Legs => new("#7A1F3D", Soot, Yellow);

    public override void Head(Pen pen)
    {
        // Passes Horn as the paint step, flipped and shrunk to 0.72 to look further away. Any
        // change to Horn alters both horns.
        pen.At(8, -6, Horn, scale: 0.72f, mirror: true);
        Skin(pen, "#DE9163");
        pen.Solid(
            "M-19 4Q-8 14 9 9Q20 11 27 5Q32 20 24 28L22 23L14 39L9 31L1 40L-3 30L-12 33V25L-21 24Z", "#FF8A24",
            p => p.Line("M-10 16l4 9M20 20l-3 7", "#C2401F", 1.5f));
        SternEyes(pen, "#8A2A12", "#5A1620");
        Grin(pen);
        pen.Outlined(Oval(11, 8, 5, 3.6f), "#E8785A", 1.2f);
        pen.Solid("M-29 8Q-33 -31 0 -31Q28 -31 30 -10H-13L-16 8Z", Red, p => p.Fill("M3 -34H14L16 -8H5Z", Yellow));
        pen.Glint("M-8 -26Q-4 -28 0 -28");
        Trinket(pen, Box(-28, -16, 59, 7, 3), Soot);
        // Puts three rivets at x 0, 11 and 22 along the middle of the band, which runs from y -16
        // to -9.
        for (int x = 0; x <= 22; x += 11) pen.Pin(x, -12.5f, 1.6f);
        Horn(pen);
    }

    public override void Hips(Pen pen)
    {
        // The seams end at hem corners (-12, 18), (2, 19) and (15, 17), so edit them with the
        // outline.
        pen.Solid("M-18 -2H18L24 19L15 17L11 25L2 19L-6 25L-12 18L-24 20Z", Red, p => Seam(p, "M-9 4L-12 18M2 4V19M13 4L15 17"));
        Belt(pen, Soot, Yellow, 19);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid(
            "M-27 -33Q0 -45 27 -33Q33 -10 17 5H-17Q-33 -10 -27 -33Z", Red, p => p.Line("M-30 -30Q0 -20 30 -30", Yellow, 3), depth: 5);
        pen.Outlined("M-7 -2V-13Q4 -27 15 -13V-2Z", Brush.Down("#FF7A1E", "#FFF08A"), 2.4f);
        pen.Line("M-1.5 -2V-18M4 -2V-20M9.5 -2V-18", Ink, 1.9f);
    }

    protected override void Shoulder(Pen pen)
    {
        Trinket(pen, "M-8 -6L-17 -19L0 -10Z", Cream);
        Pauldron(pen, Red, Yellow);
    }

    static void Horn(Pen pen) => pen.Solid(
        "M-6 -24Q-16 -52 -39 -42Q-58 -31 -51 -9Q-45 7 -29 3Q-18 -1 -22 -13Q-27 -4 -34 -9Q-41 -17 -34 -24Q-26 -29 -19 -14Z", Yellow,
        p => p.Line("M-15 -41L-23 -22M-30 -46L-29 -26M-47 -37L-35 -24M-54 -20L-38 -17M-47 -2L-35 -10", "#C9701E", 1.7f), depth: 4);
}

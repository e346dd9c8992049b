/*
 * Draws round faces that differ in skin and features. Face paints the skin as a disc and passes
 * the features on as its pattern, so they land on the skin in call order, later ones covering
 * earlier ones. Eyes and OpenMouth hold what several faces share.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The faces that fighters pull at each other, 40 art pixels across.</summary>
public static class Emoji
{
    public static readonly IReadOnlyList<Sprite> All =
    [
        Face("happy", Yellow, pen =>
        {
            Eyes(pen, y: -5);
            OpenMouth(pen, "M-10 2H10Q8 13 0 13Q-8 13 -10 2Z");
        }),
        Face("angry", "#FF6A4A", pen =>
        {
            Eyes(pen, y: -1);
            // The brows follow the eyes, to cover their tops at y -4.6.
            pen.Line("M-12 -9L-3 -4M12 -9L3 -4", Ink, 2.8f);
            pen.Outlined(Box(-7, 7, 14, 5, 2), White, 1.3f);
            pen.Line("M-2.4 7v5M2.4 7v5", Ink, 1);
        }),
        Face("crying", Yellow, pen =>
        {
            pen.Line("M-9 -1V17M9 -1V17", Cyan, 5);
            pen.Line("M-13 -4q4 4 9 -1M13 -4q-4 4 -9 -1", Ink, 2.2f);
            OpenMouth(pen, "M-5 12Q-5 3 0 3Q5 3 5 12Z");
        }),
        Face("smug", Yellow, pen =>
        {
            pen.Fill("M-18 -8H18V-5H15Q15 3 8 3Q2 3 1.5 -4H-1.5Q-2 3 -8 3Q-15 3 -15 -5H-18Z", Ink);
            pen.Glint("M-11 -2l3 -3M5 -2l3 -3", 1.3f);
            pen.Line("M-5 10Q4 13 9 6", Ink, 2.2f);
        }),
        Face("shocked", "#9FE0F0", pen =>
        {
            pen.Outlined(Circle(-7, -4, 5) + Circle(7, -4, 5), White, 1.2f);
            pen.Fill(Circle(-7, -4, 1.8f) + Circle(7, -4, 1.8f), Ink);
            OpenMouth(pen, Oval(0, 9.5f, 4, 5));
        }),
        Face("cheeky", "#B8E860", pen =>
        {
            pen.Fill(Oval(-6.5f, -5, 2.3f, 3.6f), Ink);
            // The tongue comes before the mouth line, which hides its upper edge.
            pen.Outlined("M-2 7V11a4.5 4.5 0 0 0 9 0V6Z", "#FF7A8A", 1.2f);
            pen.Line("M11 -8L4 -4.5L11 -2M-10 3Q0 10 10 3", Ink, 2.2f);
        }),
    ];

    /// <summary>
    /// A radius of 18 and an ink edge of 2 make the 40 across.
    /// </summary>
    static Sprite Face(string name, Color skin, Action<Pen> features) =>
        Art.Sprite("emoji " + name, pen => pen.Solid(Circle(0, 0, 18), skin, features, depth: 2.2f, ink: 2), density: 5);

    static void Eyes(Pen pen, float y) => pen.Fill(Oval(-6.5f, y, 2.3f, 3.6f) + Oval(6.5f, y, 2.3f, 3.6f), Ink);

    static void OpenMouth(Pen pen, string mouth)
    {
        pen.Outlined(mouth, "#6B1430", 1.1f);
        // The tongue starts at y 9 in each mouth, so a mouth must reach lower to show it: the
        // happy one ends at 13 and shows 4.
        pen.Within(mouth, tongue => tongue.Fill(Circle(0, 15, 6), "#FF7A8A"));
    }
}

/*
 * Supplies the skin, eyes and mouths that costumes combine inside Head, after the skull is down.
 * The painters share one layout about the skull's centre, and their y moves a feature up or down
 * without changing its shape. Four of the eye painters call Eyeballs and then add brows, lashes or
 * lids; BeadEyes and BurningEyes draw eyes of their own.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// Faces are seen three-quarters on: the near eye is at x = 1, the far one at 18, the mouth about (10, 17).
abstract partial class Costume
{
    /// <summary>
    /// Blush is passed as the skull's pattern, so it is painted as part of the skull and before any
    /// eyes or mouth the caller adds.
    /// </summary>
    protected static void Skin(Pen pen, Color color) => pen.Solid(Skull, color, Blush, depth: 4);

    protected static void Blush(Pen pen) => pen.Fill(Oval(-7, 12, 5, 3), ((Color)"#FF5A6E").WithAlpha(0.35f));

    protected static void SternEyes(Pen pen, Color iris, Color? brow = null, float y = 0)
    {
        // Eyeballs adds y itself, so it stays outside the shifted At below; inside, the offset
        // would count twice.
        Eyeballs(pen, iris, y);
        // A null brow means Ink, as a parameter's default has to be a compile-time constant.
        pen.At(0, y, p => p.Outlined("M-8 -9L8 -3.5L7.5 -1L-8 -5ZM12 -3.5L24 -8.5L24.5 -5L12.5 -1Z", brow ?? Ink, 0.8f));
    }

    protected static void KindEyes(Pen pen, Color iris, float y = 0)
    {
        Eyeballs(pen, iris, y);
        pen.At(0, y, p => p.Line("M-6 -8Q0 -11 6 -8M14 -8Q19 -10 23 -7", Ink, 2.6f));
    }

    protected static void LashedEyes(Pen pen, Color iris, float y = 0)
    {
        Eyeballs(pen, iris, y);
        pen.At(0, y, p => p.Line("M-10 -4L-6 -1Q0 -8 7 -1M-6 -7l2 3M13 -1Q18 -8 23 -1L26 -4", Ink, 2.4f));
    }

    /// <summary>Eyes half shut under heavy lids.</summary>
    protected static void SlyEyes(Pen pen, Color iris, Color lid, float y = 0)
    {
        Eyeballs(pen, iris, y);
        // The eyeballs reach up to y -4.6. The lids span about -5 to 1 and so cover their upper
        // half, which is why they come second.
        pen.At(0, y, p => p.Outlined("M-5.5 0Q-4 -5 1 -5Q6 -5 7.3 1ZM13 1Q14 -5 18 -5Q22 -5 23 0Z", lid, 1.4f));
    }

    /// <summary>Two dark beads.</summary>
    protected static void BeadEyes(Pen pen, float y = 0)
    {
        pen.Fill(Oval(1, y + 2, 4.4f, 5.8f) + Oval(18, y + 2, 3.7f, 5.6f), Ink);
        pen.Fill(Circle(0, y - 0.4f, 1.8f) + Circle(17.2f, y - 0.4f, 1.6f), White);
    }

    /// <summary>Slanted lights without pupils.</summary>
    protected static void BurningEyes(Pen pen, Color light, float y = 0) => pen.At(0, y, p =>
    {
        p.Glow(9, 1, 22, light, 0.45f, radiusY: 12);
        p.Outlined("M-8 -5L7 1Q5 7 -1 6Q-7 4 -8 -5ZM13 1L24 -5Q24 4 19 6Q14 6 13 1Z", Brush.Down(White, light, light), 1.4f);
    });

    protected static void Grin(Pen pen, float y = 0) => pen.Outlined($"M1 {y + 13}q9 3 17 0q-3 8 -10 7q-5 -1 -7 -7Z", White, 1.4f);

    /// <summary>
    /// After the first point the path is relative, so shifting that point moves the whole mouth: y
    /// 2 gives "M4 17q6 5 12 -1". Shapes in absolute coordinates, such as Shout and Snarl, go
    /// through At instead.
    /// </summary>
    protected static void Smile(Pen pen, float y = 0) => pen.Line($"M4 {y + 15}q6 5 12 -1", Ink);

    protected static void Smirk(Pen pen, float y = 0) => pen.Line($"M3 {y + 18}q9 2 15 -4", Ink, 2.2f);

    protected static void Frown(Pen pen, float y = 0) => pen.Line($"M4 {y + 20}q6 -5 13 -1", Ink, 2.2f);

    protected static void Shout(Pen pen, float y = 0) => pen.At(0, y, p =>
    {
        const string mouth = "M1 13Q10 11 18 12Q17 23 9 23Q2 22 1 13Z";
        p.Outlined(mouth, "#6B1430", 1.3f);
        // Teeth and tongue are plain shapes larger than the part that shows. Within cuts them to
        // the mouth: the tongue's circle reaches y 29, but the mouth ends at about 23.
        p.Within(mouth, inside => inside.Fill(Box(0, 10, 20, 5), White));
        p.Within(mouth, inside => inside.Fill(Circle(8, 24, 5), "#FF7A8A"));
    });

    /// <summary>Clenched, pointed teeth.</summary>
    protected static void Snarl(Pen pen, float y = 0) => pen.At(0, y, p =>
    {
        p.Outlined("M-2 21Q-1 12 9 13Q18 12 19 19Q9 22 -2 21Z", White, 1.5f);
        p.Line("M-1 18l3 -3l3 4l3 -4l3 4l3 -4l4 3", Ink, 1.1f);
    });

    static void Eyeballs(Pen pen, Color iris, float y)
    {
        // The far eye is narrower to suit the turned head. Iris and pupil scale with that width,
        // the iris to about 3.8 and 3.0, and sit right of centre so that the gaze follows the way
        // the figure faces.
        foreach (var (x, width) in new[] { (1f, 6.2f), (18f, 4.8f) })
        {
            pen.Outlined(Oval(x, y + 2, width, 6.6f), White, 1.3f);
            pen.Fill(Oval(x + 1.6f, y + 2.4f, width * 0.62f, 4.8f), iris);
            pen.Fill(Oval(x + 1.9f, y + 2.4f, width * 0.36f, 3), Ink);
            pen.Fill(Circle(x + 0.4f, y + 0.2f, 1.4f), White);
        }
    }
}

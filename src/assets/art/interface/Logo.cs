/*
 * Builds the logo sprite, with letter outlines held here as path data. Plates.OnCanvas scales the
 * painting by Plates.Zoom, so the numbers below are art pixels, with y growing downwards. Paint
 * works from back to front: wings, backing, banner, the two words, then the gem and twinkles. Word
 * sets its letters from the Letters table and repaints the whole row for each layer, while Wing
 * assembles its feathers under one covering shape.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The game's name in chiselled letters over a winged banner.</summary>
public static class Logo
{
    /// <summary>
    /// LetterHeight must match the shapes below, whose outlines run from y 0 to 80, because Word
    /// centres each letter by half of it.
    /// </summary>
    const float LetterHeight = 80, LetterGap = 6;

    /// <summary>About 800 by 320 canvas units, with the pivot at its centre.</summary>
    public static readonly Sprite Sprite = Plates.OnCanvas("logo", pen => pen.At(0, -50, Paint), density: 1.8f);

    /// <summary>
    /// Width is the room a letter takes in the row, not its exact extent: A spans -2 to 66 on a
    /// width of 64. Holes run the opposite way round to their outer contour, which keeps them open
    /// under nonzero winding. A character without an entry makes Word throw.
    /// </summary>
    static readonly Dictionary<char, (float Width, string Shape)> Letters = new()
    {
        ['S'] = (58, "M12 0H58L54 22H26V29H46L58 41V68L46 80H0L4 58H34V51H12L0 39V12Z"),
        ['K'] = (62, "M0 0H23V28L37 0H62L43 38L64 80H38L23 50V80H0Z"),
        ['A'] = (64, "M18 0H46L66 80H42L39 67H25L22 80H-2ZM32 26L27 50H37Z"),
        ['R'] = (61, "M0 0H46L59 13V38L49 48L63 80H38L27 54H23V80H0ZM23 19V36H33L37 32V23L33 19Z"),
        ['O'] = (62, "M14 0H48L62 14V66L48 80H14L0 66V14ZM31 18L21 40L31 62L41 40Z"),
        ['W'] = (86, "M-2 0H21L27 42L36 14H50L59 42L65 0H88L74 80H52L43 52L34 80H12Z"),
        ['F'] = (51, "M0 0H54L50 22H23V32H45V52H23V80H0Z"),
        ['E'] = (53, "M0 0H52L49 21H23V30H44V50H23V59H53L50 80H0Z"),
        ['N'] = (61, "M0 0H22L39 36V0H61V80H40L22 44V80H0Z"),
        ['D'] = (60, "M0 0H42L60 18V62L42 80H0ZM23 21V59H31L37 53V27L31 21Z"),
    };

    static void Paint(Pen pen)
    {
        pen.At(-126, 114, Wing, turn: -28);
        pen.At(126, 114, Wing, turn: 28, mirror: true);
        // Backs the space between the upper word, whose middle letters end near y 33, and the
        // banner's top edge at 70.
        pen.Fill(Box(-140, 20, 280, 60), Ink);
        pen.Solid("M-130 70H130V116L0 152L-130 116Z", Red, depth: 5, ink: 5,
            pattern: banner => banner.Line("M-120 70V109L0 142L120 109V70", Yellow, 3));
        pen.At(0, 78, _ => Word(pen, "FENDORS", Brush.Down(White, "#A8F2FF", "#4FB8F5"), side: "#1F4FB8"), scale: 0.64f);
        pen.At(0, -6, _ => Word(pen, "SKARROW", Brush.Down("#FFF3A0", Yellow, "#FF8F24"), side: "#B8401F"), scale: 0.98f);
        pen.At(0, 137, Icons.PaintGem, scale: 0.85f);
        pen.Fill(Twinkle(-186, -44, 12) + Twinkle(150, -44, 10), White);
    }

    /// <summary>Each layer goes under all the letters before the next, so that neighbours share one outline.</summary>
    static void Word(Pen pen, string word, Brush face, Color side)
    {
        // Ink at drops 0 and 11 rims the whole block, the side colour at 9 and 5 forms its
        // thickness, and the face comes last to cover the top.
        Layer(drop: 0, shape => pen.Outlined(shape, Ink, 9));
        Layer(drop: 11, shape => pen.Outlined(shape, Ink, 9));
        Layer(drop: 9, shape => pen.Fill(shape, side));
        Layer(drop: 5, shape => pen.Fill(shape, side));
        Layer(drop: 0, shape => pen.Solid(shape, face, ink: 1.2f, light: 0.9f,
            pattern: gloss => gloss.Fill("M0 0H90V26L0 42Z", White.WithAlpha(0.22f))));

        void Layer(float drop, Action<string> paint)
        {
            // SKARROW has widths of 454 and seven gaps of 6, so half is 248 and the row starts at
            // -248.
            float half = word.Sum(letter => Letters[letter].Width + LetterGap) / 2, left = -half;
            foreach (var (i, (width, shape)) in word.Select(letter => Letters[letter]).Index())
            {
                // The word arches, and its letters lean alternately.
                float middle = left + width / 2, along = middle / half, turn = along * 6 + (i % 2 == 0 ? -1.5f : 1.5f);
                // The outer step puts the origin at the letter's middle and the inner one shifts
                // the shape back by half its size, so that it turns and grows about its own
                // centre. The drop lies outside the turn, so the thickness points straight down
                // the word even under leaning letters.
                pen.At(middle, along * along * 14 + drop, turn: turn, scale: i == 0 ? 1.12f : 1,
                    paint: _ => pen.At(-width / 2, -LetterHeight / 2, _ => paint(shape)));
                left += width + LetterGap;
            }
        }
    }

    static void Wing(Pen pen)
    {
        const string Coverts = "M4 2Q-2 -22 -18 -32Q-22 -62 -50 -72Q-56 -60 -50 -54Q-60 -48 -51 -41"
            + "Q-57 -31 -45 -28Q-48 -16 -35 -16Q-35 -4 -23 -6Q-16 8 4 2Z";
        (float X, float Y, float Turn, float Length)[] feathers =
            [(-14, -8, -40, 36), (-22, -16, -27, 43), (-29, -26, -13, 50), (-34, -36, 2, 56), (-37, -46, 17, 62), (-38, -55, 32, 64)];
        // The coverts are painted after the feathers to hide their roots.
        foreach (var (x, y, turn, length) in feathers) pen.At(x, y, _ => Feather(pen, length), turn);
        pen.Solid(Coverts, White, edge => edge.Line("M2 -2Q-4 -22 -19 -31Q-24 -60 -50 -70", Yellow, 7), depth: 3, ink: 2);
    }

    static void Feather(Pen pen, float length) => pen.Solid(
        $"M4 -7Q{-length * 0.6f} -13 {-length} -3Q{-length * 0.7f} 13 4 7Z", Brush.Across("#FFC24A", White, White),
        quill => quill.Line($"M0 0H{-length * 0.72f}", "#D8A052", 1.1f), depth: 2.5f, ink: 2);
}

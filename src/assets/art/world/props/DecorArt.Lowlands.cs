/*
 * Paints the decor of three themes, one method for each piece, onto whatever pen it is given. The
 * methods return nothing and keep no state; the ByTheme table passes them to Piece as painters.
 * All stand on y 0 with up as negative y, and paint from back to front, so joints and feet are
 * hidden by what follows. Groups of like things come from small tables of position, lean and
 * scale, whose order decides which one stands in front.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The decor of the desert, the marsh and the works.
public static partial class DecorArt
{
    internal static void Cactus(Pen pen)
    {
        Color skin = "#6FAE6A";
        // Both arms are one path that starts at x 0, inside the trunk. The trunk is painted later
        // and hides the joints.
        pen.Cord("M0 -52H-18Q-34 -52 -34 -68V-92M0 -72H18Q33 -72 33 -88V-108", skin, 17, SoftInk);
        pen.Line("M-36 -70V-92M31 -90V-108", skin.Lighter(), 2.5f);
        pen.Soft("M-15 0V-122Q-15 -140 0 -140Q15 -140 15 -122V0Z", skin, ribs =>
        {
            ribs.Line("M-6 0V-130M5 0V-130", skin.Darker(0.25f), 1.6f);
            // The spines follow the grooves just drawn. The second row starts 8 higher, about half
            // a step of 16, so the two rows alternate.
            ribs.Dashes("M-6 -8V-130M5 -16V-130", Cream, 2.2f, 0.1f, 16);
        });
        pen.Soft(Star(4, -142, 10, 6, points: 6), "#FF9AB4", heart => heart.Fill(Circle(4, -142, 3), Yellow), 1.5f);
    }

    internal static void BrokenColumn(Pen pen)
    {
        pen.Soft("M-20 -12V-124L-8 -112L0 -120L8 -100L20 -94V-12Z", "#EDBC84", depth: 6, pattern: flutes =>
        {
            flutes.Line("M-10 -14V-120M0 -14V-120M10 -14V-120", "#C98A5E", 2.5f);
            flutes.Outlined(Box(-22, -62, 44, 12), "#4FAFA8", 1.2f);
        });
        pen.Soft(CutBox(-29, -16, 58, 16, 6), "#DDA06E");
        // The fallen drum is drawn around its own origin, so it turns about its middle and not
        // about the column's foot.
        pen.At(46, -11, drum => drum.Soft(CutBox(-13, -10, 26, 20, 6), "#EDBC84"), turn: 14);
    }

    internal static void Urns(Pen pen)
    {
        foreach (var (x, scale) in new[] { (-12, 1), (22, 0.65f) })
        {
            const string outline = "M-12 0Q-36 -36 -10 -50V-56L-15 -63H15L10 -56V-50Q36 -36 12 0Z";
            pen.At(x, 0, scale: scale, paint: urn => urn.Soft(outline, "#D47E56", glaze =>
            {
                glaze.Fill(Box(-26, -38, 52, 14), "#3F9A9A");
                // Five zigzags of 10 each run from -25 to 25 and end at the height they began,
                // which keeps the line level within the band.
                glaze.Line("M-25 -28" + Repeat("l5 -6l5 6", 5), Cream, 1.8f);
            }));
        }
    }

    internal static void OldRibs(Pen pen)
    {
        foreach (var (x, scale) in new[] { (-36, 0.7f), (-14, 1), (10, 0.92f), (32, 0.66f) })
            pen.At(x, 0, rib => rib.Soft("M-6 0Q-20 -48 16 -64Q-4 -42 6 0Z", "#FBEBD0", depth: 3), scale: scale);
        // The sand comes last, to bury the feet of the ribs.
        pen.Soft("M-54 0Q-30 -12 0 -7Q30 -13 52 0Z", "#F5C46E", depth: 2);
    }

    internal static void GlowCaps(Pen pen)
    {
        // The tallest comes first, so the smaller two stand before it. Scaling gives heights of
        // about 142, 78 and 54, and each glow shrinks and leans with its own mushroom.
        foreach (var (x, lean, scale) in new[] { (0, -4, 1), (26, 16, 0.55f), (-22, -20, 0.38f) })
        {
            pen.At(x, 0, turn: lean, scale: scale, paint: mushroom =>
            {
                mushroom.Glow(0, -104, 70, Cyan, 0.45f);
                mushroom.Soft("M-11 0Q-2 -50 -7 -96H7Q12 -50 11 0Z", "#E4E8C8");
                mushroom.Soft("M-46 -88Q-34 -140 0 -142Q34 -140 46 -88Q0 -102 -46 -88Z", Brush.Down("#8A78E8", "#4FC8D8"), spots =>
                    spots.Dashes("M0 -140L-30 -96M0 -140L-10 -100M0 -140L12 -100M0 -140L32 -96", "#D8FFF4", 3.4f, 0.1f, 11));
            });
        }
    }

    internal static void Stump(Pen pen)
    {
        pen.Soft("M-38 0Q-22 -12 -23 -52L-12 -44L-4 -60L8 -46L22 -54Q20 -12 40 0Z", "#84625A", bark =>
        {
            // The moss's lower edge steps back 15, 17 and 28, together the 60 between its two
            // sides.
            bark.Fill("M-30 -64H30V-40q-8 10 -15 0q-8 16 -17 0q-10 10 -28 0Z", "#86BE54");
            bark.Fill(Oval(0, -16, 9, 11), Deep);
            bark.Fill(Circle(-3.5f, -18, 1.9f) + Circle(3.5f, -18, 1.9f), Yellow);
        });
    }

    internal static void Cattails(Pen pen)
    {
        // The upright reed is last and so in front of the leaning pair. The leaves after the loop
        // cover all three feet.
        foreach (var (x, lean, scale) in new[] { (-10, -13, 0.8f), (11, 12, 0.9f), (0, -1, 1.05f) })
        {
            pen.At(x, 0, turn: lean, scale: scale, paint: reed =>
            {
                reed.Cord("M0 -2V-72", "#86BE54", 2, 1.2f);
                reed.Soft(Box(-4.5f, -66, 9, 24, 4), "#A06A4A", depth: 2);
            });
        }

        pen.Soft("M-18 0Q-20 -22 -34 -36Q-14 -28 -7 -10Q-6 -26 -9 -38Q2 -24 4 -10Q14 -30 34 -34Q20 -20 18 0Z", "#62A856", depth: 2);
    }

    internal static void Boiler(Pen pen)
    {
        // The pipe starts at -106, inside the tank whose top is at -114, so the tank hides its
        // open end.
        pen.Cord("M12 -106V-134Q12 -146 24 -146H32", Iron, 11, SoftInk);
        pen.Soft("M-30 0L-24 -18H24L30 0Z", Iron);
        pen.Soft(Box(-36, -114, 72, 102, 22), "#C47A56", depth: 7, pattern: tank =>
        {
            tank.Outlined(Box(-38, -62, 76, 8), "#8F6A70", 1.2f);
            tank.Dashes("M-30 -58H34", Gold, 3, 0.1f, 10);
        });
        pen.Soft(Box(-16, -45, 32, 24, 7), Brush.Down(Orange, Yellow), grate => grate.Line("M-8 -46v26M0 -46v26M8 -46v26", Deep, 3), 1);
        pen.Soft(Circle(0, -86, 12), Cream, dial => dial.Line("M0 -86l6 -6", Red), 2);
    }

    internal static void ValvePipe(Pen pen)
    {
        // Shared by the pipe and its shine, which is the same path moved 3 left and 2 up, so a new
        // bend needs changing only here.
        const string Pipe = "M-26 -8V-92Q-26 -112 -6 -112H8Q28 -112 28 -92V-8";
        pen.Cord(Pipe, "#5E9AA0", 14, SoftInk);
        pen.At(-3, -2, shine => shine.Line(Pipe, Cream.WithAlpha(0.3f), 3));
        // These are left edges: adding half the width of 24 centres the collars on the pipe's legs
        // at -26 and 28.
        foreach (var (x, y) in new[] { (-38, -10), (16, -10), (-38, -90), (16, -50) }) pen.Soft(Box(x, y, 24, 10, 2), "#9AA4CC",
            depth: 2);
        pen.Cord(Circle(-26, -52, 15) + "M-41 -52h30M-26 -67v30", "#D9566A", 3.5f, 1.4f);
        pen.Pin(-26, -52, 3.5f);
    }

    internal static void Barrels(Pen pen)
    {
        // The tuple type is spelt out so that the strings convert to Color. Here x is a left edge,
        // so the barrels cover -42 to -2 and 0 to 40, with a gap of 2.
        foreach (var (x, height, paint) in new (float, float, Color)[] { (-42, 58, "#5E86B8"), (0, 44, "#B8845E") })
        {
            // Hoops sit at three quarters and one quarter of the height: 43.5 and 14.5 up on the
            // barrel of 58.
            pen.Soft(Box(x, -height, 40, height, 5), paint, depth: 6, pattern: drum =>
                drum.Cord($"M{x} {-height * 0.75f}h40M{x} {-height * 0.25f}h40", paint.Lighter(), 3, 1));
        }
    }

    /// <summary>
    /// The box ends at y 0 and cuts off what lies below. The large cog reaches 12 under the ground
    /// (-24 + 36) and the small one 10, so both look half buried.
    /// </summary>
    internal static void ScrapCogs(Pen pen) => pen.Within(Box(-56, -70, 112, 70), heap =>
    {
        heap.At(-12, -24, cog => Machinery.Cog(cog, 36, 10, "#8F94BC", face => face.Line(Circle(0, 0, 18), Iron, 3)));
        heap.At(28, -12, cog => Machinery.Cog(cog, 22, 8, "#C47A56"), turn: 14);
    });
}

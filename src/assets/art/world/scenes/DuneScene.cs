/*
 * Paints a desert view from back to front: sky and sun, far mesas, pale dunes, ruins, darker
 * dunes, then the valley with its palms. Gate, Obelisk and Palm draw about an origin at their
 * foot, and Paint places, tilts and scales them through the pen. Mesa and Dune take scene
 * coordinates instead and build their outlines from the sizes given. The order matters, because
 * later dunes bury the feet of the ruins.
 */
using static Skarrow.Assets.Landscape;
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A great ruined gate among mesas and dunes, under a white sun.</summary>
static class DuneScene
{
    static readonly Color Far = "#EDAE80", Mid = "#D4845E", Near = "#AE624E", Fog = "#FFE2AE";

    public static void Paint(Pen pen)
    {
        pen.Fill(Band(0), Brush.Down("#E2735E", "#F8AE72", "#FFDFA4", "#FFF0C0"));
        Sun(pen, -170, 300, 88, "#FFFBE8", rays: 0.08f);
        // Clouds left of the middle are mirrored, so one shape does not repeat so plainly.
        foreach (var (x, y, scale) in new[]
            { (130, 190, 0.8f), (-470, 170, 0.65f), (600, 140, 0.6f), (-60, 378, 0.55f), (-760, 240, 0.8f) })
            Cloud(pen, x, y, scale, "#FFEBCB", "#FBBF8C", mirror: x < 0);
        Birds(pen, 20, 250, Mid);

        foreach (var (x, width, height) in new[]
            { (-690, 330, 270), (-400, 260, 210), (-230, 110, 130), (60, 240, 130), (190, 110, 200), (700, 340, 280) })
            Mesa(pen, x, 580, width, height, Far, Fog);
        Dune(pen, -420, 488, 520, "#F6C48C");
        Dune(pen, 480, 470, 560, "#F6C48C");
        Dune(pen, 20, 520, 480, "#F0B47C");

        // The gate, obelisks and broken wall end in flat feet between 570 and 600. The two dunes
        // painted after them cover those edges, so they must stay in front.
        pen.At(440, 570, Gate);
        pen.At(-520, 580, obelisk => Obelisk(obelisk, Mid), turn: -3);
        pen.At(-770, 600, obelisk => Obelisk(obelisk, Mid), turn: 9, scale: 0.75f);
        pen.Fill("M-440 580V440l14 10l12 -16l14 8V580ZM-368 580V492l16 -8l22 16V580ZM-446 520h52v10h-52Z", Mid);
        Dune(pen, -560, 520, 560, "#E29C68");
        Dune(pen, 620, 524, 620, "#E29C68");

        Valley(pen, Near);
        foreach (var (x, scale) in new[] { (-640, 1.1f), (-590, 0.75f), (-310, 0.6f), (650, 1f), (760, 1.25f), (705, 0.7f) })
            pen.At(x, 582, Palm, scale: scale, mirror: x > 0);
        // Ripples in the sand, painted after the valley because it would hide them.
        pen.Line("M-520 620q60 -14 130 4M-300 664q80 -16 170 4M120 660q90 -18 180 -6M420 612q70 -16 150 -2", Mid.WithAlpha(0.5f), 3);
    }

    /// <summary>
    /// Width is nominal: the foot spreads 1.2 times as far. For a width of 330 and a height of 270
    /// on a foot at 580, the half width is 165, the foot reaches 198 to each side and the top lies
    /// at 310.
    /// </summary>
    public static void Mesa(Pen pen, float x, float foot, float width, float height, Color rock, Color fog)
    {
        float top = foot - height, w = width / 2;
        // The left cliff ends 12 below the top so that the slanted step of 12 lands on it exactly.
        // The right side drops 14 to a shelf before its cliff.
        string shape =
            $"M{x - w * 1.2f} {foot}L{x - w * 0.72f} {foot - height * 0.45f}L{x - w * 0.62f} {top + 12}l12 -12H{x + w * 0.2f}l8 14" +
            $"H{x + w * 0.58f}L{x + w * 0.7f} {foot - height * 0.5f}L{x + w * 1.2f} {foot}Z";
        pen.Fill(shape, Brush.Down(rock, rock, fog));
        pen.Within(shape, face =>
        {
            // The lit face starts a whole width to the left, beyond the foot, and relies on the
            // clip to trim it to the rock.
            face.Fill($"M{x - width} {top}H{x - w * 0.25f}l-14 {height * 0.4f}l10 12L{x - w * 0.6f} {foot}H{x - width}Z",
                Fading(rock.Lighter()));
            // Two strata at 20% and 33% of the height, in this scene's own mid colour whatever
            // rock the caller passes.
            face.Line($"M{x - w} {top + height * 0.2f}h{width}M{x - w} {top + height * 0.33f}h{width}", Mid.WithAlpha(0.14f), 7);
        });
    }

    /// <summary>A wind-blown ridge with its lee side in shadow.</summary>
    static void Dune(Pen pen, float x, float top, float reach, Color sand)
    {
        // The open right-hand edge from the crest to the bottom of the scene, shared by both fills
        // so that sand and shadow meet its outline exactly. For x -420, top 488 and reach 520 it
        // passes through (100, 598).
        string lee = $"M{x} {top}Q{x + reach * 0.35f} {top + 70} {x + reach} {top + 110}V{Bottom}";
        pen.Fill(lee + $"H{x - reach}V{top + 100}Q{x - reach * 0.4f} {top + 30} {x} {top}Z", sand);
        // Closes the same edge with a curve back to the crest, so the side right of that curve is
        // shaded.
        pen.Fill(lee + $"H{x - 60}C{x + 140} {top + 110} {x - 70} {top + 60} {x} {top}Z", sand.Mix(Near, 0.22f));
    }

    static void Gate(Pen pen)
    {
        var lit = Mid.Lighter(0.28f);
        // The archway is part of the outline, which runs up one jamb, over the top at -232 and
        // down the other, so what was painted behind shows through it.
        pen.Fill(
            "M-150 0L-128 -250H-144V-276H-110V-300H-70V-322H20l12 16l22 -4l10 22l30 4l14 30l20 8L150 0" +
            "H72V-130Q72 -196 0 -232Q-72 -196 -72 -130V0Z", Mid);
        pen.Fill("M-150 0L-128 -250H-108L-122 0ZM-144 -276H-110V-266H-144ZM-110 -300H-70V-291H-110ZM-70 -322H20l7 9H-70Z", lit);
        pen.Line("M-86 0V-132Q-86 -206 0 -247Q86 -206 86 -132V0", lit.WithAlpha(0.6f), 4);
        pen.Dashes("M-106 -40L-103 -200M112 -40L106 -200", Near.WithAlpha(0.4f), 7, 8, 16);
        pen.Fill(Circle(0, -281, 21), Near.WithAlpha(0.45f));
        pen.Fill(Star(0, -281, 17, 8, points: 8), Fog);
    }

    static void Obelisk(Pen pen, Color stone)
    {
        pen.Fill("M-44 0V-70H-32L-22 -280L0 -316L22 -280L32 -70H44V0Z", stone);
        pen.Fill("M-44 0V-70H-32L-22 -280L0 -316L-6 -278L-12 0Z", stone.Lighter(0.28f));
        pen.Dashes("M8 -250L10 -100", Near.WithAlpha(0.4f), 7, 8, 16);
    }

    static void Palm(Pen pen)
    {
        pen.Fill("M-7 0Q-4 -80 20 -140L27 -138Q8 -76 8 0Z", Near);
        // Each angle is drawn twice, once mirrored with its turn negated, giving six fronds from
        // the top of the trunk at (23, -138).
        foreach (float turn in new[] { -50, -10, 30 })
        {
            foreach (bool mirror in new[] { false, true })
                pen.At(23, -138, frond => frond.Fill("M0 0Q34 -30 68 8L52 0L48 4L38 -4L32 1L24 -4Z", Near),
                    mirror ? -turn : turn, mirror: mirror);
        }
    }
}

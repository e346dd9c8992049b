/*
 * Paints scenery for two lands, one static sprite for each landmark or part of one, by handing
 * Piece a name and a painter. The ground is at y 0 and heights are negative, so shapes grow
 * upwards from their feet. Painters work from back to front and let later shapes overlap the ends
 * of earlier ones, so moving a call can uncover a joint. Many edges are built with Repeat, whose
 * count and step must together span the shape.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The landmarks of the desert and the marsh.
public static partial class LandmarkArt
{
    public static readonly Sprite Palm = Piece("palm", pen =>
    {
        // Each bark ring returns to its starting x and moves up 26, so eleven run from -22 to
        // -282, just short of the trunk's top at -290.
        pen.Soft("M-16 0Q-24 -150 -6 -290H8Q0 -150 14 0Z", "#B8845A", bark =>
            bark.Line("M-26 -22" + Repeat("q20 9 42 0m-42 -26", 11), "#8A5A48"));
        // The turn is nested inside the mirror, so a turn of the same sign tilts a frond the same
        // way, up or down, on both sides. The paired angles differ by 4 to keep the crown from
        // being an exact reflection.
        foreach (var (turn, mirror) in new[] { (-52, false), (-48, true), (-14, false), (-10, true), (24, false), (28, true) })
            pen.At(0, -292, mirror: mirror, paint: crown => crown.At(0, 0, turn: turn, paint: frond =>
                frond.Soft("M0 0Q54 -44 112 14L90 4L86 14L68 0L60 12L44 -2L34 10Z", Brush.Down("#86C066", "#4A9468"), depth: 3)));
        // These come after the fronds to cover the point where they all meet the trunk.
        foreach (int x in (int[])[-9, 9]) pen.Soft(Circle(x, -282, 9), "#8A5A48", depth: 3);
    });

    public static readonly Sprite Tent = Piece("tent", pen =>
    {
        pen.Soft("M-92 0L-84 -108H84L92 0Z", "#F0D8A8", cloth => cloth.Line("M-58 -108L-64 0M58 -108L64 0", "#D8B080", 3));
        pen.Soft("M-42 0Q-10 -44 0 -104Q10 -44 42 0Z", "#6A4258");
        // Seven scallops of 30 make 210, the full way from x 105 back to -105. The roof follows
        // the walls and doorway because its hem hides their tops, at -108 and -104.
        pen.Soft("M-105 -104Q-30 -130 0 -184Q30 -130 105 -104" + Repeat("q-15 22 -30 0", 7) + "Z", Cream, stripes =>
            stripes.Fill("M0 -190L-112 -90H-82ZM0 -190L-52 -90H-17ZM0 -190L17 -90H52ZM0 -190L82 -90H112Z", "#4FAFA8"));
        pen.Pin(0, -186, 6);
    });

    public static readonly Sprite Obelisk = Piece("obelisk", pen =>
    {
        pen.Soft("M-32 -20L-22 -250L0 -286L22 -250L32 -20Z", "#EDBC84", depth: 8, pattern: face =>
        {
            face.Outlined("M-26 -250L0 -292L26 -250Z", "#4FAFA8", 1.2f);
            face.Line(Circle(0, -218, 9) + "M-12 -186l6 -8l6 8l6 -8l6 8M0 -166l11 20h-22Z", "#B8784E", 3);
            face.Line("M-12 -122h24M-12 -112h24M0 -92v34m-11 -24l11 10l11 -10", "#B8784E", 3);
        });
        // The plinth rises to -24 and the shaft starts at -20, so it must come last to hide the
        // shaft's foot.
        pen.Soft(CutBox(-46, -24, 92, 24, 7), "#DDA06E");
    });

    public static readonly Sprite GreatRibs = Piece("great ribs", pen =>
    {
        // Scaling is about each rib's foot, so all stay on the ground while their heights follow
        // the scale: 196 in the middle, about 108 at the left end.
        foreach (var (x, scale) in new[] { (-100, 0.55f), (-56, 0.85f), (-2, 1), (54, 0.85f), (98, 0.6f) })
            pen.At(x, 0, scale: scale, paint: rib => rib.Soft("M-18 0Q-44 -130 34 -196Q-10 -120 10 0Z", "#F8E4C4", depth: 5));
    });

    public static readonly Sprite Willow = Piece("willow", pen =>
    {
        pen.Soft("M-52 0Q-16 -24 -22 -110L-74 -196L-56 -204L-4 -146L38 -214L56 -204L22 -112Q14 -26 50 0Z", "#7A6058", depth: 7,
            pattern: bark => bark.Line("M-6 -20Q-2 -60 -8 -100M10 -70V-116", Shade.WithAlpha(0.35f), 2.5f));
        // The crown follows the trunk so that the tips of the limbs, at -196 to -214, vanish into
        // the leaves.
        pen.Soft(
            "M-128 -110Q-150 -232 -84 -258Q-50 -312 6 -296Q70 -308 92 -254Q148 -226 128 -104Q110 -108 104 -160" +
            "Q98 -128 82 -134Q72 -150 68 -190Q52 -160 34 -198Q10 -176 -8 -204Q-30 -170 -52 -196" +
            "Q-60 -130 -78 -128Q-92 -136 -96 -168Q-106 -106 -128 -110Z",
            Brush.Down("#9AD06A", "#3F9478"), depth: 8, pattern: leaves =>
                leaves.Line("M-112 -150Q-118 -200 -96 -230M-70 -170Q-72 -226 -48 -260" +
                    "M4 -222V-270M52 -206Q52 -244 38 -268M110 -170Q108 -214 86 -236", "#3A8462", 2.5f));
    });

    public static readonly Sprite Toadstool = Piece("toadstool", pen =>
    {
        pen.Soft("M-26 0Q-8 -100 -20 -200H18Q14 -100 30 0Z", "#E4E8C8", depth: 7);
        pen.Soft("M-18 -160L-32 -132Q0 -120 30 -132L18 -160Z", "#D0D8B8", depth: 3);
        // The hem sags to -184 in the middle, below the stalk's top at -200, so the cap has to be
        // painted over the stalk.
        pen.Soft("M-106 -196Q-96 -290 0 -294Q96 -290 106 -196Q0 -172 -106 -196Z", Brush.Down("#B88AF0", "#6A70D0"), depth: 9,
            pattern: spots => spots.Fill(
                Oval(-56, -232, 15, 11) + Oval(-6, -262, 18, 11) + Oval(52, -236, 14, 11) + Oval(4, -212, 11, 7), "#E8FFF0"));
    });

    public static readonly Sprite StiltHut = Piece("stilt hut", pen =>
    {
        // Three posts and two crossed braces in one path. The posts stop at -150, where the floor,
        // from -156 to -144, later covers their ends.
        pen.Cord("M-62 0L-56 -150M62 0L56 -150M0 0V-150M-58 -66L58 -136M58 -66L-58 -136", "#6A5048", 8, SoftInk);
        // Each board line drops 90, the height of the wall, then moves back up and 18 right,
        // giving six lines from x -44 to 46.
        pen.Soft(Box(-62, -240, 124, 90), "#98785A", boards => boards.Line("M-44 -240" + Repeat("v90m18 -90", 6), "#70544A"));
        pen.Soft(Box(-84, -156, 168, 12, 4), "#7A6058", depth: 2);
        Window(pen, 22, -194, scale: 0.8f);
        pen.Soft("M-46 -156V-204Q-32 -220 -18 -204V-156Z", "#4A3850");
        // Ten notches of 18 bring the eaves from x 90 back to -90.
        pen.Soft("M-90 -226Q-40 -262 0 -318Q40 -262 90 -226" + Repeat("l-9 10l-9 -10", 10) + "Z", "#B8B868", straw =>
            straw.Line("M-8 -290L-48 -230M0 -280L-8 -230M10 -286L40 -230", "#8A9050"));
    });

    /// <summary>Its axle is 14.5 up.</summary>
    public static readonly Sprite MillTower = Piece("mill tower", pen =>
    {
        pen.Soft("M-84 0L-48 -384H48L84 0Z", "#C8C8A8", depth: 12, pattern: frame =>
            frame.Line("M-90 -130H90M-90 -260H90M-72 -130L60 -260M72 -130L-60 -260", "#8A7860", 7));
        // The cap starts at -380, 4 below the tower's top, to leave no gap. The axle's height
        // falls within it: at 28 art pixels to a world unit, 14.5 up is -406.
        pen.Soft("M-66 -380Q-50 -444 0 -468Q50 -444 66 -380Z", "#6A8A70");
        pen.Soft("M-26 0V-70Q0 -100 26 -70V0Z", "#6A5058");
        Window(pen, 0, -312, scale: 0.8f);
    });

    /// <summary>A crater 3.5 wide, with a glow in its mouth.</summary>
    public static readonly Sprite Vent = Piece("vent", pen =>
    {
        pen.Glow(0, -22, 44, Orange, 0.6f);
        pen.Solid("M-50 6Q-28 0 -22 -18H22Q28 0 50 6Z", "#6A5A68", cracks => cracks.Line("M-10 -16l-6 10l4 8M12 -16l8 16", Orange, 2.5f));
        // Centred on the crater's rim at -18 and as wide as it, 22 to each side, so the two must
        // change together.
        pen.Outlined(Oval(0, -18, 22, 5), Yellow, 2);
    });
}

/*
 * Draws the fight's items and hands, and two small scenes that show how the controls are held. A
 * scene is built in layers: ControlScreen paints the landscape and a fighter, StickInUse adds the
 * stick with a hand on it, and the second layout puts buttons and another hand on top. PaintHand
 * keeps the fingertip at its pivot, so At takes the very point that is touched.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// Items, hands and the pictures of the controls.
public static partial class Icons
{
    const string HeartShape = "M0 18Q-21 4 -19 -8Q-16 -19 -6 -16Q-2 -14 0 -10Q2 -14 6 -16Q16 -19 19 -8Q21 4 0 18Z";

    public static readonly Sprite Heart = Picture("heart", PaintHeart);

    public static readonly Sprite Heal = Picture("heal", pen =>
    {
        PaintHeart(pen);
        pen.Cord("M12 4v14M5 11h14", "#8FF06A", 4.5f, 1.7f);
    });

    public static readonly Sprite Shield = Picture("shield", pen =>
    {
        const string Shape = "M0 -20Q8 -14 17 -14Q19 11 0 20Q-19 11 -17 -14Q-8 -14 0 -20Z";
        pen.Solid(Shape, Steel, depth: 2, ink: 1.8f);
        // The same outline at 0.72 about the same pivot leaves a steel rim: the half width of 17
        // shrinks to 12.2.
        pen.At(0, 0, field => field.Solid(Shape, Brush.Down(Cyan, Blue), depth: 2, ink: 1.4f), scale: 0.72f);
        pen.Fill(Star(0, 0, 8, 3, points: 4), Cream);
    });

    public static readonly Sprite Damage = Picture("damage", pen =>
    {
        pen.Solid(Star(0, 0, 21, 13, points: 9), Brush.Outwards(Cream, Yellow, Lethal), depth: 1.5f, ink: 1.6f);
        pen.At(0, 0, blade => Sword(blade, Steel), turn: 40, scale: 0.95f);
    });

    /// <summary>Points up, with the pivot at the fingertip.</summary>
    public static readonly Sprite PointingHand = Picture("pointing hand", PaintHand);

    public static readonly Sprite ThumbsUp = Picture("thumbs up", pen =>
    {
        pen.Solid("M-10 -2Q-3 -8 -2 -19Q7 -20 5 -6H15Q21 -4 18 1Q20 5 16 7Q18 11 14 12Q15 17 9 17H-10Z", Yellow, depth: 2, ink: 1.8f,
            pattern: fingers => fingers.Line("M18 1H10M16 7H9M14 12H8", Ink, 1.1f));
        // The cuff overlaps the hand by 1 and follows it, to cover the wrist's straight end.
        pen.Solid(Box(-18, -4, 9, 23, 4), Violet, depth: 1.5f, ink: 1.8f);
        pen.Fill(Twinkle(14, -15, 5), White);
    });

    /// <summary>The layout where one stick does everything; 160 by 100 art pixels.</summary>
    public static readonly Sprite OneHandControls = Icon("one-hand controls", pen =>
    {
        ControlScreen(pen, fighterX: -30);
        StickInUse(pen);
    });

    /// <summary>The layout with a stick and two buttons; 160 by 100 art pixels.</summary>
    public static readonly Sprite TwoHandControls = Icon("two-hand controls", pen =>
    {
        // Further right than in the one-hand layout, to clear the buttons, which reach from x -72
        // to -19.
        ControlScreen(pen, fighterX: -4);
        StickInUse(pen);
        pen.Solid(Circle(-58, 14, 14), "#FF7A2E", depth: 1.5f, ink: 1.6f);
        pen.At(-58, 14, blade => Sword(blade, Steel), turn: 42, scale: 0.48f);
        pen.Solid(Circle(-30, 30, 11), Blue, depth: 1.5f, ink: 1.6f);
        // Arrow points left as drawn; the quarter turn stands it upright.
        pen.At(-30, 30, arrow => arrow.Outlined(Arrow, White, 3), turn: 90, scale: 0.4f);
        pen.At(-57, 21, PaintHand, turn: 14, scale: 0.7f, mirror: true);
    });

    static void PaintHeart(Pen pen)
    {
        pen.Solid(HeartShape, Brush.Down("#FF6A7A", Red), depth: 2.5f, ink: 1.8f);
        pen.Glint("M-14 -6q1 -6 6 -6", 2.2f);
    }

    static void PaintHand(Pen pen)
    {
        // The fingertip is an arc of radius 4 from (-4, 4), so it peaks at (0, 0). Keep it there,
        // as callers aim with it.
        const string Glove = "M-4 4a4 4 0 0 1 8 0V14q4 -3 7 1q4 -2 6 2q5 -1 5 4Q23 30 18 35H0Q-7 30 -13 21Q-11 14 -4 22Z";
        pen.Solid(Glove, White, fingers => fingers.Line("M4 14v6M11 15v6M17 17v5", Ink, 1.1f), depth: 2, ink: 1.8f);
        pen.Solid(Box(-2, 34, 22, 7, 2), Gold, depth: 1.5f, ink: 1.8f);
    }

    static void ControlScreen(Pen pen, float fighterX)
    {
        string screen = CutBox(-80, -50, 160, 100, 10);
        pen.Outlined(screen, Brush.Down("#5F62C4", "#E0A0C8", "#FFD9A8"), 2.5f);
        pen.Within(screen, view =>
        {
            view.Fill("M-80 12L-56 -24L-38 -2L-16 -16L14 12L48 -28L80 4V20H-80Z", "#A880C4");
            view.Fill(Box(-80, 14, 160, 40), Stone.Darker(0.2f));
            view.Outlined(Box(-84, 11, 168, 6), Green, 1.2f);
        });
        // The feet, at y 21, come to 9 on the screen, which leaves room for the legs' thickness
        // above the grass at 11.
        pen.At(fighterX, -12, fighter =>
        {
            fighter.At(18, -16, blade => Sword(blade, Cyan), turn: 25, scale: 0.55f);
            fighter.Cord("M0 -12V5L-7 21M0 5L8 12V21M-9 0L0 -9L7 -4L14 -7", Blue, 3.4f, 1.3f);
            fighter.Solid(Circle(1, -19, 7), Blue, depth: 1.5f, ink: 1.3f);
        });
    }

    /// <summary>
    /// The knob sits 4 right of and 4 above the base's centre, as if pushed. Sharing HudArt's
    /// painters keeps this picture in step with the real stick.
    /// </summary>
    static void StickInUse(Pen pen)
    {
        pen.At(50, 18, HudArt.PaintStickBase, scale: 0.32f);
        pen.At(54, 14, HudArt.PaintStickKnob, scale: 0.36f);
        pen.At(54, 16, PaintHand, turn: -14, scale: 0.7f);
    }
}

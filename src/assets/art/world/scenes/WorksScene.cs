/*
 * Builds an industrial backdrop from back to front, so the order of calls in Paint is the order of
 * depth: whatever is painted later covers what came before. Sky, sun, clouds and airship come
 * first, then the skyline in Far, a layer of haze, the machinery in Mid, and last the ledge in
 * Near. The helpers draw around an origin of their own, and pen.At puts them in place with a
 * scale, a turn or a mirror. Nothing is kept between calls.
 */
using static Skarrow.Assets.Landscape;
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Chimneys, cranes and giant cogs against a furnace sunset.</summary>
static class WorksScene
{
    static readonly Color Far = "#B8667A", Mid = "#7E4068", Near = "#502A58", Fog = "#F5A07E", Lamp = "#FFD592";

    public static void Paint(Pen pen)
    {
        pen.Fill(Band(0), Brush.Down("#38204E", "#94487A", "#F5966E", "#FFCB8E"));
        Sun(pen, 110, 390, 104, Lamp);
        Cloud(pen, 210, 420, 0.8f, "#F8B48E", "#E58A7A");
        Cloud(pen, 420, 170, 0.9f, "#A85C84", "#874678");
        pen.At(-60, 190, Airship);

        // Chimney takes the height of the mouth, not of the foot. At scale 0.75 the stack is 360
        // long, so a top of 250 puts its foot at 610.
        foreach (var (x, top) in new[] { (-690, 250), (-330, 290), (-270, 350), (330, 330),
            (700, 270) }) Chimney(pen, x, top, 0.75f, Far);
        // Scales shrink towards the middle, from 1.1 at the sides to 0.55 at x 100, which gives
        // the row depth. Mills left of centre are mirrored, so the two sides don't repeat each
        // other.
        foreach (var (x, scale) in new[]
            { (-740, 1.1f), (-500, 1), (-260, 0.95f), (-60, 0.66f), (100, 0.55f), (290, 0.9f), (520, 1.1f), (760, 1) })
            pen.At(x, 604, mill => Mill(mill, Far, Lamp.WithAlpha(0.7f)), scale: scale, mirror: x < 0);
        // The haze must follow the whole Far layer and precede the Mid one, or the two would no
        // longer separate.
        Haze(pen, 430, 620, Fog, 0.85f);
        FogBank(pen, 590, Fog.Lighter(0.3f), Fog);

        Chimney(pen, -470, 230, 1.2f, Mid);
        pen.At(520, 600, Crane);
        foreach (var (x, y, radius) in new[]
            { (-640, 450, 150), (-425, 560, 90), (-830, 290, 90), (660, 500, 130), (835, 380, 84), (350, 590, 70) })
            Wheel(pen, x, y, radius, Mid);

        // Painted after the wheels and the crane to hide their lower parts: the wheel centred on y
        // 560 stands behind the step at 556, so only about its upper half shows. The outline sinks
        // to 628 in the middle, which keeps the view open there.
        pen.Fill("M-840 540H-560V556H-330V600H-200V628H220V604H380V560H600V536H840V720H-840Z", Brush.Down(Near, Near.Darker(0.3f)));
        pen.Line("M-840 508H-600q24 0 24 24V560M840 500H700q-24 0 -24 24V560M-380 570V540q0 -18 18 -18h50q18 0 18 18V610", Near, 16);
        pen.Dashes("M-820 580H-360M410 590H820M-180 660H200", Lamp.WithAlpha(0.55f), 6, 10, 34);
        Specks(50, 200, 640, (x, y, size) => pen.Fill(Twinkle(x, y, 2 + 3 * size), Lamp.WithAlpha(0.7f)));
    }

    /// <summary>A saw-roofed mill 250 wide, standing on the origin.</summary>
    public static void Mill(Pen pen, Brush brick, Color windows)
    {
        pen.Fill("M-126 0V-130L-80 -160V-130L-34 -160V-130L12 -160V-110H40V-180Q70 -222 100 -180V-120H126V0Z", brick);
        for (int x = -110; x < 0; x += 24) pen.Fill(Box(x, -114, 11, 17, 3), windows);
        pen.Fill(Circle(70, -168, 10), windows);
    }

    static void Chimney(Pen pen, float x, float top, float scale, Color brick) => pen.At(x, top, scale: scale, paint: stack =>
    {
        // The puffs are joined into one path and filled once, because separate translucent fills
        // would build up where the circles overlap. The stack is painted afterwards and covers the
        // lowest puff.
        string smoke = Circle(4, -16, 17) + Circle(24, -42, 25) + Circle(60, -64, 33) + Circle(108, -76, 38) + Circle(154, -72, 27);
        stack.Fill(smoke, Brush.Across(Fog.WithAlpha(0.45f), Far.WithAlpha(0.1f)));
        stack.Fill("M-25 0H25V16H19L34 480H-34L-19 16H-25Z", brick);
        stack.Fill("M-19 16H-9L-18 400H-31Z", Fading(brick.Lighter(0.2f)));
        stack.Fill("M-20 50H20V62H-20ZM-21 76H21V82H-21Z", brick.Lighter(0.16f));
    });

    /// <summary>
    /// Drawn for a radius of 100 and then scaled. Teeth reach 106, so a wheel of radius 150 really
    /// extends to 159. Using x as the turn gives each wheel its own angle without any randomness.
    /// </summary>
    static void Wheel(Pen pen, float x, float y, float radius, Color iron) => pen.At(x, y, turn: x, scale: radius / 100, paint: wheel =>
    {
        wheel.Line(Circle(0, 0, 76), iron, 26);
        // Teeth start at 84, inside the rim's outer edge of 76 + 13 = 89, so no gap can show
        // between them.
        for (int turn = 0; turn < 360; turn += 30) wheel.At(0, 0, tooth => tooth.Fill("M-13 -84L-9 -106H9L13 -84Z", iron), turn);
        // Each bar runs right through the hub, so three turns make six spokes.
        for (int turn = 0; turn < 180; turn += 60) wheel.At(0, 0, spoke => spoke.Fill(Box(-7, -70, 14, 140), iron), turn);
        wheel.Fill(Circle(0, 0, 26), iron);
        wheel.Line(Circle(0, 0, 12), iron.Lighter(0.18f), 5);
        // A dash and its gap add up to 39.8, a twelfth of the circumference of about 477.5, which
        // gives one mark for each tooth.
        wheel.Dashes(Circle(0, 0, 76), iron.Lighter(0.18f), 6, 0.1f, 39.7f);
    });

    static void Crane(Pen pen)
    {
        pen.Line("M-16 0V-340L0 -390L16 -340V0M-190 -320H90V-340H-170ZM0 -390L-150 -340M0 -390L80 -340", Mid, 5);
        // Eight zigzags climb 40 each, 320 of the mast's 340. Ten along the jib advance 26 each,
        // from -170 to exactly its end at 90. Change the counts together with the frame above.
        pen.Line("M-16 0" + Repeat("l32 -20l-32 -20", 8) + "M-170 -340" + Repeat("l13 20l13 -20", 10), Mid, 3);
        pen.Line("M-150 -320V-236q-12 4 -8 16q8 10 17 -2", Mid, 3.5f);
        pen.Fill(Box(52, -322, 40, 30, 3) + Box(-46, -318, 34, 30, 4), Mid);
        pen.Fill(Box(-40, -312, 14, 12, 2), Lamp);
    }

    static void Airship(Pen pen)
    {
        pen.Fill(Oval(0, 0, 58, 21), Mid);
        pen.Fill("M-44 0L-72 -22L-66 0L-72 22ZM-16 18H22L16 34H-12Z", Mid);
        pen.Line("M-46 -5Q0 -16 48 -5", Far, 2);
        pen.Dashes("M-6 27H14", Lamp, 3, 1, 7);
    }
}

/*
 * Paints a hammer, whole and in two pieces, and a chain saw in two states. Each sprite goes
 * through Weapon, which also leaves its painter with WeaponIcons to be run again, turned and
 * scaled, for an icon, so a painter should depend only on its pen and arguments. Later shapes
 * cover earlier ones, which makes the order of calls part of the picture.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>The whole maul. Its head spans 28 left to 46 right, from 62 to 98 above the grip.</summary>
    public static readonly Sprite AnvilMaul = Weapon("anvil maul", pen =>
    {
        Shaft(pen, -70, 22);
        PaintAnvil(pen);
    });

    /// <summary>
    /// Keep both heights equal to those in AnvilMaul, or this piece and the head will not add up to
    /// the whole.
    /// </summary>
    public static readonly Sprite AnvilMaulHaft = Weapon("anvil maul haft", pen => Shaft(pen, -70, 22));

    public static readonly Sprite AnvilMaulHead = Weapon("anvil maul head", PaintAnvil);

    /// <summary>The chain saw at rest: a dozing alligator whose snout runs from 40 to 112 above the grip.</summary>
    public static readonly Sprite GatorSaw = Weapon("gator saw", pen => PaintGator(pen, running: false));

    /// <summary>The chain saw while it cuts: wide awake, with red-hot teeth.</summary>
    public static readonly Sprite GatorSawRunning = Weapon("gator saw running", pen => PaintGator(pen, running: true));

    static void PaintAnvil(Pen pen)
    {
        pen.Solid("M-28 -98H22Q34 -98 46 -94Q34 -80 16 -80Q12 -72 20 -62H-22Q-13 -73 -18 -80H-28Z", Iron, depth: 4, pattern: iron =>
        {
            iron.Fill(Box(-30, -100, 80, 8), Steel);
            iron.Line("M-8 -90l5 7l-4 6l6 8M-3 -83l8 -2", Gold, 2.2f);
        });
        // Comes last to hide the joint: the anvil's foot is at -62 and this collar spans -63 to
        // -54.
        Trim(pen, Box(-9, -63, 18, 9, 2), Yellow);
    }

    static void PaintGator(Pen pen, bool running)
    {
        if (running) pen.Glow(0, -78, 36, Orange, 0.8f, 52);
        Brush teeth = running ? Brush.Down("#FFF08A", "#FF7A1E") : White;
        // Each left tooth ends 10 above its start, so five climb from -48 to -98. The nose then
        // leads to (13, -98), and five right teeth come back down to -48.
        string chain = "M-13 -48" + Repeat("l-8 -2l8 -8", 5) + "l-3 -11l9 0l5 -9l6 8l10 -2l-1 14" + Repeat("l9 2l-9 8", 5) + "Z";
        pen.Outlined(chain, teeth, 1.8f);
        pen.Solid("M-14 -40V-97Q-14 -110 0 -110Q14 -110 14 -97V-40Z", "#7FD65A", depth: 3, ink: 1.8f, pattern: snout =>
        {
            snout.Fill(Box(3, -112, 14, 80), "#E9F2A6");
            snout.Outlined("M2 -44V-112H9V-44Z", running ? Red : "#2F6A3F", 0.8f);
            snout.Outlined("M2 -54" + Repeat("l7 -4.5l-7 -4.5", 6) + "Z", White, 0.8f);
            snout.Line("M-11 -64q4 3 7 0M-11 -74q4 3 7 0M-11 -84q4 3 7 0", "#2F8A45", 1.5f);
            snout.Fill(Oval(-6, -100, 2, 3.2f), Ink);
        });
        // The lower end, at (0, 17), disappears under the pommel that Shaft pins at (0, 16), so
        // this must precede Shaft.
        pen.Cord("M-12 -14V10Q-12 17 -5 17H0", Iron, 3.5f, 2);
        Shaft(pen, -14, 16, Iron);
        Trim(pen, "M-16 -38L-27 -31L-18 -27L-27 -19L-15 -16Z", "#2F8A45");
        pen.Solid("M-12 -11Q-20 -12 -20 -30Q-21 -50 -10 -51H11Q22 -48 21 -30Q21 -12 12 -11Z", Green, hide =>
            hide.Scales("#2F8A45", y: -30, rows: 3));
        pen.Solid(Circle(-14, -46, 11), Green, depth: 2, ink: 2);
        Eye(pen, -13, -47, 7);
        // The arc covers the left half of the eye, which is the upper half once the saw points
        // right.
        if (!running) pen.Outlined("M-13 -54A7 7 0 0 0 -13 -40Z", "#2F8A45", 1.2f);
        Trim(pen, Star(7, -30, 9.5f, 7, 8, running ? 22 : 0), Gold);
        pen.Pin(7, -30, 2.6f, Red);
        if (running) pen.Line("M28 -96v18M31 -70v14M-27 -98v14M-29 -78v10", Cream, 2.2f);
    }
}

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
        Trim(pen, Box(-9, -63, 18, 9, 2), Yellow);
    }

    static void PaintGator(Pen pen, bool running)
    {
        if (running) pen.Glow(0, -78, 36, Orange, 0.8f, 52);
        Brush teeth = running ? Brush.Down("#FFF08A", "#FF7A1E") : White;
        pen.Outlined("M-10 -44" + Repeat("l-8 -2l8 -9", 5) + "l-5 -8l9 -1l3 -8l6 7l9 -3l-2 9" + Repeat("l8 2l-8 9", 5) + "Z", teeth, 1.8f);
        pen.Solid("M-11 -40V-97Q-11 -109 0 -109Q11 -109 11 -97V-40Z", "#7FD65A", depth: 3, ink: 1.8f, pattern: snout =>
        {
            snout.Fill(Box(3, -112, 12, 80), "#E9F2A6");
            snout.Line("M3 -40V-108M-9 -60h5M-9 -70h5M-9 -80h5", "#2F8A45", 1.6f);
            snout.Fill(Oval(-4, -99, 1.8f, 3), Ink);
        });
        pen.Cord("M-12 -14V10Q-12 17 -5 17H0", Iron, 3.5f, 2);
        Shaft(pen, -14, 16, Iron);
        Trim(pen, "M-16 -38L-26 -31L-18 -27L-26 -19L-15 -16Z", "#2F8A45");
        pen.Solid("M-12 -11Q-20 -12 -19 -30Q-20 -50 -8 -51H10Q20 -48 20 -30Q20 -12 12 -11Z", Green, hide =>
            hide.Scales("#2F8A45", y: -30, rows: 3));
        pen.Solid(Circle(-13, -46, 9), Green, depth: 2, ink: 2);
        if (running) Eye(pen, -13, -46, 6);
        else pen.Line("M-15 -52Q-8 -46 -15 -40", Ink, 2);
        Trim(pen, Star(7, -30, 9.5f, 7, 8, running ? 22 : 0), Gold);
        pen.Pin(7, -30, 2.6f, Red);
        if (running) pen.Line("M24 -96v18M27 -70v14M-24 -98v14M-26 -76v10", Cream, 2.2f);
    }
}

using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class ShotArt
{
    /// <summary>The Latchkey's first doorway, 64 wide and 100 tall.</summary>
    public static readonly Sprite GreenPortal = Shot("green portal", pen => PaintPortal(pen, "#4FE08A"));

    /// <summary>The Latchkey's second doorway.</summary>
    public static readonly Sprite VioletPortal = Shot("violet portal", pen => PaintPortal(pen, Gem));

    /// <summary>The Storm Rod's bolt, 26 wide and 56 long.</summary>
    public static readonly Sprite StormBolt = Shot("storm bolt", pen =>
    {
        pen.Glow(0, 0, 24, Red, 0.8f, 36);
        pen.Outlined("M3 -30L13 2H3L9 28L-13 -6H-2Z", Brush.Down(White, Yellow, "#FF5A4E"), 1.8f);
    });

    /// <summary>The Storm Rod's crate, 2 units (56) square.</summary>
    public static readonly Sprite SpellCrate = Shot("spell crate", pen =>
    {
        PaintCrate(pen, "#C9864F");
        pen.Outlined(Twinkle(0, 0, 15), Mint, 1.5f);
    });

    /// <summary>The Storm Rod's teleport orb, 15 in radius.</summary>
    public static readonly Sprite TeleportOrb = Shot("teleport orb", pen =>
    {
        pen.Glow(0, 0, 30, Cyan, 0.8f);
        pen.Outlined(Circle(0, 0, 15), Brush.Outwards(White, Cyan, Blue), 1.7f);
        AllRound(pen, 3, swirl => swirl.Line("M0 -3Q10 -6 10 6", White, 2));
        pen.Fill(Twinkle(-17, -16, 6) + Twinkle(19, 13, 5), White);
    });

    /// <summary>One of the Thunder Lute's notes, 36 tall.</summary>
    public static readonly Sprite Note = Shot("note", pen => pen.Solid(
        "M-1 -19H3Q5 -12 12 -9Q18 -3 12 5Q12 -4 3 -6V10Q2 18 -7 18Q-15 17 -13 10Q-10 3 -1 5Z", "#FF6FE0", depth: 2, ink: 2));

    /// <summary>Two joined notes, 38 wide and tall.</summary>
    public static readonly Sprite NotePair = Shot("note pair", pen => pen.Solid(
        "M-9 -14L18 -20V8Q17 15 10 15Q3 14 4 8Q7 2 14 4V-10L-5 -6V12Q-6 19 -13 19Q-20 18 -19 12Q-16 6 -9 8Z", Yellow, depth: 2, ink: 2));

    /// <summary>2 units (56) in radius, and meant to spin.</summary>
    public static readonly Sprite BlackHole = Shot("black hole", pen =>
    {
        pen.Glow(0, 0, 66, Shade, 1);
        AllRound(pen, 5, arm => arm.Outlined("M-18 -12Q-14 -56 36 -48Q0 -42 4 -18Z", Brush.Down(Cyan, "#7B4BD6"), 1.4f));
        Gleam(pen, Circle(0, 0, 22), Cyan, 4);
        pen.Fill(Circle(0, 0, 20.5f), Ink);
        AllRound(pen, 5, star => star.Fill(Twinkle(26, -34, 4), White));
    });

    /// <summary>A see-through dial in which time crawls, 4 units (112) in radius.</summary>
    public static readonly Sprite SlowField = Field("slow field", "#4FE08A", pen =>
    {
        AllRound(pen, 12, hour => hour.Line("M0 -102v12", White.WithAlpha(0.85f), 4));
        pen.Line("M-24 -38H24Q22 -10 3 0Q22 10 24 38H-24Q-22 10 -3 0Q-22 -10 -24 -38Z", White.WithAlpha(0.6f), 4);
        pen.Fill("M-13 -20H13L0 -6ZM-17 33L0 18L17 33Z", White.WithAlpha(0.6f));
    });

    /// <summary>A see-through shell of crystal, 4 units (112) in radius.</summary>
    public static readonly Sprite Protection = Field("protection", "#FF5A6E", pen => AllRound(pen, 10, facet =>
    {
        facet.Fill("M0 -110L26 -80H-26Z", White.WithAlpha(0.22f));
        facet.Line("M-26 -80L0 -110L26 -80Z", White.WithAlpha(0.7f), 1.6f);
    }));

    /// <summary>The Hedge Hook's closing circle of leaves, 4 units (112) in radius, to be scaled with its reach.</summary>
    public static readonly Sprite LeafCircle = Field("leaf circle", Green, pen => AllRound(pen, 14, leaf =>
    {
        leaf.Line("M-14 -86Q4 -92 22 -80", White.WithAlpha(0.5f), 1.5f);
        leaf.Solid("M-12 -106Q0 -120 14 -104Q0 -96 -12 -106Z", "#A6DE5C", rib => rib.Line("M-12 -106L8 -105", "#2F7A3F", 0.9f), 1.5f, 1.1f);
    }));

    /// <summary>The Lamp Flail's closing circle of moths, 4 units (112) in radius, to be scaled with its reach.</summary>
    public static readonly Sprite MothCircle = Field("moth circle", Ember, pen => AllRound(pen, 12, moth =>
    {
        moth.Solid("M0 -104Q-6 -118 -14 -112L-10 -103Q-10 -94 0 -100Q10 -94 10 -103L14 -112Q6 -118 0 -104Z", Blaze, depth: 1.5f, ink: 1.1f);
        moth.Line("M0 -108V-98", Ink, 2.2f);
        moth.Fill(Twinkle(22, -82, 4), Cream);
    }));

    /// <summary>Stars that circle a confused fighter's head, 64 wide.</summary>
    public static readonly Sprite Confusion = Shot("confusion", pen =>
    {
        Gleam(pen, Oval(0, 0, 27, 8), Yellow, 2.5f);
        pen.Outlined(Star(-25, -3, 7, 3.5f) + Star(4, 8, 9, 4.5f) + Star(22, -6, 6, 3), Yellow, 1.4f);
    });

    /// <summary>Shows that the Aurora Shard has lightning ready; 17 in radius, like every badge.</summary>
    public static readonly Sprite LightningBadge = Badge("lightning", pen => pen.Outlined("M4 -12L-7 2H-1L-4 12L7 -3H1Z", Cyan, 1.2f));

    /// <summary>Shows that the Aurora Shard has a push ready.</summary>
    public static readonly Sprite PushBadge = Badge("push", pen => pen.Cord("M-7 -7L-1 0L-7 7M2 -7L8 0L2 7", Mint, 2.6f, 1.2f));

    /// <summary>Shows that the Pinwheel Star has its fire dash ready.</summary>
    public static readonly Sprite FireBadge = Badge("fire", pen => pen.At(0, 11, PaintFire, scale: 0.38f));

    /// <summary>The empty frame in which the Toucan Pick announces its next power with one of the logos.</summary>
    public static readonly Sprite LogoFrame = Shot("logo frame", PaintBadgeFrame);

    public static readonly Sprite TntLogo = Shot("tnt logo", pen => pen.At(0, 2, PaintTnt, scale: 0.44f), 5);

    public static readonly Sprite RockLogo = Shot("rock logo", pen => pen.At(0, 0, PaintRock, scale: 0.27f), 5);

    public static readonly Sprite PistonLogo = Shot("piston logo", pen => pen.At(0, 0, PaintPiston, scale: 0.25f), 5);

    static Sprite Badge(string name, Action<Pen> sign) => Shot(name + " badge", density: 4, painter: pen =>
    {
        PaintBadgeFrame(pen);
        sign(pen);
    });

    static void PaintBadgeFrame(Pen pen)
    {
        pen.Solid(Circle(0, 0, 17), Gold, depth: 1.5f, ink: 1.8f);
        pen.Outlined(Circle(0, 0, 13.5f), Violet, 1);
    }

    static Sprite Field(string name, Color color, Action<Pen> ornament) => Shot(name, pen =>
    {
        pen.Fill(Circle(0, 0, 110), Brush.Outwards(color.WithAlpha(0.06f), color.WithAlpha(0.16f), color.WithAlpha(0.55f)).At(0, 0.7f, 1));
        Gleam(pen, Circle(0, 0, 109), color, 3.5f);
        ornament(pen);
    });

    static void PaintPortal(Pen pen, Color color)
    {
        const string keyhole = "M-16 6A30 30 0 1 1 16 6L29 48H-29Z";
        pen.Glow(0, 0, 50, color, 0.8f, 66);
        pen.Outlined(keyhole, Brush.Down(Deep, color.Darker(0.55f)), 5);
        pen.Within(keyhole, inside =>
        {
            inside.At(0, -19, eye => AllRound(eye, 4, arm => arm.Fill("M0 0Q-4 -26 26 -26L34 -14Q8 -24 0 0Z", color.WithAlpha(0.75f))));
            inside.Fill(Twinkle(0, -19, 10) + Twinkle(-9, 33, 5) + Twinkle(8, 20, 3.5f), White);
        });
        pen.Line(keyhole, color, 5.5f);
        pen.Line(keyhole, White, 1.6f);
    }
}

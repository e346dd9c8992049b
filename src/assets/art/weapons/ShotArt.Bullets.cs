using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class ShotArt
{
    /// <summary>The Pepper Mill's aimed shot, 7 in radius.</summary>
    public static readonly Sprite Peppercorn = Shot("peppercorn", pen =>
    {
        Tail(pen, 0, 15, 32, Cream);
        pen.Solid(Star(0, 0, 7.5f, 6.5f, 7), "#8A4E34", skin => skin.Line("M-3 -2q2 -3 5 -1M0 3h3", Paper, 1.2f), 1.5f, 1.7f);
    });

    /// <summary>The Pepper Mill's super bullet, 12 in radius.</summary>
    public static readonly Sprite HotPeppercorn = Shot("hot peppercorn", pen =>
    {
        pen.At(0, -16, PaintFire, turn: 180, scale: 0.85f);
        pen.Solid(Star(0, 0, 11, 9.5f, 8), "#7A2A3A", skin => skin.Line("M-6 -1q1 -5 6 -5M-2 5q5 1 7 -4", Yellow, 1.6f), 2, 1.8f);
    });

    /// <summary>The Chili Pistol's burning shot, 8 in radius.</summary>
    public static readonly Sprite ChiliFlame = Shot("chili flame", pen => pen.At(0, -10, PaintFire, turn: 180, scale: 0.5f));

    /// <summary>The Chili Pistol's super bullet, 22 wide and 56 long.</summary>
    public static readonly Sprite BlazingChili = Shot("blazing chili", pen =>
    {
        pen.At(0, -14, PaintFire, turn: 180, scale: 1.05f);
        pen.Solid("M-9 14Q-15 -12 3 -32Q2 -18 8 -6Q12 4 9 14Z", Red, skin => skin.Glint("M-5 4Q-7 -6 -3 -14", 2), 2.5f, 2);
        pen.Solid("M-11 9L-4 12L0 8L4 12L11 9Q10 20 2 20V27H-2V20Q-10 20 -11 9Z", Green, depth: 1.5f, ink: 1.7f);
    });

    /// <summary>The Hive Gun's stinging shot, 26 long.</summary>
    public static readonly Sprite Bee = Shot("bee", PaintBee);

    /// <summary>The Hive Gun's super bullet, 56 long.</summary>
    public static readonly Sprite QueenBee = Shot("queen bee", pen =>
    {
        pen.Glow(0, 0, 38, Mint, 0.7f);
        pen.At(0, 0, PaintBee, scale: 1.9f);
        pen.Solid("M-8 -21L-11 -34L-4 -29L0 -37L4 -29L11 -34L8 -21Z", Gold, depth: 1.5f, ink: 1.7f);
    });

    /// <summary>The Spyglass Rifle's aimed shot, 9 wide and 24 long.</summary>
    public static readonly Sprite RifleBullet = Shot("rifle bullet", pen =>
    {
        Tail(pen, 8, 11, 52, Cream);
        PaintSlug(pen);
    });

    /// <summary>The Spyglass Rifle's super bullet, 16 wide and 42 long.</summary>
    public static readonly Sprite CometBullet = Shot("comet bullet", pen =>
    {
        pen.Glow(0, 0, 24, Cyan, 0.9f, 38);
        Tail(pen, 10, 24, 86, Cyan);
        Tail(pen, 10, 10, 64, White);
        pen.Line(Oval(0, 34, 16, 4) + Oval(0, 54, 11, 3), White, 2);
        pen.At(0, 0, PaintSlug, scale: 1.7f);
    });

    /// <summary>The Beacon Cannon's aimed shot, 10 in radius.</summary>
    public static readonly Sprite LampLight = Shot("lamp light", pen =>
    {
        pen.Glow(0, 0, 20, Yellow, 0.9f);
        Tail(pen, 0, 20, 38, Yellow);
        pen.Outlined(Circle(0, 0, 9), Brush.Outwards(White, Blaze, Gold), 1.5f);
        pen.Fill(Twinkle(0, 0, 16), White);
    });

    /// <summary>One of the Peacock Fan's five shots, 18 wide and 60 long.</summary>
    public static readonly Sprite Feather = Shot("feather", pen => pen.At(0, 0, WeaponArt.PaintPeacockFeather, scale: 0.8f));

    /// <summary>The Narwhal's shot, 18 wide and 90 long.</summary>
    public static readonly Sprite Tusk = Shot("tusk", pen =>
    {
        Tail(pen, 30, 28, 64, Cyan);
        pen.At(0, 0, PaintTusk, scale: 1.3f);
        pen.Fill(Circle(-13, 50, 3.5f) + Circle(12, 60, 4.5f) + Circle(-6, 74, 2.5f), "#E4FBFF");
    });

    /// <summary>76 long.</summary>
    public static readonly Sprite Arrow = Shot("arrow", PaintArrow);

    /// <summary>The star that the Pinwheel Star throws, 25 in radius.</summary>
    public static readonly Sprite ThrowingStar = Shot("throwing star", pen => pen.At(0, 0, WeaponArt.PaintPinwheel, scale: 0.75f));

    /// <summary>20 in radius.</summary>
    public static readonly Sprite Scoop = Shot("scoop", pen => WeaponArt.PaintScoop(pen, "#FF9CC4"));

    /// <summary>The flash at a gun's muzzle, rising 40 from its pivot.</summary>
    public static readonly Sprite MuzzleFlash = Shot("muzzle flash", pen =>
    {
        const string flash = "M0 0Q-14 -2 -19 -22L-10 -17Q-10 -30 0 -42Q10 -30 10 -17L19 -22Q14 -2 0 0Z";
        pen.Outlined(flash, Orange, 1.5f);
        pen.At(0, -2, heart => heart.Fill(flash, Cream), scale: 0.62f);
    });

    internal static void PaintArrow(Pen pen)
    {
        pen.Solid("M0 16L8 24V38L0 32L-8 38V24Z", Green, depth: 1.5f, ink: 1.6f);
        pen.Cord("M0 -22V34", Paper, 2.4f, 1.5f);
        pen.Solid("M0 -39Q3 -26 9 -18L0 -21L-9 -18Q-3 -26 0 -39Z", "#FF6FA8", depth: 1.5f, ink: 1.7f);
    }

    internal static void PaintBee(Pen pen)
    {
        pen.Outlined("M4 -3Q18 -8 17 2Q14 9 4 1ZM-4 -3Q-18 -8 -17 2Q-14 9 -4 1Z", "#E4FBFF", 1.2f);
        pen.Outlined("M-2 10L0 17L2 10Z", Mint, 1.1f);
        pen.Solid(Oval(0, 0, 7.5f, 11.5f), Yellow, fur => fur.Line("M-8 0Q0 2 8 0M-8 6Q0 8 8 6", Ink, 2.6f), 1.5f, 1.5f);
        pen.Fill("M-5.5 -8L-1 -5.5Q-4 -2 -5.5 -5ZM5.5 -8L1 -5.5Q4 -2 5.5 -5Z", Ink);
    }

    internal static void PaintTusk(Pen pen) => pen.Solid("M-7 28L0 -36L7 28Q0 33 -7 28Z", Cream, depth: 1.8f, ink: 1.8f, pattern: ivory =>
        ivory.Line("M-8 24l16 -7M-8 14l16 -7M-8 4l16 -7M-8 -6l16 -7M-8 -16l16 -7", "#C98A5E", 1.6f));

    static void PaintSlug(Pen pen) => pen.Solid("M-4.5 11V-2Q-4 -9 0 -13Q4 -9 4.5 -2V11Z", Gold, depth: 1.5f, ink: 1.4f, pattern: brass =>
        brass.Outlined(Box(-6, -14, 12, 12), Steel, 0.8f));
}

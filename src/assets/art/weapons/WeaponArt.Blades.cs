using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>A knife that is a steel feather, from 14 to 84 above the grip. It is pale, so that it can be tinted whole.</summary>
    public static readonly Sprite BlinkQuill = Weapon("blink quill", pen =>
    {
        const string vane = "M-3 -14Q-15 -24 -15 -40L-8 -38L-15 -48Q-15 -58 -12 -64L-7 -59L-9 -70Q-4 -80 7 -87"
            + "Q18 -62 15 -44L9 -40L14 -36Q12 -22 3 -14Z";
        pen.Solid(vane, Brush.Down(White, Steel), depth: 2, pattern: barbs =>
        {
            barbs.Fill("M-20 -90H20V-66L3 -58L-20 -70Z", "#B69CF5");
            barbs.Line("M0 -26L-9 -33M0 -30L10 -37M0 -42L-7 -49M1 -48L12 -57M3 -62L11 -70", Iron.WithAlpha(0.6f), 1.2f);
            barbs.Line("M0 -12Q-1 -50 6 -80", Ink, 1.7f);
        });
        Trim(pen, "M-5 11H5L8 20L0 32L-8 20Z", Gold, nib => nib.Line("M0 20V32", Ink, 1.3f));
        Grip(pen, Plum);
        Band(pen, -13, 18, Gold);
    });

    /// <summary>A crystal blade held by antlers, from 16 to 122 above the grip.</summary>
    public static readonly Sprite AuroraShard = Weapon("aurora shard", pen =>
    {
        Shaft(pen, -14, 15, Paper);
        PaintShard(pen);
    });

    /// <summary>The same blade with its twin joined on below, down to 96 under the grip.</summary>
    public static readonly Sprite AuroraShardDouble = Weapon("aurora shard double", pen =>
    {
        pen.At(0, 0, PaintShard, turn: 180, scale: 0.78f);
        Grip(pen, Leather);
        PaintShard(pen);
    });

    /// <summary>The twin on its own, for the other hand: it reaches 96 above the grip.</summary>
    public static readonly Sprite AuroraShardTwin = Weapon("aurora shard twin", pen =>
    {
        Shaft(pen, -12, 15, Paper);
        pen.At(0, 0, PaintShard, scale: 0.78f, mirror: true);
    });

    /// <summary>Two prongs with a spark between them. The beam leaves 110 above the grip.</summary>
    public static readonly Sprite TuningFork = Weapon("tuning fork", pen =>
    {
        pen.Glow(0, -78, 22, Gem, 0.9f, 38);
        pen.Cord("M-12 -104L7 -97L-5 -86L8 -77L-7 -68L10 -58", Gem, 4.5f, 0);
        pen.Line("M-12 -104L7 -97L-5 -86L8 -77L-7 -68L10 -58", White, 1.8f);
        Shaft(pen, -34, 16, Iron);
        pen.Solid("M-4 -26Q-22 -32 -22 -54V-100L-11 -116V-56Q-11 -43 0 -43Q11 -43 11 -56V-116L22 -100V-54Q22 -32 4 -26Z",
            Brush.Down(White, Steel, "#9E9BE0"), steel => steel.Line("M-24 -58H24M-24 -65H24", Plum, 3), 2.5f);
        pen.Line("M28 -98q4 10 0 20M-28 -98q-4 10 0 20", Gem, 2.4f);
        Band(pen, -24, 16, Gold);
        Band(pen, -16, 22, Plum);
        pen.Pin(0, -35, 3.4f, Gem);
    });

    /// <summary>A greatsword that is a fish frozen stiff, from the grip to 122 above it and 42 wide.</summary>
    public static readonly Sprite FrozenPike = Weapon("frozen pike", pen => pen.At(0, 0, scale: 1.15f, paint: fish =>
    {
        fish.Solid("M0 -4L-14 20Q0 13 14 20Z", "#3E9CC9", tail => tail.Line("M-2 4L-6 17M2 4L6 17", "#2B6BA0", 1.2f), 2, 2);
        fish.Solid("M-12 -70L-28 -52L-22 -48L-24 -36L-9 -36Z", "#3E9CC9", depth: 2, ink: 2);
        fish.Outlined("M14 -78L28 -70L16 -66L30 -56L14 -54L24 -42L11 -41L17 -31L7 -30Z", "#E4FBFF", 1.8f);
        const string body = "M-4 4Q-22 -50 -15 -82Q-11 -98 -5 -106L1 -94L9 -104Q22 -76 15 -46Q11 -20 4 4Z";
        fish.Solid(body, "#8FDCEB", depth: 3, ink: 2, pattern: skin =>
        {
            skin.Fill("M5 -100Q12 -50 1 4H30V-100Z", White.WithAlpha(0.8f));
            skin.Line("M-16 -72Q0 -62 17 -74", Ink, 1.5f);
            skin.Line("M-14 -56l9 2M-12 -46l9 2M-10 -36l8 2M-8 -26l7 2", "#2B7BB0", 2.4f);
        });
        fish.Outlined(Circle(-5, -83, 5), White, 1.3f);
        fish.Line("M-7 -85l4 4m0 -4l-4 4", Ink, 1.5f);
    }));

    /// <summary>A fan of five bladed feathers, 84 tall and 96 wide, each of which it can fire.</summary>
    public static readonly Sprite PeacockFan = Weapon("peacock fan", pen =>
    {
        foreach (int turn in (int[])[-40, 40, -20, 20, 0])
            pen.At(0, -12, feather => feather.At(0, -40, PaintPeacockFeather), turn, scale: 1 - Math.Abs(turn) / 260f);
        Shaft(pen, -14, 15, Blue);
        const string fan = "M0 -8L-17 -24Q-12 -34 -6 -31Q0 -39 6 -31Q12 -34 17 -24Z";
        Trim(pen, fan, Gold, ribs => ribs.Line("M-1 -12L-6 -31M1 -12L6 -31", Wood, 1.2f));
        pen.Pin(0, -15, 3.4f, Blue);
    });

    /// <summary>One feather, 76 long, round its middle.</summary>
    internal static void PaintPeacockFeather(Pen pen)
    {
        const string feather = "M0 38Q-3 14 -10 -6Q-15 -22 0 -38Q15 -22 10 -6Q3 14 0 38Z";
        pen.Solid(feather, Brush.Down("#2FD1A8", "#238F86"), depth: 2, ink: 2, pattern: vane =>
        {
            vane.Line("M0 36V-6", Cream, 1.4f);
            vane.Fill("M0 -40L12 -24L0 -29L-12 -24Z", Steel);
        });
        pen.Outlined("M0 -25Q10 -12 0 -5Q-10 -12 0 -25Z", Yellow, 1.1f);
        pen.Fill(Oval(0, -12.5f, 2.8f, 4), "#2440B8");
    }

    static void PaintShard(Pen pen)
    {
        Trim(pen, "M3 -22L13 -52L19 -58L20 -48L8 -20ZM-3 -22L-12 -42L-18 -46L-17 -37L-8 -20Z", "#D99BFF");
        const string crystal = "M-6 -16L-11 -62L-7 -68L-10 -98L2 -123L11 -100L8 -82L11 -76L6 -16Z";
        pen.Solid(crystal, Brush.Down("#8CFFD0", "#5FD8F5", Gem), depth: 1.5f, pattern: facets =>
        {
            facets.Fill("M2 -123L0 -96L2 -70L0 -16H-14V-123Z", White.WithAlpha(0.45f));
            facets.Line("M-10 -98L0 -96L11 -100M-7 -68L2 -70L8 -82", White, 1.1f);
        });
        pen.Fill(Twinkle(-5, -102, 8), White);
        BothSides(pen, antler => antler.Cord("M0 -14Q18 -14 23 -32M13 -17Q12 -23 13 -27M19 -23L27 -22", Paper, 3.2f, 1.8f));
        pen.Pin(0, -15, 4.2f, "#8CFFD0");
    }
}

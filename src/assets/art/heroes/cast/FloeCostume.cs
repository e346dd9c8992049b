/*
 * Draws a knight of glacier ice with crystal spikes and a fur collar. Shard makes the spikes for
 * both head and shoulder, differing in place, turn and size. They are drawn before the helm or
 * pauldron that covers their bases. Head then cuts a dark visor into the helm and lights the eyes
 * inside it. The string passed to Costume is unlike the class name, so search for each separately.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A knight cut from glacier ice, wrapped in fur.</summary>
sealed class FloeCostume() : Costume("char_luffy")
{
    static readonly Color Ice = "#A8ECFF", Depths = "#3C9BE8", Night = "#4A4BB8";

    protected override Sleeves Arms => new(Night, Depths, Ice, White, Fist.Boulder, 8);

    protected override Trousers Legs => new(Night, Ice, White, Shoe.Sabaton);

    public override void Head(Pen pen)
    {
        Shard(pen, -16, -4, -68, 0.8f);
        Shard(pen, 15, -14, 30, 0.75f);
        Shard(pen, -11, -12, -34, 1);
        // The tallest spike comes last so that it stands in front of the other three. At scale 1.2
        // its 52 units become about 62.
        Shard(pen, 1, -14, -2, 1.2f);
        pen.Solid("M-28 -12L-12 -28H14L29 -12V14L12 31L-16 25L-29 8Z", Brush.Down(White, Ice, Depths), depth: 4, pattern: helm =>
        {
            helm.Fill("M-30 -14L-14 -6L-12 26L-32 12Z", Depths.WithAlpha(0.5f));
            helm.Line("M-12 -28L-14 -6L-12 26M14 -28L10 -8", White, 1.4f);
        });
        pen.Outlined("M-13 -11L10 -4L28 -11V7L15 11L11 25L6 11L-11 8Z", "#262A7A", 1.5f);
        BurningEyes(pen, Cyan);
        pen.Outlined(Star(9, -17, 7, 3, points: 6), "#FF7AC8", 1.2f);
        pen.Fill(Twinkle(-20, -42, 8) + Twinkle(8, -56, 5), White);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-16 0H16L24 28L13 17L8 35L0 18L-8 31L-13 16L-24 25Z", Brush.Down(Depths, Ice, White), depth: 2.5f);
        Belt(pen, White, "#FF7AC8");
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-23 -35H23L24 -17L13 4H-13L-24 -17Z", Depths, p => p.Fill("M4 -32L17 -17L4 2L-10 -17Z", Ice), depth: 4);
        pen.Line("M4 -26V2M-10 -17H17", White, 1.3f);
        // Four tufts of 12 take the collar's lower edge from x 24 back to -24, where the closing
        // curve begins.
        pen.Solid("M-24 -41H26Q32 -32 24 -28" + Repeat("q-6 9 -12 0", 4) + "Q-32 -32 -24 -41Z", White, depth: 2.5f);
    }

    protected override void Shoulder(Pen pen)
    {
        Shard(pen, -3, 3, -52, 0.62f);
        Pauldron(pen, Ice, White);
    }

    /// <summary>
    /// Stands on zero and points up, so x and y place the foot and turn tilts it from there. The
    /// shaded side reaches x 12 while the crystal stops at 10, and the pattern trims the rest.
    /// </summary>
    static void Shard(Pen pen, float x, float y, float turn, float scale) => pen.At(x, y, turn: turn, scale: scale, paint: p => p.Solid(
        "M-7 0L-10 -34L0 -52L10 -34L7 0Z", Brush.Down(White, Ice), s => s.Fill("M0 -52L12 -34V0H1Z", Depths.WithAlpha(0.7f)), depth: 1));
}

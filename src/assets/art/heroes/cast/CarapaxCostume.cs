/*
 * Draws an armoured beetle with a great horn, layered shell plates and amber trim. The
 * green-to-blue Sheen marks the outer shell on head, hips and chest, while flat Chitin marks the
 * body beneath. Costume reads Arms and Legs for the limbs and supplies the pen for the rest. Back
 * parts are drawn first, so wing case, spare leg and shoulder thorn have their roots covered by
 * what follows.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>A rhinoceros beetle, general of everything under the bark.</summary>
sealed class CarapaxCostume() : Costume("char_carapax")
{
    static readonly Color Emerald = "#1FB88A", Chitin = "#3E2F6E", Amber = "#FF9A2E";
    /// <summary>
    /// Needs Emerald, so it must stay below that field: static fields are set in written order.
    /// </summary>
    static readonly Brush Sheen = Brush.Down("#9CF07A", Emerald, "#3A5FD0");

    protected override Sleeves Arms => new(Chitin, Chitin, Emerald, Amber, Fist.Gauntlet, 8);

    protected override Trousers Legs => new(Chitin, Emerald, Amber, Shoe.Sabaton);

    public override void Head(Pen pen)
    {
        pen.Solid("M-24 -16Q-34 -52 0 -60Q-14 -44 -4 -26Z", Chitin, p => p.Glint("M-21 -32Q-20 -46 -11 -52", 1.8f));
        pen.Solid(Skull, Chitin, depth: 4);
        BurningEyes(pen, Amber, 3);
        Trinket(pen, "M-8 14Q-10 34 10 36Q2 28 4 24L0 22L3 16ZM26 12Q34 30 16 36Q22 28 18 24L22 21L18 16Z", Amber);
        // The gold line retraces the shell's lower edge. It is 5 wide, but the half outside the
        // shape is cut away, so about 2.5 shows.
        pen.Solid(
            "M-36 20Q-38 -32 0 -31Q28 -31 31 -5L10 -2L-12 -7Q-12 12 -20 24Z", Sheen,
            p => p.Line("M31 -5L10 -2L-12 -7Q-12 12 -20 24L-36 20", Gold, 5));
        pen.Glint("M-26 -8Q-22 -22 -10 -25");
        pen.Solid(
            "M4 -12Q30 -24 27 -50L14 -68L28 -62L33 -56L39 -64L48 -74L42 -50Q46 -14 16 -4Z",
            Brush.Down(Yellow, Amber, "#B8502E"), depth: 3);
    }

    public override void Hips(Pen pen)
    {
        // Counts down so that the top plate is painted last and overlaps those below. Plate 2 is
        // 30 wide with its top at y 14; plate 0 is 42 wide, starts at -2 and has its tip at 14.
        for (int plate = 2; plate >= 0; plate--)
            pen.Solid(
                $"M{plate * 3 - 21} {plate * 8 - 2}H{21 - plate * 3}v7L0 {plate * 8 + 14}L{plate * 3 - 21} {plate * 8 + 5}Z",
                Sheen, depth: 2);
        pen.Pin(2, 5, 3.6f, Amber);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid("M-8 -40Q-52 -36 -46 8Q-42 28 -26 36Q-8 16 0 -20Z", Sheen, p => Seam(p, "M-20 -34Q-44 -6 -30 28"), depth: 5);
        pen.Cord("M18 -12L32 -8L30 4", Chitin, 3.5f, 1.7f);
        pen.Solid("M-25 -36H25Q29 -14 14 4H-14Q-29 -14 -25 -36Z", Chitin, p => p.Line("M-16 -11L3 -5L20 -11", Amber), depth: 5);
        pen.Solid("M-24 -36H25L24 -20L3 -12L-22 -20Z", Sheen, p => Seam(p, "M3 -36V-12"), depth: 2.5f);
    }

    protected override void Shoulder(Pen pen)
    {
        Trinket(pen, "M-12 0Q-24 -6 -23 -20Q-16 -10 -4 -9Z", Amber);
        Pauldron(pen, Emerald, Gold);
    }
}
